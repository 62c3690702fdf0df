namespace Vorlax.Playtest;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>Neither, after a very long time.</summary>
    Stuck,
}

/// <summary>How a battle went. <paramref name="LastMission"/> is the one that was current at its end.</summary>
public sealed record BattleResult(Outcome Outcome, float Seconds, int Kills, float Health, float MaxHealth, Mission? LastMission)
{
    /// <summary>All the health that was lost, whether or not it was healed afterwards.</summary>
    public float Hurt { get; init; }


    public override string ToString() => FormattableString.Invariant(
        $"{Outcome.ToString().ToLowerInvariant(),-5} {Seconds,4:0} s {Kills,4} kills  hurt {Hurt,3:0}  health {Health:0}/{MaxHealth:0}")
        + (Outcome != Outcome.Won && LastMission is { } mission ? $"  in mission {mission.mID} ({mission.mType})" : "");
}
