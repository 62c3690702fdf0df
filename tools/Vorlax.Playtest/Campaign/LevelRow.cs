namespace Vorlax.Playtest;

/// <summary>How one level of a campaign went: the last try, the player's strength in it, and the purse after it.</summary>
public sealed record LevelRow(CheckpointData Level, int Tries, BattleResult Result, int Strength, string Gun, int Gold)
{
    public const string Heading = "level          tries  seconds  kills  hurt   health   strength  gun            gold";

    public override string ToString()
    {
        string name = Level.IsMainLine
            ? $"{(int)Level.Chapters}-{Level.Index}"
            : $"  {Level.Type.ToString().ToLowerInvariant()} {Level.ID}";
        string health = $"{Result.Health:0}/{Result.MaxHealth:0}";
        string strength = $"{Strength}/{Level.RequireFighting}";
        return $"{name,-16}{Tries,4}{Result.Seconds,9:0}{Result.Kills,7}{Result.Hurt,6:0}{health,9}{strength,11}  {Gun,-12}{Gold,7}"
            + (Result.Outcome == Outcome.Won ? "" : $"  {Result}");
    }
}
