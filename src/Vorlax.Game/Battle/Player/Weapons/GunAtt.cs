namespace Vorlax;

/// <summary>The tuning values and moving parts of one gun model.</summary>
public sealed class GunAtt : Component
{
    public const string AniID = "AniID";
    public const string ResetTrigger = "Reset";

    /// <summary>Pellets in a shot; the weapon's damage is split between them.</summary>
    public int oneShotBullets = 1;

    /// <summary>Degrees between neighbouring pellets, and the range of their random tilt.</summary>
    public float angelOffset, angelRandom;

    /// <summary>How far behind the camera the pellets fan out from.</summary>
    public float shotgunShootOffset = 1;

    /// <summary>The reticle's spread at rest, in a burst, and on top of those right after a shot.</summary>
    public float originalOffset = 2.5f, shootOffsetMin = 6, shootOffsetMax = 9;

    /// <summary>The reticle's scale while walking.</summary>
    public float scaleRatio = 1.2f;

    public GunShootShakeInfo shootShakeInfo = new();
    public GunStability stability = new();

    /// <summary>Scatter of rifle and handgun shots, in degrees.</summary>
    public float randomAngel = 5;

    public int gunID;
    public float hitForce = 5;
    public bool reloadOneByOne;

    /// <summary>The magazine.</summary>
    public SceneObject? charger;

    public Animator animator = null!;
    public float aimRadius = 0.1f;
    public float shootRadius = 0.1f;
    public float balance;
    public float shakeTime;
    public float shakeRange;

    /// <summary>Sounds of the model's animations, by animation id.</summary>
    public SoundClip?[] allAudioClips = [];

    public SoundClip? uninstallCharger;
    public SoundClip? installCharger;

    /// <summary>How the fresh magazine lies in the free hand.</summary>
    public Vector3 pickOnChargerPosition, pickOnChargerRotation;

    /// <summary>The slant distance of the square over which shots scatter.</summary>
    public float hypotenuse = 10;

    public void RandomFireDetectedRay(ref Ray ray, SceneObject rayOrigionTrans) =>
        ray = new Ray(ray.Origin, new Scatter(hypotenuse, randomAngel).Around(rayOrigionTrans));

    /// <summary>Hides the gun's own magazine and puts two copies in the hand: the spent one, and a fresh one not yet shown.</summary>
    public void OnPickOutCharger(SceneObject playerHand, out SceneObject? pickOutCharger, out SceneObject? pickOnCharger)
    {
        pickOutCharger = pickOnCharger = null;
        RunningBattle.Play(uninstallCharger);
        if (charger == null)
        {
            return;
        }

        pickOutCharger = charger.Clone(playerHand);
        pickOutCharger.Position = charger.Position;
        pickOutCharger.Rotation = charger.Rotation;
        charger.SetActive(false);
        pickOnCharger = charger.Clone(playerHand);
        pickOnCharger.LocalPosition = pickOnChargerPosition;
        pickOnCharger.LocalEulerAngles = pickOnChargerRotation;
    }

    public void OnPickOnCharger()
    {
        charger.OrNull()?.SetActive(true);
        RunningBattle.Play(installCharger);
    }

    public void Reset() => animator.SetTrigger(ResetTrigger);

    public void PlayGunAni(int _aniID)
    {
        animator.SetTrigger(AniID + _aniID);
        if (_aniID < allAudioClips.Length)
        {
            RunningBattle.Play(allAudioClips[_aniID]);
        }
    }
}
