/*
 * Turns the enemy's logic into animator parameters and triggers, and takes the calls that act on
 * its clips' events. SetStateAnimation maps a state to an animation, and SetAnimation writes its
 * parameters and fires the trigger that TriggerOf names. The flags in animationState tell the
 * logic whether a clip is still running; listeners reach them once InitAnimatorListener has bound
 * them to this enemy. The attack box methods switch colliders in attr on and off, and keep the
 * flags that a strike reads.
 */
using Parameter = Vorlax.EnemyAnimatorParameter;

namespace Vorlax;

public abstract partial class Enemy
{
    /// <summary>The sounds under a model's "Audio" child.</summary>
    public static readonly IReadOnlyList<string> SoundNames =
    [
        AudioName.APPEAR, AudioName.SHOUT, AudioName.WALK, AudioName.ATTACK, AudioName.ATTACK2, AudioName.RUSHSTART, AudioName.RUSH,
        AudioName.HURT, AudioName.DEAD, AudioName.THROWSTART, AudioName.THROW,
    ];

    protected AudioPlayer audio = null!;

    // The logic raises a flag when it starts an animation and the animator lowers it when the clip is over.
    private readonly bool[] animationState = new bool[(int)E_ANIMATION.AnimationCount];
    /// <summary>
    /// Replaced at each switch-on and kept after the boxes go off; null until the first one.
    /// </summary>
    private AttackAttribute? attackAttribute;
    private int attackAniNum;
    private int walkAniNum;

    /// <summary>The flags of the attack box that was switched on last.</summary>
    public AttackAttribute? AttAttribute => attackAttribute;

    public void SetAnimationStart(E_ANIMATION animation) => animationState[(int)animation] = true;

    public void SetAnimationEnd(E_ANIMATION animation) => animationState[(int)animation] = false;

    /// <summary>
    /// Also true for an animation that was never started, so raise its flag before waiting for its
    /// end.
    /// </summary>
    public bool GetAnimationEnds(E_ANIMATION animation) => !animationState[(int)animation];

    public void ClearAllAnimationStateTag() => Array.Clear(animationState);

    public void InitAnimatorListener()
    {
        foreach (var listener in animator.GetBehaviours<BaseListener>())
        {
            listener.SetEnemy(this);
        }
    }

    public void SetEnemyActionID(string parameter, int value) => animator.SetInt(parameter, value);

    public void InitAnimatorParameter(string parameter, int value) => animator.SetInt(parameter, value);

    /// <summary>
    /// The animator holds a copy of hp, which stays as it was until this is called again.
    /// </summary>
    public void SetEnemyHpToAnimator() => animator.SetFloat(Parameter.hp, hp);

    public virtual void RandomAttackAni() => animator.SetInt(Parameter.AttackID, DrawVariant(attackAniNum));

    public virtual void RandomGotHitAni(Bone bone) => animator.SetInt(Parameter.HurtBone, (int)bone);

    public void SetAnimation(E_ANIMATION animation)
    {
        switch (animation)
        {
            // Except for FORCE_IDLE these have no trigger: the animator is steered by ActionID
            // alone.
            case E_ANIMATION.COMEOUT or E_ANIMATION.WAIT or E_ANIMATION.WALK or E_ANIMATION.PATROL or E_ANIMATION.JUMP:
            case E_ANIMATION.FORCE_IDLE:
                SetEnemyActionID(Parameter.ActionID, (int)animation);
                break;
            case E_ANIMATION.ATTACK:
                RandomAttackAni();
                SetEnemyActionID(Parameter.ActionID, (int)animation);
                break;
            // ActionID is left alone here, so it still holds the action that the blow interrupted.
            case E_ANIMATION.HURT:
                animator.SetBool(Parameter.MiddleSpineRight, middleSpineRight);
                RandomGotHitAni(hurtBone);
                break;
            case E_ANIMATION.ANGERY:
                animator.SetBool(Parameter.Angery, true);
                break;
        }

        // Fired after the parameters are written, so that the transition it sets off reads this
        // call's values.
        if (TriggerOf(animation) is { } trigger)
        {
            animator.SetTrigger(trigger);
        }
    }

    /// <summary>Starts the animation of a state; false when the state has none.</summary>
    public virtual bool SetStateAnimation(StateKey key)
    {
        // An attack goes through OnAttack instead of SetAnimation, and counts as having an
        // animation whatever that does.
        if (key == StateKey.ATTACK_STATE)
        {
            OnAttack();
            return true;
        }

        var animation = key switch
        {
            StateKey.CATCHING_STATE or StateKey.PATHWALK_STATE => E_ANIMATION.WALK,
            StateKey.PATROL_STATE => E_ANIMATION.PATROL,
            StateKey.WAIT_STATE => E_ANIMATION.WAIT,
            StateKey.BOSS_ATTACK => E_ANIMATION.SKILL,
            StateKey.FORCE_IDLE => E_ANIMATION.FORCE_IDLE,
            StateKey.SHOUT_STATE => E_ANIMATION.SHOUT,
            StateKey.JUMP_STATE => E_ANIMATION.JUMP,

            // The animator goes from the wind-up into the run by itself.
            StateKey.RUSH_ATTACK => E_ANIMATION.NONE,
            _ => AwaitedAnimation(key),
        };
        // NONE matches no case and has no trigger, so this call then does nothing.
        SetAnimation(animation);
        return animation != E_ANIMATION.NONE;
    }

    /// <summary>
    /// Null means that no trigger is fired. For CLIMB, only UP climbs; DOWN and JUMP both step out.
    /// </summary>
    private string? TriggerOf(E_ANIMATION animation) => animation switch
    {
        E_ANIMATION.WAKEUP => Parameter.OnWakeUp,
        E_ANIMATION.ATTACK => Parameter.OnAttack,
        E_ANIMATION.HURT => Parameter.OnHurt,
        E_ANIMATION.DIE => Parameter.OnDie,
        E_ANIMATION.ANGERY => Parameter.OnAngery,
        E_ANIMATION.CLIMB => toClimb == ClimbType.UP ? Parameter.OnClimb : Parameter.OnStepOut,
        E_ANIMATION.RUSH_START => Parameter.OnRush,
        E_ANIMATION.RUSH_END => Parameter.OnRushEnd,
        E_ANIMATION.DIZZINESS => Parameter.OnDizziness,
        E_ANIMATION.EXPLOD => Parameter.OnExplod,
        E_ANIMATION.SKILL => Parameter.OnSkill,
        E_ANIMATION.FORCE_IDLE => Parameter.ForceIdle,
        E_ANIMATION.THROW => Parameter.Throw,
        E_ANIMATION.SHOUT => Parameter.Shout,
        _ => null,
    };

    /// <summary>
    /// The hand only selects the overload of CheckHit; both overloads do nothing unless a kind of
    /// enemy overrides them.
    /// </summary>
    public virtual void OnAttackEventFrame(bool isLeftHand) => CheckHit(isLeftHand);

    public virtual void OnAttackEventFrame() => CheckHit();

    public virtual void CheckHit()
    {
    }

    public virtual void CheckHit(bool isLeftHand)
    {
    }

    public virtual void OnSpecialEventFrame(int id)
    {
    }

    public virtual void OnEnemySpecialEvent()
    {
    }

    public virtual void OnAttackBoxEnterTrigger(Collider other, int boxID)
    {
    }

    /// <summary>
    /// An id outside attackBox is ignored. The check covers that array only, so oneShotKill and
    /// isCritical must be at least as long.
    /// </summary>
    public void OnEnemyAttackBoxEnable(int boxID)
    {
        if (boxID < 0 || boxID >= attr.attackBox.Length)
        {
            return;
        }

        // Set before the collider goes on, so that its first contact already finds these flags.
        // With two boxes on, the later one's flags hold for both.
        attackAttribute = new AttackAttribute(attr.oneShotKill[boxID], attr.isCritical[boxID]);
        attr.attackBox[boxID].Enabled = true;
    }

    /// <summary>
    /// Switches off all boxes, not just the last, so a clip need not say which it used.
    /// </summary>
    public void OnEnemyAttackBoxDisable()
    {
        foreach (var box in attr.attackBox)
        {
            box.Enabled = false;
        }
    }

    /// <summary>
    /// The index must lie within allParticles.
    /// </summary>
    public void OnPlayParticle(int index) => attr.allParticles[index].Play();

    public void ShakeCamera(int id) => gameScene.ShakeMainCamera((CameraShakeType)id);

    /// <summary>
    /// Must run before PlayAudio or StopAudio, which use the player made here.
    /// </summary>
    protected virtual void InitAudios()
    {
        audio = new AudioPlayer(SoundNames.Count);
        var folder = enemyTransform.Find("Audio");
        foreach (string sound in SoundNames)
        {
            audio.AddAudio(folder, sound);
        }
    }

    public void PlayAudio(string sound) => audio.PlayAudio(sound);

    public void StopAudio(string sound) => audio.StopAudio(sound);
}
