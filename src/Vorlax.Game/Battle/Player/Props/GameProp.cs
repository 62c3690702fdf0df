namespace Vorlax;

/// <summary>A consumable at work in a battle. Instances are reused, so every activation starts from fresh numbers.</summary>
public class GameProp : Component
{
    /// <summary>Explosives keep pace with the zombies: each main-line level passed makes them this much stronger.</summary>
    private const float GrowthPerLevel = 1.132f;

    /// <summary>Keeps the template's numbers instead of reading the prop table.</summary>
    public bool isDebug;

    public int ID;
    public PropType Type;
    public float Value;

    /// <summary>Seconds of fuse.</summary>
    public new float Delay;

    public float Duration;
    public float Range;

    /// <summary>Seconds between repeated actions.</summary>
    public float Rate;

    public float ForceToEnemy = 20;

    protected bool isDelay;
    protected bool isEffect;
    protected float delay;
    protected float duration;
    protected float rate;

    protected static float LevelGrowth => MathF.Pow(GrowthPerLevel, CheckpointDataManager.GetCurrentCheckpointIndex());

    /// <summary>Starts the prop. <paramref name="direction"/> is a throw's direction, or the Euler angles of one set down.</summary>
    public virtual void Activate(Vector3 direction)
    {
    }

    public virtual void Init()
    {
        if (Type is PropType.GRENADE or PropType.MEDKIT)
        {
            var counter = Type == PropType.GRENADE ? AchievementType.USE_GRENADE : AchievementType.USE_MEDKIT;
            AchievementDataManager.SetAchievementValue(counter, 1);
        }

        isDelay = isEffect = false;
        delay = duration = rate = 0;
        if (!isDebug && PropDataManager.GetPropData(ID) is { } data)
        {
            (Type, Range, Delay, Duration, Rate) = (data.Type, data.Range, data.Delay, data.Duration, data.Rate);
            ReadNumbers(data);
        }
    }

    public void Explode()
    {
        RunningBattle.Play(GlobalEffect.NormalBomb, Owner.Position);
        var reached = new List<Enemy>();
        SetExplodeObjects(reached);
        foreach (var enemy in reached)
        {
            var push = ToAimBone(enemy);
            var damage = enemy.ShareOfMaxHp(normal: 0.5f, elite: 0.2f, boss: 0.05f) + Value;
            enemy.OnHit(new DamageProperty(damage, ForceToEnemy, push.WithY(Math.Max(0, push.Y))), WeaponType.PLAYER_BOMBER,
                Bone.MiddleSpine);
        }
    }

    /// <summary>Adds the enemies in range that no wall shields.</summary>
    public void SetExplodeObjects(List<Enemy> reached) =>
        reached.AddRange(LiveEnemies().Where(enemy => ToAimBone(enemy).Length() <= Range && CanSee(enemy)));

    protected static IEnumerable<Enemy> LiveEnemies() => RunningBattle.SceneOrNone?.GetEnemies().Values ?? Enumerable.Empty<Enemy>();

    /// <summary>Takes what a kind needs beyond the table's plain range and periods.</summary>
    protected virtual void ReadNumbers(PropData data) => Value = data.Value;

    protected Vector3 ToAimBone(Enemy enemy) => enemy.GetAimBone().Position - Owner.Position;

    protected bool CanSee(Enemy enemy) =>
        Physics3D.Raycast(Owner.Position, ToAimBone(enemy), out var hit, Range, EnemyPart.Layers | 1 << PhysicsLayer.WALL)
        && EnemyPart.IsEnemyLayer(hit.Object.Layer);

    /// <summary>Runs a counter up to its period; true on the frame after it got there, when it starts again.</summary>
    protected static bool HasElapsed(ref float counter, float period)
    {
        var isOver = counter >= period;
        counter = isOver ? 0 : counter + Clock.DeltaTime;
        return isOver;
    }

    protected void SwitchOffAfter(ParticleEmitter effect) => StartRoutine(SwitchOff(effect.Duration));

    private IEnumerator<Wait> SwitchOff(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.SetActive(false);
    }
}
