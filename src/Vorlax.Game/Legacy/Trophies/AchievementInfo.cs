namespace Vorlax.Legacy.Trophies;

/// <summary>A one-step achievement. The staged ones have a record of the same name.</summary>
public sealed class AchievementInfo
{
    public AchieveType type;

    /// <summary>The number that completes it.</summary>
    public int upperlimit;

    public string desc = "";
    public string title = "";
    public bool submitting;
    public bool complete;
}
