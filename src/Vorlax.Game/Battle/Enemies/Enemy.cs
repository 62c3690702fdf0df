namespace Vorlax;

/// <summary>
/// One life of an enemy, from spawn to death or removal. It drives a pooled model, which later enemies of the kind reuse, so
/// whatever it changes on that model is set again by <see cref="Init"/> or put back on removal.
/// </summary>
public abstract partial class Enemy
{
    /// <summary>The start animation that claws its way out of the ground in a burst of earth.</summary>
    public const int BurstOutAniID = 9;

    private const float FindPathInterval = 0.5f;
    private const float CheckTargetInterval = 1;
    private const float SightRange = 150;

    // A player who comes under-armed meets tougher enemies.
    private const float BadlyArmedRatio = 0.8f;
    private const float BadlyArmedStrength = 6;
    private const float UnderArmedStrength = 3;

    public SceneObject enemyTransform = null!;
    public float hp;
    public float MaxHp;

    protected SceneObject enemyObject = null!;
    protected Animator animator = null!;
    protected NavAgent nav = null!;
    protected EnemyAttr attr = null!;
    protected ResourceConfigScript rConfig = null!;
    protected GameScene gameScene = null!;
    protected Player player = null!;
    protected EnemyType enemyType;
    protected EnemyDataType dataType;
    protected Vector3 lastTarget;
    protected float preHp;
    protected float attackRange;
    protected float detectionRange;
    protected float attackDamage;
    protected float walkSpeed;
    protected bool isArmored;
    protected bool isArmed;
    protected bool isRedEye;
    protected bool keyEnemy;

    private string name = "";
    private float wakeupRange;
    private int armorID;
    private int armID;

    public float HP => hp;

    public EnemyType EnemyType
    {
        get => enemyType;
        set => enemyType = value;
    }

    /// <summary>The key in the battle's enemy table. Setting it labels the hit zones, so that a shot can tell whom it struck.</summary>
    public string Name
    {
        get => name;
        set
        {
            name = value;
            SetBoneNames(value);
        }
    }

    public bool KeyEnemy => keyEnemy;

    public float AttackRange => attackRange;

    public float AttackDamage => attackDamage;

    public float DetectionRange => detectionRange;

    public float WakeUpRange
    {
        get => wakeupRange;
        set => wakeupRange = value;
    }

    public EnemyAttr Attr => attr;

    public NavAgent Nav => nav;

    public SceneObject EnemyObject => enemyObject;

    public Vector3 LastTarget => lastTarget;

    public SceneObject GetTransform() => enemyTransform;

    public Vector3 GetPosition() => enemyTransform.Position;

    public SceneObject GetBoneTransform(Bone bone) => attr.bones[(int)bone];

    /// <summary>Where guns and turrets aim.</summary>
    public SceneObject GetAimBone() => attr.aimBone.OrNull() ?? GetBoneTransform(Bone.MiddleSpine);

    public virtual void SetIsKeyEnemy(bool isKey) => keyEnemy = isKey;

    /// <summary>Takes over a model and starts this life on it. The kind must be set first.</summary>
    public virtual void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        ClearAllAnimationStateTag();
        gameScene = GameApp.Battle;
        player = gameScene.GetPlayer();
        enemyObject = model;
        enemyTransform = model;
        animator = model.GetInChildren<Animator>(true)!;
        findPathScheduler = new TimeScheduler(FindPathInterval, DoFindPath, null);
        checkTargetSchduler = new TimeScheduler(CheckTargetInterval, DoCheckTarget, () => forceFocusTarget == null);
        nav = model.Require<NavAgent>();
        nav.Enabled = true;
        rConfig = GameApp.GetInstance().GetResourceConfig();
        detectionRange = SightRange;

        InitEnemyAttribute(model, armored, armed, redEye);
        RestoreAgentSpeed();
        animator.SetBool(EnemyAnimatorParameter.IsElite, isRedEye);
        animator.SetBool(EnemyAnimatorParameter.IsWeaponed, isArmed);
        InitAnimatorParameter(EnemyAnimatorParameter.StartAniID, startAniID);
        InitAnimatorParameter(EnemyAnimatorParameter.WalkID, DrawVariant(walkAniNum));

        InitAudios();
        InitAnimatorListener();
        SetEnemyHpToAnimator();
        OnEnemyAttackBoxDisable();
        DoCheckTarget();
        DoChange2BulletTime(gameScene.IsInBulletTime);
        SetState(startState, true);

        if (startAniID == BurstOutAniID && startState == COMEOUT_STATE)
        {
            rConfig.EnemyComeOutParticle?.Instantiate(model.Position, model.Rotation);
        }
    }

    protected virtual void InitEnemyAttribute(SceneObject model, bool armored, bool armed, bool redEye)
    {
        attr = model.Require<EnemyAttr>();
        attr.SetEnemy(this);
        model.GetInChildren<EnemyAnimatorEventListener>(true)!.enemy = this;
        isArmored = armored;
        isArmed = armed;
        isRedEye = redEye;
        dataType = EnemyType2EnemyDataType(enemyType);

        armorID = armored ? DrawVariant(attr.armors.Count) : -1;
        armID = armed ? DrawVariant(attr.weapons.Length) : -1;
        attr.SetArmorsAndWeapons(armorID, armID);
        foreach (var eye in attr.redEye)
        {
            eye.StartColor = redEye ? ColorName.RED : ColorName.GREEN;
            eye.Owner.SetActive(true);
        }

        float strength = StrengthAgainst(player.MaxWeaponFightPower, CheckpointDataManager.SelectCheckpoint!.RequireFighting);
        hp = strength * EnemyDataManager.GetEnemyHp(dataType);
        attackDamage = strength * EnemyDataManager.GetEnemyDamage(dataType);
        MaxHp = hp;
        preHp = hp;

        attackRange = attr._attackRange;
        attackAniNum = attr.attackAniNum;
        walkAniNum = attr.walkAniNum;
        FillHpBar(1);
        attr.hpGameObject.SetActive(false);
        walkSpeed = redEye ? attr.runSpeed : attr.walkSpeed;

        if (attr.needCombineMesh && !armored && !armed)
        {
            attr.CombineMesh([]).Layer = PhysicsLayer.ENEMY;
        }
    }

    /// <summary>The factor on the table's health and damage for a player of this power on a level that asks for that much.</summary>
    public static float StrengthAgainst(float playerPower, float requiredPower)
    {
        if (playerPower >= requiredPower)
        {
            return 1;
        }

        return playerPower / requiredPower < BadlyArmedRatio ? BadlyArmedStrength : UnderArmedStrength;
    }

    public void SetBoneNames(string enemyName)
    {
        for (int i = 0; i < attr.bones.Length; i++)
        {
            attr.bones[i].Name = $"{enemyName}|{(Bone)i}";
        }

        foreach (var part in attr.specialBones)
        {
            part.Name = $"{enemyName}|{Bone.MiddleSpine}";
        }
    }

    public virtual void ResetBoneNames()
    {
        for (int i = 0; i < attr.bones.Length; i++)
        {
            attr.bones[i].Name = attr.boneNames[i];
        }

        for (int i = 0; i < attr.specialBones.Length; i++)
        {
            attr.specialBones[i].Name = attr.specialBoneNames[i];
        }
    }

    /// <summary>The live enemy that a hit zone belongs to.</summary>
    public static Enemy? OwnerOf(Collider part) => EnemyPart.Read(part.Owner) is (var enemy, not Bone.None) ? enemy : null;

    private static int DrawVariant(int count) => count > 0 ? Rng.Int(0, count) : 0;
}
