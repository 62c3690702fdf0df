/*
 * Stores the pose relative to the parent and derives the world pose from it on demand. Local
 * setters store a value and call Moved, which marks this object and those below it stale; world
 * getters call Freshen, which recomputes through the parents. World setters convert their value
 * into the parent's space and go through the local ones. A stale object must never have a fresh
 * descendant, since Moved stops at the first stale object it meets.
 */
namespace Vorlax.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out when asked for. Everything below a stale object is stale too.
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    /// <summary>
    /// Starts true so that the first read computes the pose; until then, moves notify no watcher.
    /// </summary>
    private bool stale = true;
    private bool hasWatchers;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    /// <summary>A zero quaternion is taken as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Normalized(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix has no inverse, such as one with a zero scale, ToLocal gives
        // zero and the object lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's is undone from the left. The
        // conjugate is the inverse only for unit rotations.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * Normalized(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// Multiplied axis by axis up the parents at each read, ignoring rotation: 2 under 3 gives 6.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Sets the whole local pose in one go. The rotation must be of unit length.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        Moved();
    }

    /// <summary>Turns the forward axis to a point; on the point itself nothing changes.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Unit;
        if (direction != Vector3.Zero)
        {
            Forward = direction;
        }
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 local) => Position += Rotation * local;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : default;

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>
    /// The limit is on the squared length, so anything up to about 1e-6 long becomes the identity
    /// instead of being divided by almost zero.
    /// </summary>
    private static Quaternion Normalized(Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    private void Moved()
    {
        if (stale)
        {
            return;
        }

        // Set before the watchers are told, so that one reading the world pose at once gets the
        // new one.
        stale = true;
        NotifyWatchers();
        foreach (var child in children)
        {
            child.Moved();
        }
    }

    private void NotifyWatchers()
    {
        if (!hasWatchers)
        {
            return;
        }

        foreach (var component in components)
        {
            component.PoseChanged();
        }
    }

    private void Freshen()
    {
        if (!stale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the rotation, along the object's own axes.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.W = new Vector4(localPosition, 1);
        // WorldMatrix freshens the parent, which the next line relies on when it reads the
        // parent's worldRotation field directly. With an unrotated parent at x = 10 and scale 2, a
        // child at local x = 1 ends up at 12.
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
    }
}
