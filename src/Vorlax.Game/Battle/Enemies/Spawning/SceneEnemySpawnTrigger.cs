namespace Vorlax;

/// <summary>
/// Places a group that waits or patrols until the player enters the volume or one member wakes the rest. It does not count against
/// the limit on living enemies.
/// </summary>
public sealed class SceneEnemySpawnTrigger : BaseEnemySpawn, IEnemySpawnTrigger
{
    private const float LateWakeUpDelay = 0.1f;

    public List<SceneEnemySpawnInfo> infos = [];

    /// <summary>When false, a group is made each time the level switches this object on, and none at the start.</summary>
    public bool spawnWhenActive = true;

    private readonly List<Enemy> allEnemys = [];
    private bool isActived;
    private bool callToSpawn;

    protected override void OnCreate() => BindOwnVolume(this);

    protected override void OnEnable()
    {
        if (callToSpawn && !spawnWhenActive)
        {
            CreateAllEnemy();
        }
    }

    public override EnemyState BornAction2EnemyState(EnemyBornAction action) => action switch
    {
        EnemyBornAction.PATROL => Enemy.PATROL_STATE,
        EnemyBornAction.SNIPE_PATROL => Enemy.SNIPE_PATROL,
        _ => Enemy.WAIT_STATE,
    };

    public override void DoActive(int levelIndex)
    {
        callToSpawn = CanUse(levelIndex);
        _colliderScript.OrNull()?.Arm(callToSpawn);
        if (!callToSpawn)
        {
            return;
        }

        if (spawnWhenActive)
        {
            CreateAllEnemy();
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    /// <summary>Wakes the group, once.</summary>
    public void DoTrigger()
    {
        if (isActived)
        {
            return;
        }

        isActived = true;
        _colliderScript.OrNull()?.Arm(false);
        foreach (var member in PresentMembers().Where(member => member.IsAsleep))
        {
            member.WakeUp();
        }
    }

    public void DoLogic(float dt)
    {
    }

    public void DoStop()
    {
    }

    private void CreateAllEnemy()
    {
        enemyNum = infos.Count;
        foreach (var info in infos)
        {
            var state = BornAction2EnemyState(info.bornAction);
            CreateEnemyPrefab(info.StartPlace, info.type, state, info.startAniID, enemy => Enlist(enemy, info), GiveOrders, info);
        }
    }

    private static void GiveOrders(Enemy enemy, SceneEnemySpawnInfo info)
    {
        if (info.bornAction == EnemyBornAction.PATROL)
        {
            enemy.SetPatrolInfo(info.patrolInfo);
        }
        else if (info.bornAction == EnemyBornAction.SNIPE_PATROL)
        {
            enemy.SetSnipePatrolInfo(info);
        }

        enemy.SetIsKeyEnemy(info.keyEnemy);
    }

    private void Enlist(Enemy enemy, SceneEnemySpawnInfo info)
    {
        Battle.CreateSceneSpawnedEnemy(enemy);
        enemy.SetDieCallBack(_ => SceneEnemyDie(enemy));
        enemy.SetWakeupCallback(DoTrigger);
        enemy.SetSnipePatrolOnHitCallback(DoAmazeSpawnGroup);
        allEnemys.Add(enemy);
        enemy.WakeUpRange = info.wakeupRadius;
        Delay(LateWakeUpDelay, () => CheckNeedWakeUp(enemy));
    }

    private void CheckNeedWakeUp(Enemy enemy)
    {
        if (isActived && !enemy.HasLeftBattle)
        {
            enemy.WakeUp();
        }
    }

    /// <summary>When one of a sniper's targets is hit, the others run for it.</summary>
    private void DoAmazeSpawnGroup(Enemy hit)
    {
        foreach (var member in PresentMembers().Where(member => member != hit && member.GetState() == Enemy.SNIPE_PATROL))
        {
            member.DoChangeToEscapeAction();
            member.DoChangeSnipePatrolAction();
        }
    }

    private void SceneEnemyDie(Enemy enemy)
    {
        Battle.DeleteSceneSpawnedEnemy(enemy);
        CountDeath();
    }

    // The model of a member that escaped or was removed may be serving another enemy by now.
    private IEnumerable<Enemy> PresentMembers() => allEnemys.ToArray().Where(member => !member.HasLeftBattle);
}
