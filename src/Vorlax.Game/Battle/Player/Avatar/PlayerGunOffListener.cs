namespace Vorlax;

/// <summary>Lets go of the aim while the gun is put away.</summary>
public sealed class PlayerGunOffListener : StateBehaviour
{
    private PlayerIK? playerIK;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        playerIK ??= animator.Get<PlayerIK>();
        playerIK?.RecorderPlayerIk();
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer) => playerIK?.SetIkWeightInChangeGun(state.NormalizedTime);
}
