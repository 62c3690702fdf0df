namespace Vorlax;

/// <summary>A scene's spawn points, each with the levels that start on it.</summary>
public sealed class PlayerSpawnScript : Component, IBindAbleCollection
{
    public List<BindAbleObject> allPlayerSpawn = [];

    public SceneObject? GetPlayerSpawn(int index) => allPlayerSpawn.Find(spawn => spawn.GetEnable(index))?.bindObject;

    public void SeekGameObjectInCollection(SceneObject obj, Action<string, BindLevel> callback)
    {
        if (allPlayerSpawn.Find(spawn => spawn.bindObject?.Name == obj.Name) is { } found)
        {
            callback(obj.Name, found);
        }
    }
}
