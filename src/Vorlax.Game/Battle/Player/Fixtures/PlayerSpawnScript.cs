/*
 * Finds the object on which a level starts: the first entry enabled for the level's index wins,
 * and null means that none is.
 */
using Vorlax.Legacy;

namespace Vorlax;

/// <summary>A scene's spawn points, each with the levels that start on it.</summary>
public sealed class PlayerSpawnScript : Component, IBindAbleCollection
{
    public List<BindAbleObject> allPlayerSpawn = [];

    public SceneObject? GetPlayerSpawn(int index) => allPlayerSpawn.Find(spawn => spawn.GetEnable(index))?.bindObject;

    /// <summary>
    /// OrNull lets an entry without a live object count as nameless instead of failing.
    /// </summary>
    public void SeekGameObjectInCollection(SceneObject obj, Action<string, BindLevel> callback) =>
        IBindAbleCollection.Seek(allPlayerSpawn, spawn => spawn.bindObject.OrNull()?.Name, obj, callback);

    protected override void OnOverlay()
    {
        // The switch is part of the loop's condition, so nothing is drawn while it is off.
        for (int i = 0; Device.DebugSwitch && i < Owner.Children.Count; i++)
        {
            DebugDraw.Sphere(Owner.Children[i].Position, DebugDraw.MarkerRadius, Color.Red);
        }
    }
}
