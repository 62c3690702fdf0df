namespace Vorlax;

/// <summary>A gun carried into a battle: its model in the avatar's hand, its numbers, its muzzle flash and its reticle.</summary>
public abstract partial class Weapon
{
    public const string MuzzleName = "gun_fire";

    /// <summary>How a gun sits on the hand's mount.</summary>
    public static readonly Quaternion MountRotation = Quaternion.FromEuler(0, 270, 0);

    protected const float LongGunForce = 20;

    private const float FlashSeconds = 0.05f;
    private const float ReticleOpenRate = 3;
    private const float ReticleCloseRate = 20;

    /// <summary>The rocket or the beam of an earlier gun; the owner sets it.</summary>
    public Template? projectile;

    protected GameScene gameScene = null!;
    protected Player player = null!;
    protected BaseCameraScript gameCamera = null!;
    protected Camera cameraComponent = null!;
    protected SceneObject cameraTransform = null!;
    protected ResourceConfigScript rConf = null!;
    protected SceneObject gun = null!;
    protected GunAtt gunAtt = null!;
    protected SceneObject rightGun = null!;
    protected SceneObject? weaponBoneTrans;
    protected Template hitParticles = null!;
    protected SceneObject? gunfire;
    protected Speaker? shootAudio;
    protected Vector3 firePointPosition;
    protected Quaternion firePointRotation = Quaternion.Identity;
    protected float damage;
    protected float range;
    protected float lastShootTime;

    /// <summary>The push of the earlier guns' hits. The live guns push with their model's <see cref="GunAtt.hitForce"/>.</summary>
    protected float hitForce;

    /// <summary>Degrees that a shotgun covers.</summary>
    protected float fireArea;

    protected float curScopePercent;
    protected Vector3 lastHitPosition;

    private ParticleEmitter? m_GunFireParticle;
    private float gunfire_time = -1;
    private bool isPlayGunFire;
    private bool continuousShoot;
    private float curScaleRatio = 1;
    private float baseOffset;
    private float speedDrag;
    private int snipeScopeIndex = 8;

    /// <summary>The model's name, such as "AK47": the weapon's identity.</summary>
    public string Name { get; set; } = "";

    public string Info => Name;

    public int ID { get; private set; }

    public float FightPower { get; set; }

    /// <summary>Whether the HUD shows this weapon's ammunition.</summary>
    public bool IsSelected { get; set; }

    public bool IsSelectedForBattle { get; set; }

    public GunAtt GunAtt => gunAtt;

    public SceneObject GunObject => gun;

    /// <summary>Where shots leave the model, for the kinds that care.</summary>
    public SceneObject? firePointTransform { get; protected set; }

    /// <summary>Of one bullet or pellet, before talents and attack power.</summary>
    public float Damage => damage;

    public float FireRange => range;

    /// <summary>Index into the scope's table of fields of view.</summary>
    public int SnipeScope => snipeScopeIndex;

    public float ScopePercent => curScopePercent;

    public int GunSpriteIndex => 0;

    public float GetSpeedDrag() => speedDrag;

    public float GetFireArea() => fireArea;

    public float GetLastShootTime() => lastShootTime;

    public abstract void Fire(float deltaTime);

    public abstract WeaponType GetWeaponType();

    public virtual void StopFire() => StopGunFireParticle();

    public virtual void changeReticle()
    {
    }

    public virtual void LoadConfig()
    {
    }

    public virtual void FireUpdate(float deltaTime)
    {
    }

    public virtual void AutoAim(float deltaTime)
    {
    }

    public virtual void SetWeaponData(WeaponData data)
    {
        int Read(WeaponAttribute attribute) => WeaponDataManager.GetCurrentAttribute(data, attribute);

        ID = data.ID;
        damage = Read(WeaponAttribute.DAMAGE);
        attackFrenquency = Read(WeaponAttribute.SHOOTSPEED);
        accuracy = Read(WeaponAttribute.PRECISE);
        Charger = Read(WeaponAttribute.MAGAZINES);
        speedDrag = data.Weight;
        range = data.Range;
        maxCapacity = Read(WeaponAttribute.BULLETS);
        maxGunLoad = maxCapacity * Charger;
        snipeScopeIndex = Read(WeaponAttribute.SCOPETIMES);
        SetTalentData();
    }

    public virtual void SetTalentData()
    {
        bulletAcrossProbability = TalentDataManager.GetTalentValue(Talent.BULLET_ACROSS_PROBABILITY);
        noConsumeBulletProbability = TalentDataManager.GetTalentValue(Talent.NO_CONSUME_BULLET_PROBABILITY);
        criticalProbability = TalentDataManager.GetTalentValue(Talent.CRITICAL_PROBABILITY);
        damage2EliteEnemy = TalentDataManager.GetTalentValue(Talent.DAMAGE_2_ELITE);
        damage2NormalEnemy = TalentDataManager.GetTalentValue(Talent.DAMAGE_2_NORMAL);
        damageHeadShot = TalentDataManager.GetTalentValue(Talent.HEADSHOT_DAMAGE);
        float bulletLimit = TalentDataManager.GetTalentValue(Talent.BULLET_LIMIT);
        MaxBulletNum = (int)(maxGunLoad * (1 + bulletLimit));
        FillCapacity();
    }

    /// <summary>Builds the model and hangs it, hidden, in the avatar's hand.</summary>
    public virtual void Init()
    {
        gameScene = GameApp.Battle;
        rConf = RunningBattle.Effects;
        hitParticles = rConf.hitparticles;
        gameCamera = gameScene.GetCamera();
        cameraComponent = gameCamera.cameraComponent;
        cameraTransform = gameCamera.CameraTransform;
        player = gameScene.GetPlayer();

        CreateGun();
        gunAtt = gun.Require<GunAtt>();
        damage /= gunAtt.oneShotBullets;
        baseOffset = gunAtt.originalOffset;
        aimSpereRadius = gunAtt.aimRadius;
        shootAudio = gun.Get<Speaker>();
        gunfire = gun.Find(MuzzleName);
        m_GunFireParticle = gunfire.OrNull()?.GetInChildren<ParticleEmitter>(includeInactive: true);

        string mount = GetWeaponType() == WeaponType.Sniper ? BoneName.SNIPER_PATH : BoneName.WEAPON_PATH;
        weaponBoneTrans = player.AvatarTransform().Find(mount);
        rightGun = gun;
        gun.SetParent(weaponBoneTrans, keepWorldPose: false);
        gun.LocalPosition = Vector3.Zero;
        gun.LocalRotation = MountRotation;
        gun.LocalScale = Vector3.One;
        GunOff();
    }

    public virtual void CreateGun()
    {
        gun = WeaponFactory.GetInstance().CreateWeaponModel(Name).OrNull() ?? throw new InvalidOperationException($"The gun {Name} has no model.");
        gun.SetLayerDeep(PhysicsLayer.PLAYER);
    }

    public virtual void GunOn()
    {
        IsSelected = true;
        gameScene.GameUI.SetUIPlayerWeapon(Name);
        gun.SetActive(true);
        SetBullet2UI();
    }

    /// <summary>A sniper rifle stays selected, since it is hidden for as long as the player looks through its scope.</summary>
    public virtual void GunOff()
    {
        StopFire();
        gun.SetActive(false);
        IsSelected &= GetWeaponType() == WeaponType.Sniper;
    }

    public virtual void DoLogic(float deltaTime)
    {
        if (!EndFlashAfter(FlashSeconds))
        {
            baseOffset = continuousShoot
                ? Maths.Lerp(baseOffset, gunAtt.shootOffsetMin, Clock.DeltaTime * ReticleOpenRate)
                : Maths.Lerp(baseOffset, gunAtt.originalOffset, Clock.DeltaTime * ReticleCloseRate);
        }
    }

    public void PlayGunFireParticle()
    {
        if (m_GunFireParticle == null)
        {
            return;
        }

        // Played at once: on a slow machine the flash would be over before the next frame could start it.
        gunfire_time = Clock.Time;
        isPlayGunFire = true;
        m_GunFireParticle.Stop();
        m_GunFireParticle.Play();
    }

    public void StopGunFireParticle()
    {
        isPlayGunFire = false;
        m_GunFireParticle.OrNull()?.Stop();
    }

    public virtual void PlayShootAudio() => RunningBattle.Play(shootAudio.OrNull()?.Clip);

    public void SetContinuousShoot(bool isContinuous) => continuousShoot = isContinuous;

    public bool ExpandReticle() => Clock.Time - gunfire_time < gameCamera.shoot_state_duration;

    public float GetExpectReticleOffset(bool stable, bool isShooting, float deltaTime, float lerpSpeed)
    {
        curScaleRatio = Maths.Lerp(curScaleRatio, stable ? 1 : gunAtt.scaleRatio, Clock.DeltaTime * lerpSpeed);
        return curScaleRatio * baseOffset + (ExpandReticle() ? gunAtt.shootOffsetMax : 0);
    }

    public virtual void SetFirePointInfo(Vector3 position, Quaternion rotation)
    {
        firePointPosition = position;
        firePointRotation = rotation;
    }

    public int GetGunIndex() => Enum.TryParse(Name, out GunIndex index) ? (int)index : 0;

    /// <summary>Whether the rifle has a pistol grip rather than a straight stock.</summary>
    public bool SnipeHasHandle() => Name is "AWP" or "SR02" or "MSR";

    public float GetSnipeBaseFOV() => gameCamera.snipeScopeFOV[0];

    /// <summary>The field of view at this much of the scope's full zoom.</summary>
    public float GetGunSightFOV(float percent) => GetSnipeBaseFOV() - (GetSnipeBaseFOV() - gameCamera.snipeScopeFOV[SnipeScope]) * percent;

    /// <summary>Puts out a muzzle flash that has lasted this long, and says whether it did.</summary>
    protected bool EndFlashAfter(float seconds)
    {
        bool isOver = isPlayGunFire && Clock.Time - gunfire_time > seconds;
        if (isOver)
        {
            StopGunFireParticle();
        }

        return isOver;
    }
}
