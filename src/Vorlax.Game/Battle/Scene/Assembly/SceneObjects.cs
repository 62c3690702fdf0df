namespace Vorlax;

/// <summary>The objects of a scene that are switched on for some levels only.</summary>
public class SceneObjects : SceneBatches, IBindAbleCollection
{
    public List<SceneObjectInfo> allObjects = [];

    public override void DoLoad(int levelIndex)
    {
        foreach (var record in allObjects)
        {
            if (record.obj != null)
            {
                record.obj.SetActive(record.GetEnable(levelIndex));
            }
        }
    }

    public void SeekGameObjectInCollection(SceneObject target, Action<string, BindLevel> onFound) =>
        IBindAbleCollection.Seek(allObjects, record => record.obj.OrNull()?.Name, target, onFound);
}
