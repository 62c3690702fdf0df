namespace Vorlax;

/// <summary>Base of the scene components that only some levels use.</summary>
public class SceneBindAble : Component, IBindAble
{
    public BindLevel bindLevelInfo = new();

    public virtual BindLevel GetBindInfo() => bindLevelInfo;

    public virtual bool CanUse(int levelIndex) => bindLevelInfo.GetEnable(levelIndex);

    /// <summary>Called by the level loader, once the level's objects are in place.</summary>
    public virtual void DoActive(int levelIndex)
    {
    }
}
