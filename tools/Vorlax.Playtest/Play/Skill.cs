namespace Vorlax.Playtest;

/// <summary>How well the autoplayer plays.</summary>
/// <param name="FiresWithin">It pulls the trigger when the crosshair is within so many metres of its mark.</param>
/// <param name="FastestTurn">Degrees a second that the hand can turn the view by.</param>
/// <param name="SettlingSeconds">How slowly the hand closes in on where it means to aim; 0 goes straight there.</param>
/// <param name="SeesOnlyTheScreen">It knows of an enemy only from the picture, the radar or a blow; otherwise of every enemy.</param>
public sealed record Skill(
    float ReactionSeconds, float SecondsBetweenDecisions, float TremorDegrees, float FiresWithin, float FastestTurn,
    float SettlingSeconds, bool SeesOnlyTheScreen)
{
    public static Skill Practised { get; } = new(0.35f, 0.25f, 1.1f, 0.5f, 420, 0, false);

    /// <summary>A stand-in for somebody new to shooters: slow to react and to turn, wasteful, and with no eyes in the back of the head.</summary>
    public static Skill Clumsy { get; } = new(0.6f, 0.6f, 2.4f, 1, 200, 0.12f, true);
}
