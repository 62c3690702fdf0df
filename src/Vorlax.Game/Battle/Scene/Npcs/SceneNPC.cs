namespace Vorlax;

/// <summary>The ally of escort and guard missions. While it is protected, the enemies go for it, and its death loses the battle.</summary>
public partial class SceneNPC : SceneMissionItem, EnemyTarget, IClipListener
{
    public const string aniHurt = "OnHurt";
    public const string aniDead = "OnDead";
    public const string aniKey = "state";

    public Animator animator = null!;
    public NavAgent nav = null!;
    public ParticleEmitter? gunFire;
    public float speed = 3;
    public float jumpSpeed = 1;
    public float attackInterval = 2;
    public float maxHp = 15;

    /// <summary>Taken off every hit, which still costs at least one point: so health counts hits.</summary>
    public float armor = 999;
    public float attackRadius = 3;

    /// <summary>A template may carry these; the sounds come from the "Audio" child, and the way from the mission.</summary>
    public SoundClip? audioHurt, audioDead;
    public Vector3 targetPos;
    public float navDuration;

    private readonly List<(NPCSTATE From, NPCSTATE To)> stateChanges = [];
    private Mission? mission;
    private AudioPlayer audioPlayer = null!;
    private bool needSetHp2UI;
    private bool isInLoopAnimation;
    private float loopCount;

    /// <summary>The state to go back to after a hit, a fight or a revive.</summary>
    private NPCSTATE preState = NPCSTATE.NONE;

    public NPCSTATE State { get; private set; } = NPCSTATE.NONE;

    public float Hp { get; private set; }

    /// <summary>A trace of every change of state, for debugging a path.</summary>
    public IEnumerable<string> stateList => stateChanges.Select(change => $"NPCSTATE = {change.From}---->{change.To}");

    private bool IsInterrupted => State is NPCSTATE.HURT or NPCSTATE.ATTACK or NPCSTATE.DEAD;

    private bool IsOnLink => State is NPCSTATE.JUMP or NPCSTATE.CLIMB or NPCSTATE.STEPOUT;

    public void Init(NPCCreater creater)
    {
        gameScene = GameApp.Battle;
        SetState(creater.startState);
        creater.startTrigger.OrNull()?.SetOnTriggerEnter(DoWakeUp);
        shootSchduler = new TimeScheduler(attackInterval, () => animator.SetTrigger(NPCAniKey.OnAttack), null);
        checkEnemy = new TimeScheduler(EnemyCheckInterval, CheckEnemy, null);
        Hp = maxHp;

        audioPlayer = new AudioPlayer();
        var sounds = Owner.Find("Audio");
        audioPlayer.AddAudio(sounds, AudioName.DEAD);
        audioPlayer.AddAudio(sounds, AudioName.HURT);
        audioPlayer.AddAudio(sounds, AudioName.SHOOT);
    }

    public void SetMission(Mission protect)
    {
        mission = protect;
        pathPoint = protect.pathPoint;
        if (protect.isMoveAction)
        {
            DoActive();
        }
        else
        {
            SetState(protect.loopAnimation);
            loopCount = protect.limitTime;
        }

        pathPoint.ForEach(point => point.activeCollider.OrNull()?.SetOnTriggerEnter(DoActive));
        isInLoopAnimation = !protect.isMoveAction;
    }

    /// <summary>Whether the HUD is told of the NPC's health.</summary>
    public void SetHP2UI(bool shown)
    {
        needSetHp2UI = shown;
        if (shown)
        {
            ReportHealth();
        }
    }

    public void DoWakeUp()
    {
        Reset();
        SetState(State == NPCSTATE.DEPEND ? NPCSTATE.GETUP : NPCSTATE.IDLE);
    }

    public void SetState(NPCSTATE next)
    {
        stateChanges.Add((State, next));
        if (next is NPCSTATE.HURT or NPCSTATE.ATTACK or NPCSTATE.DEAD)
        {
            nav.Speed = 0;
            preState = IsInterrupted ? preState : State;
        }

        switch (next)
        {
            case NPCSTATE.JUMP:
                nav.Speed = 0;
                break;
            case NPCSTATE.HURT:
                animator.SetTrigger(aniHurt);
                break;
            case NPCSTATE.DEAD:
                animator.SetTrigger(aniDead);
                break;
        }

        State = next;
        animator.SetInt(NPCAniKey.ActionID, (int)next);
        if (IsOnLink)
        {
            BeginLink();
        }
    }

    /// <summary>Events of the clips that it shares with the avatars, which ask nothing of an ally.</summary>
    public void PlayGunAnimation(int id)
    {
    }

    public void OnRevive()
    {
    }

    public void OnOperate() => SetState(NPCSTATE.OPERATE);

    /// <summary>The end of an action's animation; <paramref name="action"/> is its <see cref="NPCSTATE"/>.</summary>
    public void OnActionOverEvent(int action)
    {
        // A clip that is being blended out may still report its end.
        if ((NPCSTATE)action != State)
        {
            return;
        }

        switch (State)
        {
            case NPCSTATE.HURT:
                SetState(preState);
                break;
            case NPCSTATE.OPERATE when !isInLoopAnimation:
                FinishOperating();
                break;
            case NPCSTATE.GETUP:
                SetState(NPCSTATE.IDLE);
                break;
        }
    }

    public void OnClipEvent(string name, int argument)
    {
        switch (name)
        {
            case nameof(OnPlayerFireKeyFrame):
                OnPlayerFireKeyFrame();
                break;
            case nameof(OnActionOverEvent):
                OnActionOverEvent(argument);
                break;
            case nameof(DoCrossActionOver):
                DoCrossActionOver();
                break;
            case nameof(DoJumpOffset):
                DoJumpOffset(argument);
                break;
            case nameof(OnOperate):
                OnOperate();
                break;
        }
    }

    public SceneObject GetTransform() => Owner;

    public bool IsVisible() => Owner.ActiveInHierarchy;

    public EnemyTargetType GetTargetType() => EnemyTargetType.NPC;

    /// <summary>Full health. Only an NPC that died goes back to what it was doing; a living one just carries on.</summary>
    public void DoRevive()
    {
        Hp = maxHp;
        if (State == NPCSTATE.DEAD)
        {
            ResumePreviousState();
        }

        ReportHealth();
    }

    public void DoPause()
    {
        nav.Speed = 0;
        if (State != NPCSTATE.DEAD)
        {
            animator.Speed = 0;
        }
    }

    public void DoResume() => animator.Speed = 1;

    protected override void OnUpdate()
    {
        if (gameScene.PlayingState is not (PlayingState.GamePlaying or PlayingState.WaitForEnd))
        {
            return;
        }

        float deltaTime = Clock.DeltaTime;
        switch (State)
        {
            case NPCSTATE.IDLE:
                checkEnemy.DoUpdate(deltaTime);
                break;
            case NPCSTATE.WALK or NPCSTATE.RUN:
                Move(deltaTime);
                break;
            case NPCSTATE.JUMP:
                Jump(deltaTime);
                break;
            case NPCSTATE.CLIMB or NPCSTATE.STEPOUT:
                Cross(deltaTime);
                break;
            case NPCSTATE.ATTACK:
                Attack(deltaTime);
                break;
        }

        CountLoopingAction(deltaTime);
    }

    // Walking into the NPC is no step of a mission.
    protected override void OnTriggerEnter(Collider other)
    {
    }

    protected override void OnTriggerExit(Collider other)
    {
    }

    private void ResumePreviousState()
    {
        SetState(preState);
        preState = NPCSTATE.NONE;
    }

    private void ReportHealth() => gameScene.SetUIDisplayEvnt(UIDisplayEvnt.FOCUS_NPC_HP, Hp, maxHp);

    private void CountLoopingAction(float deltaTime)
    {
        if (!isInLoopAnimation || gameScene.PlayingState != PlayingState.GamePlaying)
        {
            return;
        }

        float length = mission!.limitTime;
        loopCount -= deltaTime;
        if (loopCount <= 0)
        {
            isInLoopAnimation = false;
            SetState(NPCSTATE.IDLE);
            gameScene.sceneMissions.SubmitMission();
        }

        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.MISSION_ITEM_PERCENT, length - loopCount, length);
    }
}
