namespace Vorlax.Engine.Animation;

/// <summary>
/// Code attached to an animator state; every animator has instances of its own. A state is left the moment a transition away
/// from it begins, just before the next one is entered.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state, int layer)
    {
    }

    public virtual void OnUpdate(Animator animator, StateInfo state, int layer)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo state, int layer)
    {
    }
}
