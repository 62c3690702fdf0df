/*
 * Relays an animator state's entry, clamped progress and exit to two callbacks that SetDelegate
 * supplies; a callback left null simply drops its report.
 */
namespace Vorlax;

/// <summary>Reports a reload state's start, progress and end to whoever asks for them.</summary>
public sealed class ChargeListener : StateBehaviour
{
    private Action<bool>? SetPlayerIsInCharge;
    private Action<float>? SetChargePercent;

    public void SetDelegate(Action<bool>? isInCharge, Action<float>? percent)
    {
        SetPlayerIsInCharge = isInCharge;
        SetChargePercent = percent;
    }

    public override void OnEnter(Animator animator, StateInfo state, int layer) => SetPlayerIsInCharge?.Invoke(true);

    /// <summary>
    /// Clamped because normalized time can run past 1: a value of 1.3 is reported as 1.
    /// </summary>
    public override void OnUpdate(Animator animator, StateInfo state, int layer) =>
        SetChargePercent?.Invoke(Maths.Clamp01(state.NormalizedTime));

    public override void OnExit(Animator animator, StateInfo state, int layer) => SetPlayerIsInCharge?.Invoke(false);
}
