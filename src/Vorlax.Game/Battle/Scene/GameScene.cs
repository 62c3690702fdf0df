/*
 * Runs one battle from set-up to disposal. Init builds the scene data, the enemy pools and the
 * player, then gives the scene loader OnLevelPlaced as its callback; that sets up player, camera,
 * HUD and mission path and raises startLogic, before which DoLogic returns at once. Writing
 * PlayingState stops or wakes the actors but not the loop, which keeps calling its steps during a
 * pause. CreateLimbsAndHitBlood is a separate call that fills the pools behind GetLimbs and
 * ShowHitBlood.
 */
namespace Vorlax;

/// <summary>One battle: the player, the live enemies, the pools, the battle's state and its per-frame loop.</summary>
public sealed partial class GameScene : IGameSceneControl, IDisposable
{
    private const string MissionPathTemplate = "MissionItems/MissionPathManager";
    /// <summary>
    /// ZOMBIE_NUM serves as a count: pools are made for the values from 0 up to the one below it,
    /// and GetEnemyPool uses the enum value as index.
    /// </summary>
    private const int EnemyKinds = (int)EnemyType.ZOMBIE_NUM;
    private const int LimbsPerPool = 3;
    private const float LimbLife = 3f;
    private const int HitBloodCount = 10;
    private const float HitBloodLife = 1.5f;

    private readonly ObjectPool hitBloodObjectPool = new();
    private AsyncPool[] enemyObjectPool = new AsyncPool[EnemyKinds];
    private ObjectPool[] limbsPool = [new(), new(), new()];
    private Player player = null!;
    private BaseCameraScript camera = null!;
    private EnemySpawnManager enemyManager = null!;
    private MissionPath missionPath = null!;
    private IGameUIControl? gameUI;
    private PlayingState playingState = PlayingState.Changing;
    private GameControlMode controlMode;
    private bool startLogic;
    private bool needsNetworkView;

    /// <summary>Writing a state pauses or resumes everybody in the battle, also when it is the state already.</summary>
    public PlayingState PlayingState
    {
        get => playingState;
        set
        {
            // Stored before the actors are told, so code that they run in response already reads
            // the new state. A state not listed below, such as Changing, leaves them as they are.
            playingState = value;
            switch (value)
            {
                case PlayingState.GameWin or PlayingState.GameLose or PlayingState.GamePause or PlayingState.GamePlot:
                    PauseActors();
                    break;
                case PlayingState.GamePlaying:
                    ResumeActors();
                    break;
            }
        }
    }

    public GamePlayingMode PlayingMode { get; private set; }

    public GameControlMode ControlMode
    {
        get => controlMode;
        set
        {
            controlMode = value;
            // There is no HUD before CreateSceneData, which therefore writes the field directly
            // and passes the mode on once the page is shown.
            gameUI?.SetGameControlMode(value);
        }
    }

    /// <summary>The index that level masks are tested with: the level's scene id.</summary>
    public int SelectedLevel { get; private set; }

    /// <summary>Whether the level is in place, the player set up and the loop running.</summary>
    public bool HasStarted => startLogic;

    public IGameUIControl GameUI => gameUI!;

    public SceneLoader sceneLoader { get; private set; } = null!;

    public GamePlotManager gamePlotManager { get; private set; } = null!;

    public SceneMissions sceneMissions { get; private set; } = null!;

    /// <summary>False for the placeholder that is selected until a page has chosen a level.</summary>
    public static bool IsChosenLevel(CheckpointData level) => level.SceneID != -1 || level.ID != -1;

    public Player GetPlayer() => player;

    public BaseCameraScript GetCamera() => camera;

    public EnemySpawnManager GetEnemyManager() => enemyManager;

    public MissionPath GetMissionPath() => missionPath;

    public SceneMissions GetSceneMissionMgr() => sceneMissions;

    public bool GetGamePlotState() => gamePlotManager.isPlot;

    public void Init()
    {
        UiManager.Instance.SetUIEnable(false);
        // Must come first: it finds the scene loader and sets SelectedLevel, and the spawn point
        // is looked up with both.
        CreateSceneData();

        var spawn = sceneLoader.GetPlayerSpawnPoint(SelectedLevel);
        var post = spawn.Get<PlayerSnipePoint>();
        // A spawn point without a PlayerSnipePoint counts as FREE, which makes the battle a normal
        // one.
        var pose = post.OrNull()?.playerPose ?? PlayerPose.FREE;
        PlayingMode = pose == PlayerPose.FREE ? GamePlayingMode.Normal : GamePlayingMode.SnipeMode;

        for (int kind = 0; kind < EnemyKinds; kind++)
        {
            string name = ((EnemyType)kind).ToString();
            enemyObjectPool[kind] = AsyncPool.Init(name, Constant.ENEMY_PREFAB_PATH + name);
        }

        player = new Player();
        var role = PlayerDataManager.GetRole();
        // The player exists from here on but is initialised in the callback, so GetPlayer can
        // return one that is not set up yet.
        sceneLoader.LoadSceneObjects(
            SelectedLevel, () => OnLevelPlaced(role, pose, spawn, post), AssetBundleManager.Instance.CurSceneLoadFromAB);
    }

    public void CreateSceneData()
    {
        controlMode = (GameControlMode)GlobalData.Instance.ShootingMode;
        missionPath = Assets.Instantiate(MissionPathTemplate)!.Require<MissionPath>();
        sceneLoader = FindInScene<SceneLoader>();
        gamePlotManager = FindInScene<GamePlotManager>();
        sceneMissions = FindInScene<SceneMissions>();
        enemyManager = FindInScene<EnemySpawnManager>();
        camera = FindInScene<TPSSimpleCameraScript>();
        _ = DropItemManager.Instance;

        var level = CheckpointDataManager.SelectCheckpoint;
        // Without a chosen level, the loaded scene's own index picks one, and the result is stored
        // as the selection for code that reads it later.
        if (!IsChosenLevel(level))
        {
            level = CheckpointDataManager.GetCheckPointDataBySceneID(sceneLoader.curLevelIndex)
                ?? throw new InvalidOperationException($"No level has the scene id {sceneLoader.curLevelIndex}.");
            CheckpointDataManager.SelectCheckpoint = level;
            Log.Error("未检测到选择的关卡，未从UI进入游戏");
        }

        SelectedLevel = level.SceneID;
        SelectEnemyStrength(level);
        reviveCount = 0;

        gameUI = UiManager.Instance.ShowPage<InGamePage>(PageName.InGamePage);
        gameUI.SetGameControlMode(controlMode);
    }

    /// <summary>
    /// The factory's three limb templates must be there by now. The order of the pools is the part
    /// number that GetLimbs takes.
    /// </summary>
    public void CreateLimbsAndHitBlood()
    {
        var factory = EnemyFactory.GetInstance();
        limbsPool[0].Init("limbsHead", factory.limbsHead!, LimbsPerPool, LimbLife);
        limbsPool[1].Init("limbsArm", factory.limbsArm!, LimbsPerPool, LimbLife);
        limbsPool[2].Init("limbsLeg", factory.limbsLeg!, LimbsPerPool, LimbLife);
        hitBloodObjectPool.Init("HitBlood", GameApp.GetInstance().GetResourceConfig().hitBlood, HitBloodCount, HitBloodLife);
    }

    public void OnSceneSplashFadeOut() => player.DoSnipeCameraAction();

    /// <summary>Runs in every state of the battle: each step checks the state it cares about.</summary>
    public void DoLogic(float deltaTime)
    {
        if (!startLogic)
        {
            return;
        }

        player.DoLogic(deltaTime);
        enemyManager.DoLogic(deltaTime);
        if (cannon != null)
        {
            cannon.DoLogic(deltaTime);
        }

        // An enemy may die or spawn others in its own step, which a plain walk over the dictionary
        // would not allow.
        foreach (var enemy in EachEnemy())
        {
            enemy.DoLogic(deltaTime);
        }

        hitBloodObjectPool.AutoDestruct();
        CountDownKillStreak(deltaTime);
        DestructBulletTime(deltaTime);
        foreach (var limbs in limbsPool)
        {
            limbs.AutoDestruct();
        }

        // Comes last, so the missions see the kills of this same frame.
        sceneMissions.DoLogic(deltaTime);
    }

    /// <summary>Lets go of the battle's lists. Its scene objects go with the level scene.</summary>
    public void Dispose()
    {
        enemyList.Clear();
        allBossOilDrums.Clear();
        sceneSpawnedEnemy.Clear();
        // With the arrays empty, GetEnemyPool and GetLimbs would throw, so neither may be called
        // after this.
        enemyObjectPool = [];
        limbsPool = [];

        // A plot's slow motion may have been left before its end.
        Clock.Scale = 1f;
    }

    /// <summary>Gives the avatar its network view, as soon as there is an avatar.</summary>
    public void AddNetworkComponents()
    {
        // Before the start this only notes the wish. OnLevelPlaced calls again once startLogic is
        // true, and that call clears the note and adds the view.
        needsNetworkView = !startLogic;
        if (startLogic)
        {
            player.GetTransform().Add<PlayerNetworkViewScript>();
        }
    }

    /// <summary>Shows one hit blood, or none when all of the pool's are in use.</summary>
    public SceneObject? ShowHitBlood(Vector3 position, Quaternion rotation)
    {
        var blood = hitBloodObjectPool.ShowObject(position, rotation);
        if (blood == null)
        {
            return null;
        }

        var particles = blood.GetInChildren<ParticleEmitter>();
        if (particles == null)
        {
            Log.Error(blood.Name);
            return null;
        }

        // Set at each showing, because a pooled object may still have the speed of its last use:
        // 0.5 in bullet time, otherwise 1.
        particles.SimulationSpeed = IsInBulletTime ? BulletTimePace : 1f;
        return blood;
    }

    /// <summary>A severed limb: 0 a head, 1 an arm, 2 a leg.</summary>
    public SceneObject GetLimbs(int part) => limbsPool[part].CreateObject(Vector3.Zero, Quaternion.Identity);

    private static T FindInScene<T>()
        where T : Component =>
        Scene.FindComponent<T>().OrNull() ?? throw new InvalidOperationException($"The level scene {Scene.Name} has no {typeof(T).Name}.");

    /// <summary>Gold and side levels borrow the enemies of a main-line level that the player has already beaten.</summary>
    private static void SelectEnemyStrength(CheckpointData level)
    {
        switch (level.Type)
        {
            case CheckpointType.GOLD:
                SelectEnemyStrengthBehindMainLine(1);
                break;
            // Takes WIPE_OUT and whatever has a higher value, so a type appended to the enum lands
            // here and not in the default case.
            case >= CheckpointType.WIPE_OUT:
                SelectEnemyStrengthBehindMainLine(2);
                break;
            case CheckpointType.MAINLINE or CheckpointType.BOSS or CheckpointType.SNIPE or CheckpointType.WEAPON
                or CheckpointType.MAINLINE_SNIPE:
                EnemyDataManager.InitEnemyDataByLevel(level.DataID);
                break;
            default:
                EnemyDataManager.InitEnemyDataByMaxLevel();
                break;
        }
    }

    private static void SelectEnemyStrengthBehindMainLine(int levels)
    {
        // Counts back from the current main-line level but not below 1: at level 10 a gold level
        // uses 9 and a side level 8, while at level 2 both use 1.
        int id = Math.Max(1, CheckpointDataManager.GetCurrentCheckpoint().ID - levels);
        EnemyDataManager.InitEnemyDataByLevel(CheckpointDataManager.GetCheckpointData(id)!.DataID);
    }

    /// <summary>
    /// The order matters: the player is initialised before its transform goes to the mission path
    /// and before the HUD receives it.
    /// </summary>
    private void OnLevelPlaced(AvatarType role, PlayerPose pose, SceneObject spawn, PlayerSnipePoint? post)
    {
        player.Init(role, pose, spawn);
        camera.Init(post);
        GameUI.SetInstantiatedInterface(this, player);
        missionPath.Init(player.GetTransform());

        bool sniping = PlayingMode == GamePlayingMode.SnipeMode;
        if (sniping)
        {
            camera.SetFollowSnipe();
            GameUI.SetUIDisplayMode(GamePlayingMode.SnipeMode);
        }

        var audio = GameAudioManager.Instance;
        audio.PlayMusic(sniping ? audio.SnipeBG : audio.GameBgm);
        // From now on DoLogic runs. It must be set before the call below, which would otherwise
        // just note the wish again.
        startLogic = true;
        if (needsNetworkView)
        {
            AddNetworkComponents();
        }
    }

    private void PauseActors()
    {
        // ResumeActors makes the same test, so the mode must not change between sniping and not
        // sniping during a pause, or enemies would be woken by the wrong counterpart.
        if (PlayingMode == GamePlayingMode.SnipeMode)
        {
            FreezeAllEnemies();
        }
        else
        {
            StopAllEnemy();
        }

        player.Pause();
        enemyTarget?.DoPause();
    }

    private void ResumeActors()
    {
        if (PlayingMode == GamePlayingMode.SnipeMode)
        {
            // Sniped enemies are not resumed where they stopped; they are sent into their patrol
            // action.
            UnFreezeAllEnemies();
        }
        else
        {
            ResumeAllEnemy();
        }

        player.Resume();
        enemyTarget?.DoResume();
    }
}
