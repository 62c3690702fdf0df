namespace Vorlax;

/// <summary>Reports a weapon switch's start and end to whoever asks for them.</summary>
public sealed class ChangeGunListener : StateBehaviour
{
    private Action<bool>? SetPlayerIsChangeGun;

    public void SetDelegate(Action<bool>? isChangeGun) => SetPlayerIsChangeGun = isChangeGun;

    public override void OnEnter(Animator animator, StateInfo state, int layer) => SetPlayerIsChangeGun?.Invoke(true);

    public override void OnExit(Animator animator, StateInfo state, int layer) => SetPlayerIsChangeGun?.Invoke(false);
}
