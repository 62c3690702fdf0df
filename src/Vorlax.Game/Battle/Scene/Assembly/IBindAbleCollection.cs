namespace Vorlax;

/// <summary>A list of level masks that can be searched by an object's name.</summary>
public interface IBindAbleCollection
{
    /// <summary>Reports the first record that bears the name of <paramref name="target"/>, if there is one.</summary>
    public void SeekGameObjectInCollection(SceneObject target, Action<string, BindLevel> onFound);

    /// <summary>That search, over any list of records.</summary>
    public static void Seek<T>(List<T> records, Func<T, string?> nameOf, SceneObject target, Action<string, BindLevel> onFound)
        where T : BindLevel
    {
        if (records.Find(record => nameOf(record) == target.Name) is { } found)
        {
            onFound(target.Name, found);
        }
    }
}
