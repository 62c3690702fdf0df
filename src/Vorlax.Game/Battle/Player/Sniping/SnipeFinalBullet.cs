/*
 * Flies the bullet along curves in a fixed duration, with the main camera anchored to it. Init
 * does the base set-up, then hands the camera over and turns the blur on. Fly replaces the
 * straight flight of the base class, and at the end deals the hits without push and shakes the
 * camera. The curves, duration and cameraAnchor must be set before Init.
 */
namespace Vorlax;

/// <summary>The bullet that completes the mission: the camera rides along with it.</summary>
public sealed class SnipeFinalBullet : SnipeBullet
{
    private const float CloseUpNearPlane = 0.001f;

    public SceneObject cameraAnchor = null!;
    public SceneObject bulletObject = null!;
    public float duration;

    /// <summary>Over the flight: the share of the way covered, the blur, and the spin in degrees a second.</summary>
    public Curve positionCurve = null!, blurCurve = null!, rotateCurve = null!;

    public float shakeRange = 1;
    public float shakeDuration = 0.5f;

    private BaseCameraScript gameCamera = null!;
    private float startTime;
    private float positionCurveTime, blurCurveTime, rotateCurveTime;

    public override void Init(Vector3 position, Vector3 forward, float damage, float hitForce, IReadOnlyList<WeaponHitInfo> hits)
    {
        // Must run first: the speed needs shootLength and the camera needs gameScene.
        base.Init(position, forward, damage, hitForce, hits);
        speed = shootLength / duration;
        startTime = Clock.Time;
        (positionCurveTime, blurCurveTime, rotateCurveTime) = (positionCurve.Duration, blurCurve.Duration, rotateCurve.Duration);
        RunningBattle.Hud.OrNull()?.HideSnipeUIImmediatly();

        gameCamera = gameScene.GetCamera();
        gameCamera.SetMainCameraFOV(Constant.NORMAL_FOV);
        gameCamera.cameraComponent.NearPlane = CloseUpNearPlane;
        gameCamera.SetSnipeCameraFinalBulletAnchor(cameraAnchor);
        gameCamera.SetRadialBlurFactor(0);
        gameCamera.SetRadialBlurEnable(true);

        if (WeaponFactory.GetInstance().CreateSnipeMode(gameScene.GetPlayer().GetWeapon().Name).OrNull() is { } rifle)
        {
            (rifle.Position, rifle.Rotation) = (Owner.Position, Owner.Rotation);
        }

        RunningBattle.Effects.SnipeLastShootGunFire?.Instantiate(Owner.Position, Owner.Rotation);
    }

    public void DelayShowBullet(float delay) => Delay(delay, () =>
    {
        canStart = true;
        bulletObject.SetActive(true);
    });

    protected override void Fly()
    {
        // With a duration of 2, half a second gives 0.25, and a curve 4 long is then read at 1.
        float flown = Maths.Clamp01((Clock.Time - startTime) / duration);

        // Worked out from the start each frame, so frame rate adds no drift.
        Owner.Position = startPos + Owner.Forward * positionCurve.Evaluate(flown * positionCurveTime) * shootLength;
        gameCamera.SetRadialBlurFactor(2 * blurCurve.Evaluate(flown * blurCurveTime));
        bulletObject.Rotate(new Vector3(0, 0, rotateCurve.Evaluate(flown * rotateCurveTime) * Clock.DeltaTime));
        if (flown >= 1)
        {
            OnArriveTargetPos(doHitForce: false);
            // Runs once, since the arrival has already cleared canStart through DestroyThis.
            gameScene.ShakeMainCamera(shakeDuration, shakeRange);
        }
    }

    /// <summary>The object stays, since the camera sits on it until the battle ends.</summary>
    protected override void DestroyThis()
    {
        canStart = false;
        bulletObject.SetActive(false);
        gameCamera.SetRadialBlurEnable(false);
    }
}
