/*
 * Receives clip events by name, picks the matching method and forwards the call to the enemy, with
 * the event's argument where the method takes one. Without an enemy each call does nothing.
 * Special events and the enabling of attack boxes also go through a check that drops them once the
 * enemy is in its dead state.
 */
namespace Vorlax;

/// <summary>Hands the events of an enemy's clips to the enemy. Each event is named after the method that handles it.</summary>
public sealed class EnemyAnimatorEventListener : Component, IClipListener
{
    public Enemy? enemy;

    public void OnClipEvent(string name, int argument)
    {
        // The names must match exactly, case included, and one without a case here is ignored.
        // Since nameof follows the method, renaming a method also changes the event name that
        // clips must send.
        switch (name)
        {
            case nameof(OnEnemyAttackFrameLeftHand):
                OnEnemyAttackFrameLeftHand();
                break;
            case nameof(OnEnemyAttackFrameRightHand):
                OnEnemyAttackFrameRightHand();
                break;
            case nameof(OnEnemyAttackFrame):
                OnEnemyAttackFrame();
                break;
            case nameof(OnEnemyPlayParticle):
                OnEnemyPlayParticle(argument);
                break;
            case nameof(OneEnemyAnimationOver):
                OneEnemyAnimationOver(argument);
                break;
            case nameof(ShakeCamera):
                ShakeCamera(argument);
                break;
            case nameof(OnEnemySpecialEventFrame):
                OnEnemySpecialEventFrame(argument);
                break;
            case nameof(OnEnemyAttackBoxEnable):
                OnEnemyAttackBoxEnable(argument);
                break;
            case nameof(OnEnemyAttackBoxDisable):
                OnEnemyAttackBoxDisable();
                break;
            case nameof(StopFixOffset):
                StopFixOffset();
                break;
            case nameof(StartJumpOffset):
                StartJumpOffset();
                break;
        }
    }

    /// <summary>
    /// True stands for the left hand and false for the right; the plain attack frame names no hand.
    /// </summary>
    public void OnEnemyAttackFrameLeftHand() => enemy?.OnAttackEventFrame(true);

    public void OnEnemyAttackFrameRightHand() => enemy?.OnAttackEventFrame(false);

    public void OnEnemyAttackFrame() => enemy?.OnAttackEventFrame();

    public void OnEnemyPlayParticle(int index) => enemy?.OnPlayParticle(index);

    /// <summary>
    /// The clip gives the animation as its number in E_ANIMATION, so 7 ends DIE. Reordering that
    /// enum would change what existing clips end, and the cast does not reject numbers outside it.
    /// </summary>
    public void OneEnemyAnimationOver(int aniKey) => enemy?.SetAnimationEnd((E_ANIMATION)aniKey);

    public void OnDeadAnimationOver()
    {
    }

    public void ShakeCamera(int id) => enemy?.ShakeCamera(id);

    public void OnEnemySpecialEventFrame(int id) => Living?.OnSpecialEventFrame(id);

    /// <summary>
    /// Goes through Living, so a clip still fading out cannot switch an attack box on after death.
    /// </summary>
    public void OnEnemyAttackBoxEnable(int boxID) => Living?.OnEnemyAttackBoxEnable(boxID);

    /// <summary>
    /// Goes to the enemy even when it is dead, so a box enabled before death can still be switched
    /// off.
    /// </summary>
    public void OnEnemyAttackBoxDisable() => enemy?.OnEnemyAttackBoxDisable();

    public void StopFixOffset() => enemy?.StopFixOffset();

    public void StartJumpOffset() => enemy?.StartDoJumpOffset();

    // A clip that is fading out under the death clip still sends its events.
    private Enemy? Living => enemy?.GetState() == Enemy.DEAD_STATE ? null : enemy;
}
