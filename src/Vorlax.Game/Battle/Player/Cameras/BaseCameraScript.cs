namespace Vorlax;

public enum FollowMode
{
    PlayerMode,
    CannonMode,
    Animation,
    SnipeMode,
}

public enum CameraType
{
    TPSCamera,
    TopWatchingCamera,
}

/// <summary>Everything a battle knows about its camera. Angles are degrees, and a positive pitch looks up.</summary>
public abstract class BaseCameraScript : Component
{
    public const int DESIGN_SCREEN_WIDTH = 1280;
    public const int DESIGN_SCREEN_HEIGHT = 720;
    public const string MainCameraPath = "Root/Main Camera";

    /// <summary>Metres from the player's feet to the middle of his head.</summary>
    private const float HeadHeight = 1.65f;

    private const float CullDistance = 150;
    private const float SkyCullDistance = 1000;
    private const int Walls = 1 << PhysicsLayer.WALL;

    /// <summary>A little more than the screen, so that nothing spawns just beside it.</summary>
    private static readonly Rect camRect = new(-0.2f, -0.1f, 1.2f, 1.1f);

    public float gunShootStabilityHMin, gunShootStabilityHMax, gunShootStabilityVMin, gunShootStabilityVMax;

    /// <summary>Seconds after a shot for which the reticle is blown up.</summary>
    public float shoot_state_duration = 0.1f;

    /// <summary>What the avatar points its gun at.</summary>
    public SceneObject playerAimTarget = null!;

    public Camera cameraComponent = null!;
    public float cameraSphereRadius = 0.05f;
    public RadialBlurEffect? radialBlur;

    /// <summary>The yaw and pitch that the camera is heading for.</summary>
    public float angelH, angelV;

    /// <summary>Offsets in the player's frame.</summary>
    public Vector3 cameraDistanceFromPlayerWhenIdle, cameraDistanceFromPlayerWhenAimed, cameraDistanceFromPlayer;

    public float CAMERA_AIM_FOV = 45, CAMERA_NORMAL_FOV = 60, CAMERA_SNIPE_FOV = 60;
    public float cameraZoomSpeed = 3;
    public float cameraSwingSpeed = 15;
    public float swingSpeedVertical = 1.5f, swingSpeedHorizontal = 1.7f;
    public float[] snipeScopeFOV = [];
    public float minAngelV, maxAngelV;
    public float fixedAngelV;
    public bool isAngelVFixed;
    public bool limitReticle, allowReticleMove;

    /// <summary>Half the width of the zone in which a movable reticle moves, as a share of the screen.</summary>
    public float reticleLogoRange = 0.15f;

    public float reticleMoveSpeed = 20;
    public FollowMode fMode;

    /// <summary>A rig may carry these; the following reads none of them.</summary>
    public float timeComeBack = 1, mutipleSizeReticle, lastUpdateTime, cameraSphereCastTargetZ;
    public CameraType cameraType;
    public Speaker? loseAudio;

    protected Player player = null!;
    protected GameScene gameScene = null!;
    protected Cannon? cannon;
    protected Vector3 moveTo;
    protected RayHit cameraSphereCastHit;
    protected SceneObject? snipeFinalBulletAnchor;
    protected Action<SceneObject>? cameraControl;
    protected bool started;
    protected Vector2 reticlePosition;
    protected float screenXScale, screenYScale;

    /// <summary>A sniper post's pivot in the player's frame, and how far behind it the camera sits.</summary>
    protected Vector3 snipeCameraAnchor;
    protected float snipeCameraDistance;

    /// <summary>A post's limits of pitch, its heading, and the yaw allowed to either side of that.</summary>
    protected float snipeMinAngelV, snipeMaxAngelV, snipeStartAngelH, snipeLimitAngelH;

    private readonly List<RayHit> lensHits = [];

    private Action? OnAniModeOverAction;

    public Camera MainCamera { get; private set; } = null!;

    public float ScreenWidth { get; private set; }

    public float ScreenHeight { get; private set; }

    public SceneObject CameraTransform => Owner;

    /// <summary>
    /// Degrees by which the drawn view looks below the pitch that <see cref="angelV"/> asks for: where a wall has made the lens rise over
    /// the player's shoulder, he may look down past the lowest pitch, and the view tips down by itself where even that would leave him
    /// out of the picture. Turning the view by so many degrees still turns it by as many.
    /// </summary>
    public float ViewTilt { get; protected set; }

    /// <summary>
    /// Degrees to the right by which the drawn view heads away from <see cref="angelH"/>: where the lens has gone round to the
    /// player's side, it turns in towards him. The crosshair goes with it.
    /// </summary>
    public float ViewTurn { get; protected set; }

    /// <summary>The middle of the player's head, which the lens keeps its distance from.</summary>
    public Vector3 PlayerHead => player.GetTransform().Position + Vector3.Up * HeadHeight;

    public Vector2 ReticlePosition
    {
        get => reticlePosition;
        set => reticlePosition = value;
    }

    protected Quaternion WantedRotation => Quaternion.FromEuler(-angelV, angelH, 0);

    public abstract CameraType GetCameraType();

    /// <summary>Where a line of sight from the lens towards a point begins: past what the lens has been let through.</summary>
    public virtual Vector3 SightFrom(Vector3 towards) => Owner.Position;

    public virtual void SetCameraRotation(SceneObject mark)
    {
    }

    public virtual void ResetCameraPosition()
    {
    }

    public virtual void SetCameraPosition(SceneObject mark)
    {
    }

    /// <summary>The recoil of one shot.</summary>
    public virtual void DoShootOffset()
    {
    }

    public virtual void ChangeCameraControl(FollowMode mode)
    {
    }

    public virtual void Init(PlayerSnipePoint? cfg)
    {
        gameScene = GameApp.Battle;
        player = gameScene.GetPlayer();
        cameraDistanceFromPlayer = cameraDistanceFromPlayerWhenIdle;
        StartRoutine(InitCameraPositionAndRotation(cfg));

        MainCamera = Owner.Find(MainCameraPath).OrNull()?.Get<Camera>().OrNull() ?? cameraComponent;
        float[] distances = Enumerable.Repeat(CullDistance, 32).ToArray();
        distances[PhysicsLayer.SKY] = SkyCullDistance;
        MainCamera.LayerCullDistances = distances;

        FitToScreen();
        SetSnipeCameraViewConfig(cfg);
        snipeScopeFOV = [.. Constant.SNIPESCOPE_FOV];
        cameraSwingSpeed = GlobalData.Instance.Sensitivity;
        started = true;
    }

    public void SetSnipeCameraViewConfig(PlayerSnipePoint? cfg)
    {
        if (cfg != null)
        {
            (snipeCameraAnchor, snipeCameraDistance) = (cfg.snipeCameraAnchor, cfg.snipeCameraDistances);
            (snipeMinAngelV, snipeMaxAngelV) = (cfg.minAngelV, cfg.maxAngelV);
            (snipeStartAngelH, snipeLimitAngelH) = (cfg.Owner.EulerAngles.Y, cfg.maxAngelH);

            // A post stands high: level, the scope would open on the sky.
            angelV = (cfg.minAngelV + cfg.maxAngelV) / 2;
            cameraComponent.FieldOfView = CAMERA_SNIPE_FOV;
        }
    }

    public bool IsInViewport(Vector3 point)
    {
        var seen = cameraComponent.WorldToViewport(point);
        return camRect.Contains(new Vector2(seen.X, seen.Y)) && seen.Z >= cameraComponent.NearPlane && seen.Z <= cameraComponent.FarPlane;
    }

    public void SetRadialBlurEnable(bool enable) => radialBlur.OrNull()?.Enabled = enable;

    public void SetRadialBlurFactor(float factor) => radialBlur.OrNull()?.lerpFactor = factor;

    public virtual void SetFollowCannon(Cannon c)
    {
        cannon = c;
        fMode = FollowMode.CannonMode;
    }

    public virtual void SetFollowPlayer()
    {
        cannon = null;
        fMode = FollowMode.PlayerMode;
        OnAniModeOverAction?.Invoke();
    }

    public virtual void SetFollowAnimation()
    {
        fMode = FollowMode.Animation;
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        OnAniModeOverAction = () => (Owner.Position, Owner.Rotation) = (position, rotation);
    }

    public virtual void SetFollowSnipe() => fMode = FollowMode.SnipeMode;

    public void SetSnipeCameraFinalBulletAnchor(SceneObject anchor) => snipeFinalBulletAnchor = anchor;

    public void SetMusic(bool on) => Owner.FindDeep("Main Camera").OrNull()?.Get<Speaker>().OrNull()?.Volume = on ? 1 : 0;

    public virtual void SetMainCameraFOV(float fov) => cameraComponent.FieldOfView = fov;

    /// <summary>Lets a scene effect move the camera each frame, after it has followed the player.</summary>
    public void RegisterCamerControl(Action<SceneObject>? control) => cameraControl = control;

    public void SetGunStability(GunStability s) =>
        (gunShootStabilityHMin, gunShootStabilityHMax, gunShootStabilityVMin, gunShootStabilityVMax) =
        (s.stabilityHMin, s.stabilityHMax, s.stabilityVMin, s.stabilityVMax);

    public virtual void ZoomIn(float deltaTime) => Zoom(cameraDistanceFromPlayerWhenAimed, CAMERA_AIM_FOV, deltaTime);

    public virtual void ZoomOut(float deltaTime) => Zoom(cameraDistanceFromPlayerWhenIdle, CAMERA_NORMAL_FOV, deltaTime);

    /// <summary>Eases the offset in where a wall is in its way, and back out where none is.</summary>
    public virtual void CheckCameraCollider(float deltaTime) =>
        BlendOffset(cameraDistanceFromPlayerWhenIdle.WithY(cameraDistanceFromPlayer.Y), deltaTime);

    /// <summary>How far back the camera may go, as a negative offset.</summary>
    public float CheckCameraSpereCast(float targetZ) => -WallDistance(-Owner.Forward, targetZ) ?? targetZ;

    /// <summary>How far to the right the camera may go.</summary>
    public float CheckCameraXAxis(float targetX) => WallDistance(Owner.Right, targetX) ?? targetX;

    /// <summary>Centres the reticle and rescales the overlay when the window has changed size.</summary>
    protected void FitToScreen()
    {
        if ((ScreenWidth, ScreenHeight) != (Screen.Width, Screen.Height))
        {
            (ScreenWidth, ScreenHeight) = (Screen.Width, Screen.Height);
            reticlePosition = new Vector2(Screen.Width / 2, Screen.Height / 2);
            screenXScale = ScreenWidth / DESIGN_SCREEN_WIDTH;
            screenYScale = ScreenHeight / DESIGN_SCREEN_HEIGHT;
        }
    }

    protected void PlaceAtPost() => Owner.Position = player.GetTransform().ToWorld(snipeCameraAnchor) - Owner.Forward * snipeCameraDistance;

    private IEnumerator<Wait> InitCameraPositionAndRotation(PlayerSnipePoint? cfg)
    {
        yield return Wait.NextFrame;
        angelH = player.GetTransform().EulerAngles.Y;
        Owner.Rotation = WantedRotation;
        if (cfg == null)
        {
            Owner.Position = player.GetTransform().ToWorld(cameraDistanceFromPlayer);
        }
        else
        {
            PlaceAtPost();
        }
    }

    private void Zoom(Vector3 offset, float fov, float deltaTime)
    {
        BlendOffset(offset, deltaTime);
        cameraComponent.FieldOfView = Maths.Lerp(cameraComponent.FieldOfView, fov, cameraZoomSpeed * deltaTime);
    }

    private void BlendOffset(Vector3 wanted, float deltaTime)
    {
        float t = cameraZoomSpeed * deltaTime;
        ref var offset = ref cameraDistanceFromPlayer;
        offset.X = Maths.Lerp(offset.X, CheckCameraXAxis(wanted.X), t);
        offset.Y = Maths.Lerp(offset.Y, wanted.Y, t);
        offset.Z = Maths.Lerp(offset.Z, CheckCameraSpereCast(wanted.Z), t);
    }

    /// <summary>Where the lens's sphere, moved from one point to another, is stopped by what stops the lens.</summary>
    protected Vector3 LensStop(Vector3 from, Vector3 to, int mask)
    {
        var way = to - from;
        float length = way.Length();
        return length > 1e-4f && LensCast(from, cameraSphereRadius, way, length, mask) is { } stop ? from + way / length * stop : to;
    }

    /// <summary>Metres that a sphere goes along a way before it meets what stops the lens, or null where it meets nothing.</summary>
    protected float? LensCast(Vector3 from, float radius, Vector3 way, float length, int mask)
    {
        int count = Physics3D.SphereCastAll(from, radius, way, length, mask, lensHits);
        for (int i = 0; i < count; i++)
        {
            if (StopsTheLens(lensHits[i].Collider))
            {
                cameraSphereCastHit = lensHits[i];
                return lensHits[i].Distance;
            }
        }

        return null;
    }

    /// <summary>
    /// Walls and large solids stop the lens; what is lower than his head or shorter across than a wall, a counter, a bench, a machine,
    /// a post or a pillar, is thinned and passed. Floors and ceilings always stop it.
    /// </summary>
    protected bool StopsTheLens(Collider thing)
    {
        if (thing.Owner.Layer == PhysicsLayer.FLOOR)
        {
            return true;
        }

        var box = thing.Bounds;
        return LensStops.Stops(box.Max.Y - player.GetTransform().Position.Y, Math.Max(box.Size.X, box.Size.Z));
    }

    private float? WallDistance(Vector3 direction, float reach)
    {
        var shoulder = player.GetTransform().ToWorld(cameraDistanceFromPlayer.WithZ(0));
        return LensCast(shoulder, cameraSphereRadius, direction, Math.Abs(reach), Walls);
    }
}
