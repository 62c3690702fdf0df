namespace Vorlax;

/// <summary>Lets go of the aim while the gun is put away.</summary>
public sealed class PlayerGunOffListener : StateBehaviour
{
    private PlayerIK? playerIK;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        playerIK = playerIK.OrNull() ?? animator.Get<PlayerIK>();
        playerIK.OrNull()?.RecorderPlayerIk();
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer) => playerIK.OrNull()?.SetIkWeightInChangeGun(state.NormalizedTime);
}
