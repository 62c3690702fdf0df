/*
 * Reports the ANGERY animation to the enemy as started on entering its state, and as ended only on
 * leaving with NormalizedTime at 1 or more; leaving at 0.6 reports no end.
 */
namespace Vorlax;

public sealed class AngeryListener : BaseListener
{
    public override void OnEnter(Animator animator, StateInfo state, int layer) => enemy?.SetAnimationStart(E_ANIMATION.ANGERY);

    public override void OnExit(Animator animator, StateInfo state, int layer)
    {
        if (state.NormalizedTime >= 1)
        {
            enemy?.SetAnimationEnd(E_ANIMATION.ANGERY);
        }
    }
}
