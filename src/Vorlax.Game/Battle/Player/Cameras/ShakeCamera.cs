/*
 * Moves the view through two objects, so that shakes and gun kicks do not overwrite each other:
 * shakes turn the owner, while recoil and shot kicks move its child. The Shake overloads store a
 * duration and strength through Begin, and OnUpdate plays them out frame by frame. A gun's values
 * have to be set before ResetShootCurveInfo, which picks from them the countdown that OnUpdate
 * runs down. The instance created last is the one that callers reach through Instance.
 */
namespace Vorlax;

public enum CameraShakeType
{
    SLIGHT,
    MIDDLE,
    DRASTIC,
}

/// <summary>Jitters its own object for blasts and blows, and kicks its child back with every shot.</summary>
public sealed class ShakeCamera : Component
{
    private const float ShotGunKickSeconds = 0.08f;

    public SceneObject ChildTransform = null!;

    /// <summary>The current gun's kick, as in <see cref="GunShootShakeInfo"/>.</summary>
    public float lerpSpeed1, lerpSpeed2, lerpSpeed3, shootStateDuration, shootBackRange, shootRiseAngel;

    /// <summary>A shotgun's blend rate into the kick.</summary>
    public float lerpSpeed4 = 10;

    /// <summary>A rig may carry these; every shake takes its strength from its caller and ends level.</summary>
    public CameraShakeType Type;
    public float LimitDistance;
    public Vector3 InitialRotation;

    private WeaponType weaponType;
    private float time;
    private float shootShakeInterval;
    private Tween? RecoilSequence;

    public static ShakeCamera? Instance => World.State<Current>().Shaker;

    public bool IsShake { get; private set; }

    public float ShakeTime { get; private set; }

    public float Amplitude { get; private set; }

    public void Shake(CameraShakeType type)
    {
        var (duration, amplitude) = type switch
        {
            CameraShakeType.SLIGHT => (0.2f, 0.5f),
            CameraShakeType.MIDDLE => (0.4f, 0.9f),
            CameraShakeType.DRASTIC => (0.5f, 1.2f),
            _ => (0f, 0f),
        };

        // An equal strength restarts the shake here, whereas the overload below ignores it.
        // Amplitude is the starting strength, not the faded one, so a SLIGHT call is dropped until
        // a DRASTIC shake has ended.
        if (!IsShake || amplitude >= Amplitude)
        {
            Begin(duration, amplitude);
        }
    }

    public void Shake(float dur, float amp)
    {
        if (!IsShake || amp > Amplitude)
        {
            Begin(dur, amp);
        }
    }

    /// <summary>Repeats the last shake.</summary>
    public void Shake() => Begin(ShakeTime, Amplitude);

    public void SetGunShootShakeInfo(GunShootShakeInfo info, WeaponType kind)
    {
        (lerpSpeed1, lerpSpeed2, lerpSpeed3) = (info.lerpSpeed1, info.lerpSpeed2, info.lerpSpeed3);
        (shootStateDuration, shootBackRange, shootRiseAngel) = (info.shootStateDuration, info.backRange, info.shootRiseAngel);
        weaponType = kind;
    }

    /// <summary>Starts the kick of one shot.</summary>
    public void ResetShootCurveInfo() => shootShakeInterval = weaponType == WeaponType.ShotGun ? ShotGunKickSeconds : shootStateDuration;

    /// <summary>Tips the view up and lets it sink back; <paramref name="balance"/> is the share of the time spent rising.</summary>
    public void Recoil(float balance, float dur, float amp)
    {
        if (!IsShake)
        {
            float rise = Maths.Clamp01(balance) * dur;
            // RecoilSequence holds whichever half is running, so a new recoil can stop either.
            // With balance 0.25 and dur 0.4 the view rises for 0.1 s and sinks for 0.3 s.
            RecoilSequence?.Kill();
            RecoilSequence = ChildTransform.TweenLocalRotate(new Vector3(-amp, 0, 0), rise).SetEase(Ease.OutQuint)
                .OnComplete(() => RecoilSequence = ChildTransform.TweenLocalRotate(Vector3.Zero, dur - rise));
        }
    }

    protected override void OnCreate() => World.State<Current>().Shaker = this;

    protected override void OnDestroy()
    {
        // Another instance may have registered itself since, and its entry must stay.
        if (ReferenceEquals(Instance, this))
        {
            World.State<Current>().Shaker = null;
        }
    }

    protected override void OnUpdate()
    {
        if (IsShake && Clock.Scale != 0)
        {
            Jitter();
        }

        // Read before the countdown, so the frame that uses up the interval still pulls towards
        // the kick; after it the child eases back to zero, its position at lerpSpeed2 and its
        // rotation at lerpSpeed3.
        bool isKicking = shootShakeInterval > 0;
        float kickRate = weaponType == WeaponType.ShotGun ? lerpSpeed4 : lerpSpeed1;
        var (push, pushRate, tilt, tiltRate) = isKicking
            ? (shootBackRange, kickRate, shootRiseAngel, kickRate) : (0, lerpSpeed2, 0, lerpSpeed3);
        shootShakeInterval -= isKicking ? Clock.DeltaTime : 0;
        ChildTransform.LocalPosition = new Vector3(0, 0, Maths.Lerp(ChildTransform.LocalPosition.Z, push, pushRate * Clock.DeltaTime));
        ChildTransform.LocalRotation =
            Quaternion.Blend(ChildTransform.LocalRotation, Quaternion.FromEuler(tilt, 0, 0), tiltRate * Clock.DeltaTime);
    }

    private void Begin(float duration, float amplitude)
    {
        time = ShakeTime = duration;
        Amplitude = amplitude;
        IsShake = true;
    }

    private void Jitter()
    {
        // Tested before the countdown, so one last call after the time has run out levels the
        // owner, and a zero duration never reaches the division by ShakeTime. Halfway through
        // DRASTIC, 0.25 * 1.2 / 0.5 leaves 0.6: up to 1.8 degrees about X and 0.6 about Y and Z.
        IsShake = time > 0;
        time -= Clock.DeltaTime;
        float left = IsShake ? Math.Max(0, time) * Amplitude / ShakeTime : 0;
        Owner.LocalRotation = Quaternion.FromEuler(Rng.Float(0, 3 * left), Rng.Float(0, left), Rng.Float(0, left));
    }

    private sealed class Current
    {
        public ShakeCamera? Shaker;
    }
}
