namespace Vorlax;

/// <summary>One tier's row of the talent tree.</summary>
public sealed class TalentLayer : Component
{
    public Label LayerName = null!;

    /// <summary>The points spent in the tier, or those it still needs.</summary>
    public Label LayerInfo = null!;
    public List<TalentChild> Skills = [];
}
