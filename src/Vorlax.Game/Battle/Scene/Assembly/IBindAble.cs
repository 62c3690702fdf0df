namespace Vorlax;

/// <summary>Something that is present in some levels only.</summary>
public interface IBindAble
{
    public BindLevel GetBindInfo();

    public bool CanUse(int levelIndex);
}
