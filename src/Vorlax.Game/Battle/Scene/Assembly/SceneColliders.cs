/*
 * Picks the collider groups whose mask includes the level and has each build its colliders.
 * SceneLoader runs DoLoad a frame after the level's objects are placed; index -1 picks every
 * group.
 */
namespace Vorlax;

/// <summary>The invisible colliders that levels add to their scene.</summary>
public class SceneColliders : SceneBatches, IBindAbleCollection
{
    public List<SceneColliderInfo> allColliders = [];

    public override void DoLoad(int levelIndex) =>
        allColliders.FindAll(record => record.GetEnable(levelIndex)).ForEach(CreateSceneColliders);

    public void CreateSceneColliders(SceneColliderInfo record) => record.CreateSceneColliders();

    public void SeekGameObjectInCollection(SceneObject target, Action<string, BindLevel> onFound) =>
        IBindAbleCollection.Seek(allColliders, record => record.obj.OrNull()?.Name, target, onFound);
}
