/*
 * Passes one configurable animation flag to the enemy: entering the state can start it, and
 * reaching a set time or leaving the state can end it. Each moment has its own switch, all off by
 * default, and without an enemy nothing is sent.
 */
namespace Vorlax;

/// <summary>Raises and lowers any one animation flag at the chosen moments of its state.</summary>
public sealed class EnemyAnimationListener : BaseListener
{
    public E_ANIMATION curAnimationState = E_ANIMATION.NONE;
    public bool ListenIntoStateEnter;
    public bool ListenIntoStateUpdate;
    public bool ListenIntoStateExit;
    public float loopTimes = 1;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        if (ListenIntoStateEnter)
        {
            enemy?.SetAnimationStart(curAnimationState);
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        // With loopTimes at 2, a NormalizedTime of 1.9 sends nothing and 2.0 sends the end. It is
        // sent again on each later update, and once more on exit if that switch is on too.
        if (ListenIntoStateUpdate && state.NormalizedTime >= loopTimes)
        {
            enemy?.SetAnimationEnd(curAnimationState);
        }
    }

    public override void OnExit(Animator animator, StateInfo state, int layer)
    {
        if (ListenIntoStateExit)
        {
            enemy?.SetAnimationEnd(curAnimationState);
        }
    }
}
