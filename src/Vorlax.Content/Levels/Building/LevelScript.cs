using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>A finished level: the steps that add it to its place's scene, and what its missions are called.</summary>
public sealed class LevelScript
{
    private readonly Action<LevelSite>[] steps;

    internal LevelScript(int id, Place place, Goal[] goals, Action<LevelSite>[] steps)
    {
        Id = id;
        Place = place;
        Goals = goals;
        this.steps = steps;
    }

    /// <summary>The level's row in the level table, and its bit in level masks.</summary>
    public int Id { get; }

    public Place Place { get; }

    public IReadOnlyList<Goal> Goals { get; }

    internal void AddTo(LevelScene scene)
    {
        var site = new LevelSite(Id, scene);
        Array.ForEach(steps, step => step(site));
    }
}
