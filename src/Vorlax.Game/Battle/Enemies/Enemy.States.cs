namespace Vorlax;

public abstract partial class Enemy
{
    private const float HpBarSeconds = 2;

    /// <summary>Metres between the head and the bar over it. The bar follows the head, which a stoop or a lunge carries well below the
    /// body's standing height, so that close up it does not hang in the air above the zombie.</summary>
    private const float HpBarOverHead = 0.38f;

    /// <summary>Metres from the lens within which the bar shrinks with the distance, so that a zombie at the lens does not wear a bar
    /// across half the screen: nearer than this it keeps the size on screen that it has here.</summary>
    private const float HpBarFullSizeFrom = 3;

    public static readonly EnemyState IDLE_STATE = new IdleState();
    public static readonly EnemyState CATCHING_STATE = new CatchingState();
    public static readonly EnemyState GOTHIT_STATE = new GotHitState();
    public static readonly EnemyState ATTACK_STATE = new AttackState();
    public static readonly EnemyState DEAD_STATE = new DeadState();
    public static readonly EnemyState WAIT_STATE = new WaitState();
    public static readonly EnemyState WAKEUP_STATE = new WakeUpState();
    public static readonly EnemyState COMEOUT_STATE = new ComeOutState();
    public static readonly EnemyState CLIMB_STATE = new ClimbState();
    public static readonly EnemyState FORCE_IDLE = new ForceIdleState();
    public static readonly EnemyState PATROL_STATE = new PatrolState();
    public static readonly EnemyState SNIPE_PATROL = new SnipePatrolState();
    public static readonly EnemyState RUSH_START = new RushingStartState();
    public static readonly EnemyState RUSH_ATTACK = new RushingAttackState();
    public static readonly EnemyState RUSH_END = new RushingEndState();
    public static readonly EnemyState DIZZINESS_STATE = new DizzinessState();
    public static readonly EnemyState SKILL_STATE = new EnemySkillState();
    public static readonly EnemyState JUMP_STATE = new JumpState();
    public static readonly EnemyState THROW_STATE = new ThrowState();
    public static readonly EnemyState SHOUT_STATE = new ShoutState();
    public static readonly EnemyState BUTCHER_ATTACK = new BossAttack();

    protected EnemyState state = null!;
    protected float attackInterval;
    protected float lastAttackTime = -100;
    protected bool attacked;

    private EnemyState? preState;
    private Action? wakeupCallback;

    protected bool IsBattleRunning => gameScene.PlayingState is PlayingState.GamePlaying or PlayingState.WaitForEnd;

    /// <summary>Lower gives way less: those nearest the target hold their ground and the rest flow round them.</summary>
    protected virtual int AvoidancePriority => (int)SqrDistanceFromPlayer;

    public EnemyState GetState() => state;

    public EnemyState? GetPreState() => preState;

    public void SetPreState(EnemyState remembered) => preState = remembered;

    public void SetWakeupCallback(Action callback) => wakeupCallback = callback;

    /// <summary>Changes state and runs the new state's first step at once, so one call may pass through several states.</summary>
    public void SetState(EnemyState newState, bool setAnimation)
    {
        state?.DoExit(this);
        newState.DoEnter(this);
        state = newState;
        if (AwaitedAnimation(newState.key) is var awaited and not E_ANIMATION.NONE)
        {
            SetAnimationStart(awaited);
        }

        // A trigger set on a model that is back in its pool would go off in its next life.
        if (setAnimation && !HasLeftBattle)
        {
            SetStateAnimation(newState.key);
        }

        newState.NextState(this, Clock.DeltaTime);
    }

    public virtual void DoLogic(float deltaTime)
    {
        state.NextState(this, deltaTime);
        if (HasLeftBattle || state == DEAD_STATE)
        {
            return;
        }

        if (nav.Enabled)
        {
            nav.AvoidancePriority = AvoidancePriority;
        }

        bool showBar = Clock.Time - gotHitTime < HpBarSeconds;
        attr.hpGameObject.SetActive(showBar);
        if (showBar)
        {
            var lens = gameScene.GetCamera().CameraTransform;
            attr.hpGameObject.Rotation = lens.Rotation;
            var head = GetBoneTransform(Bone.Head);
            if (head != null)
            {
                attr.hpGameObject.Position = new Vector3(enemyTransform.Position.X, head.Position.Y + HpBarOverHead, enemyTransform.Position.Z);
            }

            float nearness = Vector3.Distance(attr.hpGameObject.Position, lens.Position) / HpBarFullSizeFrom;
            attr.hpGameObject.LocalScale = Vector3.One * Math.Min(1, nearness);
        }
    }

    /// <summary>Sends the enemy to its forced idle, and says so, when the battle is paused, in a plot or over.</summary>
    public virtual bool ShouldGoToForceIdle()
    {
        if (IsBattleRunning)
        {
            return false;
        }

        SetState(FORCE_IDLE, true);
        return true;
    }

    public virtual bool CouldEnterAttackState() => SqrDistanceFromPlayer < attackRange * attackRange;

    public virtual bool CheckAttackInterval(float deltaTime)
    {
        attackInterval -= deltaTime;
        return attackInterval <= 0;
    }

    public virtual void OnAttack()
    {
        SetAnimationStart(E_ANIMATION.ATTACK);
        attackInterval = attr.attackInterval;
    }

    /// <summary>What every kind's strike does after the base <see cref="OnAttack"/>, but for its sound.</summary>
    protected void StartStrike()
    {
        SetAnimation(E_ANIMATION.ATTACK);
        attacked = false;
        lastAttackTime = Clock.Time;
    }

    public bool CheckWakeUpRange() => SqrDistanceFromPlayer <= wakeupRange * wakeupRange;

    /// <summary>Whether the enemy stands waiting or patrols, unaware of its target.</summary>
    public bool IsAsleep => state == WAIT_STATE || state == PATROL_STATE;

    public void WakeUp()
    {
        if (state == WAIT_STATE)
        {
            SetState(WAKEUP_STATE, true);
        }
        else if (state == PATROL_STATE)
        {
            SetState(CATCHING_STATE, true);
        }

        wakeupCallback?.Invoke();
    }

    public virtual void DoDizziness(float deltaTime)
    {
    }

    public void Pause()
    {
        if (state == CATCHING_STATE)
        {
            SetState(FORCE_IDLE, true);
        }

        audio.PauseAllAudios();
    }

    public void Resume()
    {
        if (state == FORCE_IDLE)
        {
            SetState(CATCHING_STATE, true);
        }

        audio.ResumeAllAudios();
    }

    /// <summary>Holds a sniper's target stock still until <see cref="DoChangeSnipePatrolAction"/> lets it go on.</summary>
    public void Freeze()
    {
        nav.Speed = 0;
        nav.Enabled = false;
        animator.Speed = 0;
    }

    private static E_ANIMATION AwaitedAnimation(StateKey key) => key switch
    {
        StateKey.GOTHIT_STATE => E_ANIMATION.HURT,
        StateKey.ATTACK_STATE => E_ANIMATION.ATTACK,
        StateKey.DEAD_STATE => E_ANIMATION.DIE,
        StateKey.WAKEUP_STATE => E_ANIMATION.WAKEUP,
        StateKey.COMEOUT_STATE => E_ANIMATION.COMEOUT,
        StateKey.ANGERY_STATE => E_ANIMATION.ANGERY,
        StateKey.CLIMB_STATE => E_ANIMATION.CLIMB,
        StateKey.RUSH_START => E_ANIMATION.RUSH_START,
        StateKey.RUSH_ATTACK => E_ANIMATION.RUSH_ATTACK,
        StateKey.RUSH_END => E_ANIMATION.RUSH_END,
        StateKey.DIZZINESS => E_ANIMATION.DIZZINESS,
        StateKey.EXPLOD_STATE => E_ANIMATION.EXPLOD,
        StateKey.SKILL_STATE => E_ANIMATION.SKILL,
        StateKey.THROW_STATE => E_ANIMATION.THROW,
        _ => E_ANIMATION.NONE,
    };
}
