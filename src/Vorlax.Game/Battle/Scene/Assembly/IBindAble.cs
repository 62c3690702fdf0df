namespace Vorlax;

/// <summary>Something that is present in some levels only.</summary>
public interface IBindAble
{
    BindLevel GetBindInfo();

    bool CanUse(int levelIndex);
}
