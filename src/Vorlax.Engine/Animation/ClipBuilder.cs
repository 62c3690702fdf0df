/*
 * Gathers tracks and events, then freezes them into a clip. Keyed methods turn their keys into a
 * function of seconds, and every track ends in Drive, which has that function baked into samples.
 * Keys must come in rising time, at least one to a track.
 */
namespace Vorlax.Engine.Animation;

/// <summary>
/// Keys a clip for plain objects and widgets. Times are seconds; paths lead down from the animator's object, "" being itself.
/// <code>new ClipBuilder("Open", 1f).Turn("Lid", (0, Vector3.Zero), (0.6f, new(-110, 0, 0))).Event(1f, "Opened").Build()</code>
/// </summary>
public sealed partial class ClipBuilder(string name, float seconds, bool loops = false)
{
    private const int SamplesPerSecond = 60;

    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];
    private KeyEase ease = KeyEase.Smooth;

    /// <summary>
    /// One more than the steps: 0.5 s makes 30 steps and 31 samples, and a part step rounds up.
    /// </summary>
    private int SampleCount => (int)MathF.Ceiling(seconds * SamplesPerSecond) + 1;

    /// <summary>Sets the ease of the tracks added after it.</summary>
    public ClipBuilder Eased(KeyEase newEase)
    {
        // Matters to tracks that go through Between; Show and the overloads that take a function
        // ignore it.
        ease = newEase;
        return this;
    }

    public ClipBuilder Move(string path, params (float Time, Vector3 Position)[] keys) => Move(path, t => Between(keys, t));

    public ClipBuilder Move(string path, Func<float, Vector3> positionAt) =>
        Drive(path, AnimatedProperty.Position, t => new Vector4(positionAt(t), 0f));

    /// <summary>Blends Euler angles, so one key can spin an object a full turn or more.</summary>
    public ClipBuilder Turn(string path, params (float Time, Vector3 Euler)[] keys) =>
        Turn(path, t => Quaternion.FromEuler(Between(keys, t)));

    public ClipBuilder Turn(string path, Func<float, Quaternion> rotationAt) =>
        Drive(path, AnimatedProperty.Rotation, t => rotationAt(t).AsVector4());

    public ClipBuilder Scale(string path, params (float Time, Vector3 Scale)[] keys) =>
        Drive(path, AnimatedProperty.Scale, t => new Vector4(Between(keys, t), 0f));

    public ClipBuilder Scale(string path, params (float Time, float Scale)[] keys) => Value(path, AnimatedProperty.Scale, keys);

    /// <summary>
    /// The last key not after t holds, and the first also covers the time before it. The margin
    /// absorbs rounding in phase times seconds, which could make a switch one sample late.
    /// </summary>
    public ClipBuilder Show(string path, params (float Time, bool Shown)[] keys) =>
        Drive(path, AnimatedProperty.Shown, t => new Vector4(keys.LastOrDefault(key => key.Time <= t + 1e-4f, keys[0]).Shown ? 1f : 0f));

    public ClipBuilder Value(string path, AnimatedProperty property, params (float Time, float Value)[] keys)
    {
        (float, Vector3)[] wide = [.. keys.Select(key => (key.Time, new Vector3(key.Value)))];
        // The number fills all four floats, so a single scale applies to X, Y and Z alike.
        return Drive(path, property, t => new Vector4(Between(wide, t).X));
    }

    public ClipBuilder Drive(string path, AnimatedProperty property, Func<float, Vector4> valueAt)
    {
        tracks.Add(Track.Bake(path, property, SampleCount, phase => valueAt(phase * seconds)));
        return this;
    }

    public ClipBuilder Event(float time, string eventName, int argument = 0)
    {
        // Stored as a phase, which At clamps during Build: 3 s in a 2 s clip lands at 1.
        events.Add(new ClipEvent(time / seconds, eventName, argument));
        return this;
    }

    public Clip Build() =>
        events.Aggregate(new Clip(name, seconds, loops, [.. tracks]), (clip, e) => clip.At(e.Phase, e.Name, e.Argument));

    private Vector3 Between((float Time, Vector3 Value)[] keys, float time)
    {
        // 0 means before the first key and -1 at or past the last; both hold the end value.
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return next == 0 ? keys[0].Value : keys[^1].Value;
        }

        (float from, var start) = keys[next - 1];
        // The previous key is not after the time and the next one is, so the divisor stays above
        // zero. Keys at 0 and 0.6 give 0.5 at 0.3 s, before easing.
        return Vector3.Lerp(start, keys[next].Value, ease.Apply((time - from) / (keys[next].Time - from)));
    }
}
