/*
 * Holds the data for one collider until SceneColliderInfo.CreateSceneColliders builds it on an
 * object of its own. The constructor chosen settles the shape: the one taking a radius, height and
 * direction makes a capsule, while the others leave a box.
 */
namespace Vorlax;

public enum ColliderType
{
    BOX,
    CAPSULE,
}

/// <summary>The shape and pose of one collider to make.</summary>
public class ColliderInfo(string name, int layer, Vector3 position, Vector3 rotation, Vector3 scale, Vector3 center)
{
    public ColliderType type = ColliderType.BOX;
    public string name = name;
    public int layer = layer;
    public Vector3 position = position;
    public Vector3 rotation = rotation;
    public Vector3 scale = scale;
    public Vector3 center = center;
    /// <summary>
    /// CreateSceneColliders reads this for a box, and radius, height and direction for a capsule.
    /// </summary>
    public Vector3 size;
    public float radius;
    public float height;

    /// <summary>The capsule's axis: 0 x, 1 y, 2 z.</summary>
    public int direction;

    public ColliderInfo(string name, int layer, Vector3 position, Vector3 rotation, Vector3 scale, Vector3 center, Vector3 size)
        : this(name, layer, position, rotation, scale, center) => this.size = size;

    public ColliderInfo(
        string name, int layer, Vector3 position, Vector3 rotation, Vector3 scale,
            Vector3 center, float radius, float height, int direction)
        : this(name, layer, position, rotation, scale, center)
    {
        type = ColliderType.CAPSULE;
        this.radius = radius;
        this.height = height;
        this.direction = direction;
    }
}
