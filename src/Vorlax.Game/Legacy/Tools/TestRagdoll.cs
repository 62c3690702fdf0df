/*
 * Makes the rigid body of each listed bone kinematic on request, so that physics forces no longer
 * move it.
 */
namespace Vorlax.Legacy;

/// <summary>Stiffens a ragdoll, to look at its pose.</summary>
public sealed class TestRagdoll : Component
{
    public BoneInfo ragdollInfo = null!;

    /// <summary>
    /// Null until the delayed call from OnStart has run.
    /// </summary>
    public GameScene? gameScene { get; private set; }

    public void DisableRigidBody()
    {
        foreach (var bone in ragdollInfo.bones)
        {
            bone.Require<RigidBody>().IsKinematic = true;
        }
    }

    public void CreateRagdoll()
    {
    }

    protected override void OnStart() => Delay(1, () => gameScene = GameApp.GetInstance().GetGameScene());
}
