namespace Vorlax.Legacy;

/// <summary>Keeps a target in the pose that it had at the start, relative to a root.</summary>
public sealed class TestRelativeRotation : Component
{
    public SceneObject target = null!;
    public SceneObject rootTrans = null!;

    private Vector3 relativePos;
    private Vector3 relativePos1;

    protected override void OnCreate()
    {
        relativePos = rootTrans.ToLocal(target.Position);
        relativePos1 = rootTrans.ToLocal(target.Position + target.Forward);
    }

    protected override void OnLateUpdate()
    {
        target.Position = Owner.ToWorld(relativePos);
        target.Rotation = Quaternion.Facing(rootTrans.ToWorld(relativePos1) - rootTrans.ToWorld(relativePos));
    }
}
