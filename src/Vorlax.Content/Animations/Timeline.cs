namespace Vorlax.Content.Animations;

/// <summary>Poses keyed over seconds, with named moments.</summary>
internal sealed class Timeline(Pose start)
{
    // A foot that changes place between two keys is lifted on the way, by this much for each metre and no more than the limit.
    private const float LiftPerMetre = 0.3f;
    private const float HighestLift = 0.11f;

    private readonly List<(float Time, Pose Pose, KeyEase Ease)> keys = [(0f, start, KeyEase.Linear)];

    public Dictionary<string, float> Marks { get; } = [];

    public float Length => keys[^1].Time;

    /// <summary>Reaches a pose some seconds after the previous one.</summary>
    public Timeline To(float seconds, Pose pose, KeyEase ease = KeyEase.Smooth)
    {
        keys.Add((Length + seconds, pose, ease));
        return this;
    }

    /// <summary>Goes on from the previous pose with a change.</summary>
    public Timeline To(float seconds, Func<Pose, Pose> change, KeyEase ease = KeyEase.Smooth) => To(seconds, change(keys[^1].Pose), ease);

    public Timeline Hold(float seconds) => To(seconds, keys[^1].Pose);

    /// <summary>Names the moment of the latest key, or some seconds off it.</summary>
    public Timeline Mark(string name, float offset = 0f)
    {
        Marks[name] = Length + offset;
        return this;
    }

    public Pose At(float time)
    {
        int next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Pose;
        }

        (float from, var before, _) = keys[next - 1];
        (float to, var after, var ease) = keys[next];
        float t = ease.Apply((time - from) / (to - from));
        var pose = Pose.Blend(before, after, t);
        pose.FootL.Up += Lift(before.FootL, after.FootL, t);
        pose.FootR.Up += Lift(before.FootR, after.FootR, t);
        return pose;
    }

    private static float Lift(Foot from, Foot to, float t)
    {
        float distance = new Vector2(to.Out - from.Out, to.Ahead - from.Ahead).Length();
        return MathF.Min(distance * LiftPerMetre, HighestLift) * MathF.Sin(t * MathF.PI);
    }
}
