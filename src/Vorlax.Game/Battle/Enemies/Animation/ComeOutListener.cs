/*
 * Reports COMEOUT as ended whenever its state is left, however far it had played.
 */
namespace Vorlax;

public sealed class ComeOutListener : BaseListener
{
    public override void OnExit(Animator animator, StateInfo state, int layer) => enemy?.SetAnimationEnd(E_ANIMATION.COMEOUT);
}
