/*
 * Holds the enemy's HURT flag up from entry to exit of the state; without an enemy it does
 * nothing.
 */
namespace Vorlax;

public sealed class HurtListener : BaseListener
{
    public override void OnEnter(Animator animator, StateInfo state, int layer) => enemy?.SetAnimationStart(E_ANIMATION.HURT);

    public override void OnExit(Animator animator, StateInfo state, int layer) => enemy?.SetAnimationEnd(E_ANIMATION.HURT);
}
