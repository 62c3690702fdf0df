namespace Vorlax;

/// <summary>A list of a scene's pieces that applies itself for one level.</summary>
public abstract class SceneBatches : Component
{
    public abstract void DoLoad(int levelIndex);
}
