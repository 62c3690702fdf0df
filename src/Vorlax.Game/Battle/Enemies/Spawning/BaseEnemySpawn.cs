namespace Vorlax;

/// <summary>The base of all spawners, and the one way in which an enemy comes into a battle.</summary>
public class BaseEnemySpawn : SceneBindAble
{
    /// <summary>Whether the trigger's volumes are armed from the start of the level.</summary>
    public bool enableWhenStart = true;

    /// <summary>How many of the spawner's enemies have yet to die.</summary>
    protected int enemyNum;

    protected EnemySpawnCollider? _colliderScript;

    private Action? OnAllEnemyDie;

    protected static GameScene Battle => GameApp.Battle;

    public static Enemy? GetEnemy(EnemyType kind) => kind switch
    {
        >= EnemyType.E_TSHIRT and <= EnemyType.E_WOMAN4 => new NormalEnemy(),
        EnemyType.E_SPITTER => new Spitter(),
        EnemyType.E_BUTCHER => new Butcher(),
        EnemyType.E_BOMBER => new Boomer(),
        EnemyType.E_DESPOT => new Despot(),
        EnemyType.E_BOSS_FAT => new BossBoomer(),
        EnemyType.E_BOSS_BUTCHER => new BossButcher(),
        EnemyType.E_BOMBER2 => new Boomer2(),
        _ => null,
    };

    /// <summary>Makes an enemy of a model fresh from its pool and enters it in the battle's table.</summary>
    public static void BringToLife(
        SceneObject model, EnemySpawnType spawnType, Vector3 position, EnemyState state, int startAniID,
        Action<Enemy>? beforeInit, Action<Enemy>? afterCreate)
    {
        var battle = Battle;
        model.Name = ConstData.ENEMY_NAME + battle.GetNextEnemyID();
        var enemy = GetEnemy(spawnType.eType)!;
        beforeInit?.Invoke(enemy);
        enemy.EnemyType = spawnType.eType;
        enemy.Init(model, state, startAniID, spawnType.isArmored, spawnType.isArmed, spawnType.isRedEye);
        enemy.Name = model.Name;
        enemy.SetTarget(battle.CheckTarget(position, enemy.AttackRange));
        afterCreate?.Invoke(enemy);
        if (!enemy.HasLeftBattle)
        {
            battle.GetEnemies().Add(enemy.Name, enemy);
        }
    }

    public virtual EnemyState BornAction2EnemyState(EnemyBornAction action) => action switch
    {
        EnemyBornAction.APPEAR => Enemy.COMEOUT_STATE,
        EnemyBornAction.WAIT => Enemy.WAIT_STATE,
        EnemyBornAction.PATROL => Enemy.PATROL_STATE,
        _ => Enemy.CATCHING_STATE,
    };

    /// <summary>The spawner's own level switch; the level loader calls it apart from that of other bindable objects.</summary>
    public new virtual void DoActive(int levelIndex) => Owner.SetActive(CanUse(levelIndex));

    public void SetOnAllEnemyDie(Action callback) => OnAllEnemyDie = callback;

    /// <summary>Asks for one enemy. The first of each kind arrives on a later frame, once its template has loaded.</summary>
    public void CreateEnemyPrefab(
        SceneObject trans, EnemyType type, EnemyState state, int startAniID, Action<Enemy>? afterCreate = null,
        Action<Enemy, SceneEnemySpawnInfo>? beforeInit = null, SceneEnemySpawnInfo? info = null)
    {
        if (Enemy.GetSpawnType(type) is { } spawnType)
        {
            Battle.GetEnemyPool(spawnType.eType).CreateObject(
                trans.Position, trans.Rotation,
                model => OnEnemyCreated(model, spawnType, trans, state, startAniID, afterCreate, beforeInit, info));
        }
    }

    protected static void OnEnemyCreated(
        SceneObject model, EnemySpawnType spawnType, SceneObject trans, EnemyState state, int startAniID, Action<Enemy>? afterCreate,
        Action<Enemy, SceneEnemySpawnInfo>? beforeInit, SceneEnemySpawnInfo? info) =>
        BringToLife(model, spawnType, trans.Position, state, startAniID, enemy => beforeInit?.Invoke(enemy, info!), afterCreate);

    /// <summary>Connects the volume on the spawner's own object, if it has one, and leaves it disarmed until the level starts.</summary>
    protected void BindOwnVolume(IEnemySpawnTrigger trigger)
    {
        _colliderScript = Get<EnemySpawnCollider>();
        _colliderScript.OrNull()?.SetEnemySpawnScript(trigger);
        _colliderScript.OrNull()?.Arm(false);
    }

    protected void CountDeath()
    {
        if (--enemyNum == 0)
        {
            OnAllEnemyDie?.Invoke();
        }
    }
}
