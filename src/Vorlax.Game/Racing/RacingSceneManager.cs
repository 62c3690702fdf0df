namespace RacingMode;

public enum RacingState
{
    BEGIN,
    RACING,
    PAUSE,
    COMPLETED,
    GAME_OVER,
}

/// <summary>Runs a race from its intro to its results. The car drives along +z, and the road lies about x = 0.</summary>
public sealed partial class RacingSceneManager : Component
{
    private const float RaceGravity = -30;
    private const float GravityAfterwards = -10;
    private const float FadeSeconds = 0.2f;
    private const float ResultsDelay = 2;
    private const float ClearingRadius = 30;
    private const float ClearingForcePerMass = 3000;

    /// <summary>Metres behind the car, and the height below the road, past which what stands on the road retires.</summary>
    private const float RetireBehind = 100, RetireBelow = -5;

    public RacingState GameState;
    public RacingCarInfo Car = null!;
    public RacingSceneInfo? SceneInfo;
    public RacingPlot? Plot;
    public Template ZombieDeadParticle = null!;
    public SoundClip[] ZombieDieSound = [];
    public SoundClip[] HitCarSound = [];
    public SoundClip[] CarExplosionSound = [];

    /// <summary>A race without the menus: the scene's own layout, no intro and no pages.</summary>
    public bool isDemo;
    public int ReviveTimes;
    public int KillZombies;

    private RacingState LastState;

    /// <summary>Whether the road's pieces and obstacles retire behind the car: while it races, and after it is wrecked.</summary>
    public bool RetiresWhatIsPassed => GameState is RacingState.RACING or RacingState.GAME_OVER;

    /// <summary>Whether a zombie or an obstacle at this place has been left behind by the car at that one, or has fallen off the road.</summary>
    public static bool IsLeftBehind(Vector3 position, Vector3 car) => position.Z < car.Z - RetireBehind || position.Y < RetireBelow;

    /// <summary>Null outside the racing scene.</summary>
    public static RacingSceneManager? Instance => World.State<Current>().Manager;

    /// <summary>For the parts of the racing scene, which never run without their manager.</summary>
    internal static RacingSceneManager Race => Instance!;

    public void SetPause(bool pause)
    {
        if (pause)
        {
            LastState = GameState;
        }

        GameState = pause ? RacingState.PAUSE : LastState;
    }

    public void SetRevive()
    {
        ReviveTimes++;
        Car.OnRevival();
        ClearObstacles();
        GameState = RacingState.RACING;
    }

    public void SetComplete()
    {
        GameState = RacingState.COMPLETED;
        if (isDemo)
        {
            return;
        }

        // With the HUD gone, the back key would reach the menu page beneath it.
        var ui = UiManager.Instance;
        ui.CanBack = false;
        if (ui.CurrentPage != null && ui.CurrentPage.Name == PageName.InRacingPage)
        {
            ui.CurrentPage.Close();
        }

        StartRoutine(ShowResults());
    }

    /// <summary>Blows the blocks near the car out of its way.</summary>
    public void ClearObstacles()
    {
        var car = Car.Owner.Position;
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Type == ObstacleEnum.Block && Vector3.Distance(obstacle.Owner.Position, car) < ClearingRadius)
            {
                obstacle.Blast(ClearingForcePerMass, car, ClearingRadius);
            }
        }
    }

    public ParticleEmitter SetDeadParticle(SceneObject root)
    {
        var burst = ZombieDeadParticle.Instantiate(root);
        burst.LocalPosition = Vector3.Zero;
        return burst.Require<ParticleEmitter>();
    }

    internal static void PlayOneOf(SoundClip[] clips) => GameAudioManager.Instance.PlaySoundInGame(clips[Rng.Int(0, clips.Length)]);

    protected override void OnCreate()
    {
        World.State<Current>().Manager = this;
        Physics3D.Gravity = new Vector3(0, RaceGravity, 0);
        GameState = RacingState.BEGIN;
        MakeZombieTemplates();

        // The results page reads these, and they still hold the last battle's.
        GlobalData.Instance.ListGameDebris = null;
        GlobalData.Instance.GameTimes = 0;
    }

    protected override void OnDisable() => Physics3D.Gravity = new Vector3(0, GravityAfterwards, 0);

    protected override void OnDestroy() => World.State<Current>().Manager = null;

    protected override void OnStart()
    {
        LoadScene();
        var fade = FadeAnimationScript.GetInstance();
        fade.SetColor(Color.Black);
        fade.FadeOutBlack(FadeSeconds);
        CameraRoot.SetActive(false);
        if (isDemo)
        {
            StartRace();
            return;
        }

        UiManager.Instance.CurrentPage.OrNull()?.Hide();
        UiManager.Instance.CanBack = false;
        if (Plot != null)
        {
            Plot.ShowPlot(StartRaceWithFlourish);
        }
        else
        {
            StartRaceWithFlourish();
        }
    }

    protected override void OnUpdate()
    {
        if (GameState == RacingState.RACING && Car.Owner.Position.Z > 0)
        {
            SetBeginAnimation();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (GameState == RacingState.GAME_OVER || (GameState == RacingState.RACING && Car.Owner.Position.Z > 0))
        {
            FollowCar();
        }

        if (GameState is RacingState.BEGIN or RacingState.RACING)
        {
            RefreshScene();
        }
        else if (GameState == RacingState.COMPLETED)
        {
            SceneCamera.Owner.LookAt(Car.Owner.Position);
        }
    }

    private void StartRace()
    {
        CameraRoot.SetActive(true);
        Car.Init();
        GameState = RacingState.RACING;
    }

    private void StartRaceWithFlourish()
    {
        StartRace();
        CameraAnimator.Play("Camera_Animation");
    }

    private IEnumerator<Wait> ShowResults()
    {
        yield return Wait.Seconds(ResultsDelay);
        Car.State = RacingCarState.WAITING;
        Car.Speed = Vector3.Zero;
        var ui = UiManager.Instance;
        ui.CanBack = true;
        ui.GameSuccess = 1;
        ui.ShowPage(PageName.CommonFinishPage);
    }

    private sealed class Current
    {
        public RacingSceneManager? Manager;
    }
}
