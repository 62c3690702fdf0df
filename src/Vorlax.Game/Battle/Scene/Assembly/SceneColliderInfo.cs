/*
 * Builds the group's colliders, each on a new object under obj. The mask is not checked here, as
 * SceneColliders.DoLoad filters by it first. Nothing remembers what was made, so a second call
 * adds a second set.
 */
namespace Vorlax;

/// <summary>A group of colliders, made under one object in the levels of its mask.</summary>
public class SceneColliderInfo(SceneObject? obj = null) : BindLevel
{
    public SceneObject? obj = obj;
    public List<ColliderInfo> colliderInfos = [];

    public void CreateSceneColliders()
    {
        foreach (var info in colliderInfos)
        {
            // The pose is local, so obj's own position, rotation and scale carry over to the
            // collider.
            var holder = new SceneObject(info.name, obj)
            {
                LocalPosition = info.position,
                LocalEulerAngles = info.rotation,
                LocalScale = info.scale,
                Layer = info.layer,
            };
            if (info.type == ColliderType.CAPSULE)
            {
                holder.Add(new CapsuleCollider { Center = info.center, Radius = info.radius, Height = info.height, Axis = info.direction });
            }
            else
            {
                holder.Add(new BoxCollider { Center = info.center, Size = info.size });
            }
        }
    }
}
