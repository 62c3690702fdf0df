namespace Vorlax;

/// <summary>Tells the gun in hand while the shoot clip runs.</summary>
public sealed class PlayerShootingStateListener : StateBehaviour
{
    private Weapon? weapon;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        weapon = animator.Get<PlayerIK>().OrNull()?.PlayerWeapon;
        weapon?.SetContinuousShoot(true);
    }

    public override void OnExit(Animator animator, StateInfo state, int layer) => weapon?.SetContinuousShoot(false);
}
