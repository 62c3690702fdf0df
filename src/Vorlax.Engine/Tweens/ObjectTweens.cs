/*
 * Builds tweens that write to a scene object's transform. Changes between two values go through
 * ValueTween; spins, look-ats, paths and shakes hand ShapeTween a plan, which reads the object
 * once the delay is over and returns the function applied at each step. The plan is made once, so
 * a restart replays the same path or the same random swings. Building a tween also starts it, but
 * it first advances in a later frame, so settings can still be chained onto it.
 */
namespace Vorlax.Engine.Tweens;

/// <summary>Tweens of a scene object's position, rotation and scale.</summary>
public static class ObjectTweens
{
    private const int PathSamplesPerSpan = 12;

    public static Tween TweenMove(this SceneObject o, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(o, "position", () => o.Position, v => o.Position = v, to, seconds, Vector3.Lerp);

    public static Tween TweenLocalMove(this SceneObject o, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(o, "local", () => o.LocalPosition, v => o.LocalPosition = v, to, seconds, Vector3.Lerp);

    public static Tween TweenMoveX(this SceneObject o, float to, float seconds) => MoveAlong(o, 0, to, seconds);

    public static Tween TweenMoveY(this SceneObject o, float to, float seconds) => MoveAlong(o, 1, to, seconds);

    public static Tween TweenMoveZ(this SceneObject o, float to, float seconds) => MoveAlong(o, 2, to, seconds);

    public static Tween TweenLocalMoveX(this SceneObject o, float to, float seconds) => MoveLocallyAlong(o, 0, to, seconds);

    public static Tween TweenLocalMoveY(this SceneObject o, float to, float seconds) => MoveLocallyAlong(o, 1, to, seconds);

    public static Tween TweenScale(this SceneObject o, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(o, "scale", () => o.LocalScale, v => o.LocalScale = v, to, seconds, Vector3.Lerp);

    public static Tween TweenScale(this SceneObject o, float to, float seconds) => o.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween TweenRotate(this SceneObject o, Vector3 euler, float seconds) =>
        o.TweenRotate(Quaternion.FromEuler(euler), seconds);

    public static Tween TweenRotate(this SceneObject o, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(o, "rotation", () => o.Rotation, q => o.Rotation = q, to, seconds, Quaternion.Slerp);

    public static Tween TweenLocalRotate(this SceneObject o, Vector3 euler, float seconds) => new ValueTween<Quaternion>(
        o, "local", () => o.LocalRotation, q => o.LocalRotation = q, Quaternion.FromEuler(euler), seconds, Quaternion.Slerp);

    /// <summary>Turns by these angles from where it stands, whole turns included.</summary>
    public static Tween TweenSpin(this SceneObject o, Vector3 degrees, float seconds) => new ShapeTween(o, seconds, () =>
    {
        var start = o.LocalRotation;
        // The angles are scaled before they become a quaternion, because a quaternion cannot tell
        // 720 degrees from none: at t = 0.5 a spin of 720 stands at 360, one full turn done.
        return t => o.LocalRotation = start * Quaternion.FromEuler(degrees * t);
    });

    public static Tween TweenLookAt(this SceneObject o, Vector3 point, float seconds) => new ShapeTween(o, seconds, () =>
    {
        var start = o.Rotation;
        // The facing is worked out once, so later movement of the object does not change the
        // rotation it ends at.
        var end = Quaternion.Facing(point - o.Position);
        return t => o.Rotation = Quaternion.Slerp(start, end, t);
    });

    /// <summary>Moves at an even pace from where it stands along a Catmull-Rom curve through the world points.</summary>
    public static Tween TweenPath(this SceneObject o, IReadOnlyList<Vector3> points, float seconds) => new ShapeTween(o, seconds, () =>
    {
        var samples = SampleCurve([o.Position, .. points]);
        float[] distances = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++)
        {
            // Running length of the sampled line; it never falls, as the binary search needs.
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        return t =>
        {
            float distance = t * distances[^1];
            // A miss returns the complement of the index of the first larger entry. With distances
            // 0, 2, 5 and t = 0.6, the distance 3 gives next = 2 and last = 1, a third of the way
            // between them.
            int found = Array.BinarySearch(distances, distance);
            int next = Math.Clamp(found < 0 ? ~found : found, 0, samples.Length - 1);
            int last = Math.Max(next - 1, 0);
            o.Position = Vector3.Lerp(samples[last], samples[next], Maths.InverseLerp(distances[last], distances[next], distance));
        };
    });

    /// <summary>Trembles, ever less, and ends where it began. <paramref name="vibrations"/> is swings a second.</summary>
    public static Tween TweenShakePosition(
        this SceneObject o, float seconds, Vector3 strength, int vibrations = 10, float randomness = 90) =>
        new ShapeTween(o, seconds, () =>
        {
            var rest = o.LocalPosition;
            var swings = PlanShake(seconds, strength, vibrations, randomness);
            // The linear ease set below keeps the swings evenly timed, while Follow eases each one
            // by itself.
            return t => o.LocalPosition = rest + Follow(swings, t);
        }).SetEase(Ease.Linear);

    public static Tween TweenShakePosition(this SceneObject o, float seconds, float strength, int vibrations = 10, float randomness = 90) =>
        o.TweenShakePosition(seconds, new Vector3(strength), vibrations, randomness);

    public static Tween TweenShakeRotation(
        this SceneObject o, float seconds, Vector3 degrees, int vibrations = 10, float randomness = 90) =>
        new ShapeTween(o, seconds, () =>
        {
            var rest = o.LocalRotation;
            var swings = PlanShake(seconds, degrees, vibrations, randomness);
            return t => o.LocalRotation = rest * Quaternion.FromEuler(Follow(swings, t));
        }).SetEase(Ease.Linear);

    public static Tween TweenShakeRotation(this SceneObject o, float seconds, float degrees, int vibrations = 10, float randomness = 90) =>
        o.TweenShakeRotation(seconds, new Vector3(degrees), vibrations, randomness);

    /// <summary>
    /// The setter rereads the whole position and replaces one element, so tweens on different axes
    /// can run together without undoing each other.
    /// </summary>
    private static ValueTween<float> MoveAlong(SceneObject o, int axis, float to, float seconds) =>
        new(o, $"position{axis}", () => o.Position[axis], v => o.Position = o.Position.WithElement(axis, v), to, seconds, float.Lerp);

    private static ValueTween<float> MoveLocallyAlong(SceneObject o, int axis, float to, float seconds) => new(
        o, $"local{axis}", () => o.LocalPosition[axis], v => o.LocalPosition = o.LocalPosition.WithElement(axis, v), to, seconds,
            float.Lerp);

    private static Vector3[] SampleCurve(Vector3[] points)
    {
        var samples = new Vector3[(points.Length - 1) * PathSamplesPerSpan + 1];
        for (int i = 0; i < samples.Length - 1; i++)
        {
            int span = i / PathSamplesPerSpan;
            float t = i % PathSamplesPerSpan / (float)PathSamplesPerSpan;
            // The curve's own end points stand in for the neighbours that the first and last spans
            // lack.
            var a = points[Math.Max(span - 1, 0)];
            var b = points[span];
            var c = points[span + 1];
            var d = points[Math.Min(span + 2, points.Length - 1)];
            samples[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        // Set apart from the loop, because the last index would start a span with no point after
        // it: with three points, i = 24 gives span 2 and would read points[3].
        samples[^1] = points[^1];
        return samples;
    }

    private static Vector3[] PlanShake(float seconds, Vector3 strength, int vibrations, float randomness)
    {
        // The first and last entries stay zero, so a shake starts and ends at rest, and the
        // minimum of 2 leaves at least one swing between them. 10 vibrations over 0.5 seconds make
        // 6 entries.
        var swings = new Vector3[Math.Max((int)(vibrations * seconds), 2) + 1];
        float angle = Rng.Float(0, 360);
        for (int i = 1; i < swings.Length - 1; i++)
        {
            // Adding half a turn sends each swing roughly against the last; with randomness 0 it
            // is exactly opposite.
            angle += 180 + Rng.Float(-randomness, randomness);
            var direction = Quaternion.FromEuler(0, Rng.Float(-randomness, randomness), angle) * Vector3.UnitX;
            // With 6 entries the strength falls through 1, 0.8, 0.6 and 0.4 before the final zero.
            swings[i] = direction * strength * (1 - (i - 1f) / (swings.Length - 1));
        }

        return swings;
    }

    private static Vector3 Follow(Vector3[] swings, float t)
    {
        float place = Math.Clamp(t, 0, 1) * (swings.Length - 1);
        // At t = 1 place is the last index, so the cap keeps index + 1 inside the array and the
        // blend reaches the final entry in full.
        int index = Math.Min((int)place, swings.Length - 2);
        return Vector3.Lerp(swings[index], swings[index + 1], Ease.OutQuad.Evaluate(place - index));
    }
}
