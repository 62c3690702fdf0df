namespace Vorlax.Engine.Animation;

/// <summary>A component that, while enabled, carries out the root motion of the animator on its object.</summary>
public interface IRootMotionTarget
{
    public void MoveByAnimation(Vector3 worldDelta);
}
