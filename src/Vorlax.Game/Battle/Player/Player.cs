/*
 * Runs the battle character on top of an avatar built by Init, which fills the fields that the
 * other methods read and sets IsSetUp as its last step. DoLogic is the per-step entry: the current
 * PlayerState acts first, then walking direction and speed ease toward their targets, the selected
 * weapons run, and the ammunition box and invincibility time are handled. The states receive the
 * player as an argument and act through its public methods, while SetState swaps them. Health,
 * defence and weapon members used here belong to the same partial class and share its fields.
 */
namespace Vorlax;

/// <summary>The battle character: drives an avatar, one or two weapons and the state machine.</summary>
public sealed partial class Player : EnemyTarget, IPlayerControl
{
    /// <summary>
    /// One shared instance per state serves every player, so what belongs to a single player must
    /// be kept in Player. SetState and DoLogic compare states by reference; a second PlayerAimState
    /// object would not count as aiming.
    /// </summary>
    public static readonly PlayerState IDLE_STATE = new PlayerIdleState();
    public static readonly PlayerState RUN_STATE = new PlayerRunState();
    public static readonly PlayerState SHOOT_STATE = new PlayerShootState();
    public static readonly PlayerState RUNSHOOT_STATE = new PlayerRunAndShootState();
    public static readonly PlayerState GOTHIT_STATE = new PlayerGotHitState();
    public static readonly PlayerState DEAD_STATE = new PlayerDeadState();
    public static readonly PlayerState CHARGER_STATE = new PlayerChargerState();
    public static readonly PlayerState CHANGEGUN_STATE = new PlayerChangeGunState();
    public static readonly PlayerState AIM_STATE = new PlayerAimState();
    public static readonly PlayerState CANNON_STATE = new PlayerCannonState();
    public static readonly PlayerState FULLBODY_ACTION = new PlayerFullbodyActionState();
    public static readonly PlayerState SNIPE_STATE = new PlayerSnipeState();

    /// <summary>The children of the avatar's "Audio" folder.</summary>
    public static readonly IReadOnlyList<string> SoundNames =
    [
        AudioName.DEAD, AudioName.WALK, AudioName.AimWalk, AudioName.HEARTBEAT, AudioName.HURT, AudioName.CRITICAL, AudioName.QTE,
        AudioName.REVIVE, AudioName.PLAYERMEDKIT, AudioName.ADRENALINE, AudioName.ADRENALINE_LOOP, AudioName.CROUCHSETTING,
        AudioName.PLAYERTHROW,
    ];

    private const float BaseHp = 40;
    /// <summary>
    /// A share of maxHp: with 40 the heartbeat starts below 16.
    /// </summary>
    private const float HeartBeatBelow = 0.4f;
    /// <summary>
    /// Share of the remaining gap closed per second of step time: a 0.02 s step closes 0.4 of it.
    /// </summary>
    private const float DirectionBlendRate = 20;
    private const float SpeedBlendRate = 5;

    private readonly InputInfo input = new();
    private SceneObject playerObject = null!;
    /// <summary>
    /// Starts as Init's spawn point and is replaced when SetPlayerPosition() picks a tagged one.
    /// </summary>
    private SceneObject respawnTrans = null!;
    private SkinnedRenderer playerMesh = null!;
    private NavAgent nav = null!;
    private Animator animator = null!;
    private PlayerIK playerIK = null!;
    private AudioPlayer audioPlayer = null!;
    private GameScene gameScene = null!;
    private BaseCameraScript gameCamera = null!;
    private PlayerPose playerPose;
    /// <summary>
    /// Starts non-null so that SetState has a state to leave.
    /// </summary>
    private PlayerState playerState = IDLE_STATE;
    private float normalSpeed;
    private float aimSpeed;
    private float aimDuration;
    /// <summary>
    /// TargetDirection after smoothing; only the animator is fed from it.
    /// </summary>
    private Vector2 curDirection;

    public InputController InputController { get; private set; } = null!;

    /// <summary>False until <see cref="Init"/> has built the avatar.</summary>
    public bool IsSetUp { get; private set; }

    public SceneObject PlayerObject => playerObject;

    /// <summary>Multiplies the damage of the player's guns.</summary>
    public float AttackPower { get; private set; } = 1;

    public float PowerBuff => 1;

    /// <summary>The walking direction that the input asks for, in the player's own frame.</summary>
    public Vector2 TargetDirection { get; set; }

    /// <summary>Seconds left before the gun is lowered.</summary>
    public float AimCount { get; set; }

    /// <summary>
    /// The agent's present speed, which may still be easing toward normalSpeed or aimSpeed.
    /// </summary>
    public float WalkSpeed => nav.Speed;

    public bool IsShooting { get; private set; }

    public bool IsMoving { get; private set; }

    public bool IsAim => animator.GetBool(AnimatorParameter.IsAim);

    /// <summary>The ammunition box whose trigger the player stands in.</summary>
    public ArmorBox? TriggeredArmorBox { get; set; }

    /// <summary>The goal of the earlier enemies' waypoint search. The live game never sets it.</summary>
    public Legacy.WayPointScript? NearestWayPoint { get; set; }

    public void Init(AvatarType avatarType, PlayerPose pose, SceneObject spawnPoint)
    {
        respawnTrans = spawnPoint;
        gameScene = GameApp.Battle;
        gameCamera = gameScene.GetCamera();
        playerPose = pose;
        // Needs gameCamera, because the avatar's aim is tied to the camera's target. The speeds,
        // sounds and pick-up radius below come from or go to the avatar, so they have to wait for
        // it.
        BuildAvatar(avatarType, spawnPoint);
        // Base speeds must be in place before LoadEquimentData multiplies them.
        SetSpeed(playerIK.normalSpeed, playerIK.aimSpeed);
        maxHp = HP = BaseHp;
        ShowHp();

        audioPlayer = new AudioPlayer();
        var sounds = playerObject.Find("Audio");
        foreach (string name in SoundNames)
        {
            audioPlayer.AddAudio(sounds, name);
        }

        // Assigned directly, so OnEnter does not run for the first state. Any pose but FREE starts
        // at the sniper post.
        playerState = pose == PlayerPose.FREE ? IDLE_STATE : SNIPE_STATE;
        InitWeapons();
        InputController = new TPSInputController();
        InputController.Init();
        playerIK.SetPlayerGameInfo(avatarType, pose);
        playerIK.SetPickUpRadius(1 + TalentDataManager.GetTalentValue(Talent.PICKUP_RANGE));
        LoadEquimentData();
        // Set last, because SetPlayerIdle and IsVisible take it as proof that the avatar's parts
        // exist.
        IsSetUp = true;
    }

    private void BuildAvatar(AvatarType avatarType, SceneObject spawnPoint)
    {
        // A missing avatar stops here with its type named, before any field is read from it.
        playerObject = AvatarFactory.GetInstance().CreateAvatar(avatarType).OrNull()
            ?? throw new InvalidOperationException($"There is no avatar for {avatarType}.");
        playerObject.Name = "Player";
        playerObject.Position = spawnPoint.Position;
        playerObject.Rotation = spawnPoint.Rotation;
        playerMesh = playerObject.GetInChildren<SkinnedRenderer>()!;
        playerIK = playerObject.Require<PlayerIK>();
        playerIK.SetPlayer(this);
        playerIK.aimIK.Target = gameCamera.playerAimTarget;
        aimDuration = playerIK.aimDuration;
        nav = playerObject.Require<NavAgent>();
        nav.Enabled = true;
        animator = playerObject.Require<Animator>();
        playerObject.Require<PlayerAnimatorEventListener>().player = this;
    }

    public void SetSpeed(float normal, float aim)
    {
        normalSpeed = normal;
        // The talent is a fraction and touches aiming only: an aim speed of 2 with a talent of 0.1
        // becomes 2.2.
        aimSpeed = aim * (1 + TalentDataManager.GetTalentValue(Talent.AIM_MOVESPEED));
    }

    /// <summary>Applies the bonuses of the worn equipment.</summary>
    public void LoadEquimentData()
    {
        // The bonuses build on the present values, so base health and speeds must already be set.
        var bonus = PlayerDataManager.GetEquipmentAttribute();
        // HP is raised first and maxHp takes the result: 40 with a bonus of 10 leaves both at 50.
        // This relies on the player being at full health.
        maxHp = HP += bonus.attrHP;
        AttackPower += bonus.attack;
        normalSpeed *= 1 + bonus.moveSpeed;
        dodgeProbability = bonus.dodge;
        remoteDefense = bonus.remoteDefense;
        bombDefense = bonus.bombDefense;
    }

    public SceneObject GetTransform() => playerObject;

    public SceneObject AvatarTransform() => playerObject;

    public PlayerIK GetPlayerIK() => playerIK;

    public PlayerState GetState() => playerState;

    /// <summary>
    /// The old state leaves before the new one enters, and GetState already returns the new one
    /// during OnEnter. Setting the current state again runs both calls.
    /// </summary>
    public void SetState(PlayerState state)
    {
        playerState.OnExit(this);
        playerState = state;
        state.OnEnter(this);
        if (state == AIM_STATE)
        {
            // Comes after OnEnter, so it replaces any AimCount set there and restarts the time
            // when aiming is entered again.
            AimCount = aimDuration;
        }
    }

    public void DoLogic(float deltaTime)
    {
        // Goes first so that a new state or TargetDirection counts in this same step.
        playerState.NextState(this, deltaTime);

        // The clamp prevents overshoot after a long frame: 0.1 s would give a factor of 2, which
        // becomes 1 and lands on the target.
        curDirection = Vector2.Lerp(curDirection, TargetDirection, Maths.Clamp01(DirectionBlendRate * deltaTime));
        bool isAiming = playerState == AIM_STATE || playerState == SHOOT_STATE || playerState == RUNSHOOT_STATE;
        nav.Speed = Maths.Lerp(nav.Speed, isAiming ? aimSpeed : normalSpeed, SpeedBlendRate * deltaTime);
        animator.SetFloat(AnimatorParameter.DirectionX, curDirection.X);
        animator.SetFloat(AnimatorParameter.DirectionZ, curDirection.Y);

        foreach (var carried in weaponList)
        {
            // Carried weapons that are not selected for battle get no step, so their timers stand
            // still.
            if (carried.IsSelectedForBattle)
            {
                carried.DoLogic(deltaTime);
            }
        }

        if (HP < HeartBeatBelow * maxHp)
        {
            PlayAudio(AudioName.HEARTBEAT);
        }

        CheckRaycast2Armorbox(deltaTime);
        if (invincibleTime > 0)
        {
            invincibleTime -= deltaTime;
        }
    }

    /// <summary>This frame's input. The record is reused, so it holds only until the next call.</summary>
    public InputInfo ReadInput(float deltaTime)
    {
        // Wipes the previous frame's values, since the same record is filled again.
        input.Clear();
        InputController.ProcessInput(deltaTime, input);
        return input;
    }

    public void Move(Vector3 motion)
    {
        // Covers the time before Init as well as hiding, when SetVisible has disabled the agent.
        if (IsVisible())
        {
            nav.Move(motion);
        }
    }

    public void SetPlayerAnimatorParameter(bool isMoving, bool isShooting, bool forceIdle)
    {
        IsShooting = isShooting;
        IsMoving = isMoving;
        playerIK.SetPlayerAnimator(isMoving, isShooting, forceIdle);
    }

    public void SetPlayerIdle(bool forceIdle)
    {
        // Before Init there is no playerIK to drive. Pause depends on this check to be callable
        // that early.
        if (!IsSetUp)
        {
            return;
        }

        SetPlayerAnimatorParameter(false, false, forceIdle);
        // Only the target is zeroed; DoLogic then blends the walking animation out over the next
        // steps.
        TargetDirection = Vector2.Zero;
    }

    public void SetIsAim(bool isAim) => playerIK.SetIsAim(isAim);

    /// <summary>
    /// Leaves respawnTrans alone, so GetRespawnTransform still returns the earlier mark.
    /// </summary>
    public void WrapToPosition(SceneObject mark)
    {
        SetPlayerPosition(mark.Position);
        playerObject.Rotation = mark.Rotation;
    }

    /// <summary>Puts the player on one of the scene's respawn points, or back on the start when it has none.</summary>
    public void SetPlayerPosition()
    {
        var points = Scene.FindAllByTag("Respawn");
        // Without tagged points the last mark is used again, which is the start if none was ever
        // picked.
        respawnTrans = points.Count > 0 ? points[Rng.Int(0, points.Count)] : respawnTrans;
        SetPlayerPosition(respawnTrans.Position);
    }

    /// <summary>The mark on which the player was last placed.</summary>
    public SceneObject GetRespawnTransform() => respawnTrans;

    public void SetPlayerPosition(Vector3 position)
    {
        playerObject.Position = position;
        // The agent keeps a position of its own, so it must jump along with the object.
        nav.Warp(position);
    }

    public void Pause()
    {
        SetPlayerIdle(false);
        audioPlayer?.PauseAllAudios();
    }

    public void Resume() => audioPlayer?.ResumeAllAudios();

    public void SetVisible(bool visible)
    {
        // Also serves as the flag that IsVisible reads, and through it Move.
        playerMesh.Enabled = visible;
        nav.Enabled = visible;
        playerIK.pickUpCollider.SetActive(visible);
        if (visible)
        {
            weapon.GunOn();
        }
        else
        {
            weapon.GunOff();
        }
    }

    public bool IsVisible() => IsSetUp && playerMesh.Enabled;

    public void PlayAudio(string name) => audioPlayer.PlayAudio(name);

    public void StopAudio(string name) => audioPlayer.StopAudio(name);

    public void DoSnipeCameraAction() => playerIK.DoSnipeCameraAction(playerPose);

    /// <summary>Fills the weapons while the player faces the box it stands at.</summary>
    private void CheckRaycast2Armorbox(float deltaTime)
    {
        if (TriggeredArmorBox == null)
        {
            return;
        }

        // The ray starts one unit above the player's position, reaches one unit ahead and sees
        // only the ITEMS layer, whose number is shifted into a bit mask. What it hit is discarded,
        // so any collider on that layer counts.
        bool faced = Physics3D.Raycast(playerObject.Position + Vector3.Up, playerObject.Forward, out _, 1, 1 << PhysicsLayer.ITEMS);
        // Runs on a miss too, so the focus goes away when the player turns aside.
        TriggeredArmorBox.SetFocus(faced);
        if (faced)
        {
            TriggeredArmorBox.DoFill(deltaTime);
        }
    }
}
