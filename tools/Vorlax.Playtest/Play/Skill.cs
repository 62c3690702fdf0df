namespace Vorlax.Playtest;

/// <summary>How well the autoplayer plays.</summary>
/// <param name="FiresWithin">It pulls the trigger when the crosshair is within so many metres of its mark.</param>
/// <param name="FieldOfView">It steps away only from enemies within so many degrees of where it looks, and those at its heels.</param>
public sealed record Skill(float ReactionSeconds, float SecondsBetweenDecisions, float TremorDegrees, float FiresWithin, float FieldOfView)
{
    private const float AtItsHeels = 1.5f;

    public static Skill Practised { get; } = new(0.35f, 0.25f, 1.1f, 0.5f, 180);

    /// <summary>A stand-in for somebody new to shooters: slow to react, wasteful, and with no eyes in the back of the head.</summary>
    public static Skill Clumsy { get; } = new(0.6f, 0.6f, 2.4f, 1, 50);

    internal bool Notices(Vector3 offset) =>
        offset.Length() < AtItsHeels || Vector3.AngleBetween(Eyes.Camera.Forward.Flat, offset.Flat) <= FieldOfView;
}
