namespace Vorlax;

/// <summary>
/// Runs a battle's automatic spawning and its waves under one limit on living enemies. Its object follows the player, and the spawn
/// points inside its volume are the ones in use.
/// </summary>
public sealed class EnemySpawnManager : BaseEnemySpawn
{
    private const float FirstWaveDelay = 0.1f;

    private readonly Dictionary<string, SpawnPointInfo> allPoints = [];
    private readonly Dictionary<string, SpawnPointInfo> activePoints = [];
    private readonly List<AutoEnemySpawnTrigger> activeTriggers = [];
    private readonly List<IEnemySpawnTrigger> waveTriggers = [];
    private readonly List<IEnemySpawnTrigger> wavesThisTick = [];
    private readonly List<float> enemySpawnWi = [];
    private List<BaseEnemySpawnData> enemySpawnData = [];
    private int maxEnemyInScene;
    private int maxCreateEnemy = int.MaxValue;
    private int spawnedEnemy;

    public void DoLogic(float dt)
    {
        if (Battle.PlayingState != PlayingState.GamePlaying)
        {
            return;
        }

        // A wave leaves the list with its last entry.
        wavesThisTick.Clear();
        wavesThisTick.AddRange(waveTriggers);
        foreach (var wave in wavesThisTick)
        {
            wave.DoLogic(dt);
        }

        if (activeTriggers.Count > 0)
        {
            activeTriggers[0].DoLogic(dt);
        }
    }

    /// <summary>Stops every running wave and automatic trigger. The enemies they have made stay.</summary>
    public void RemoveAllEnemySpawnInScene()
    {
        waveTriggers.ForEach(wave => wave.DoStop());
        for (int i = activeTriggers.Count - 1; i >= 0; i--)
        {
            activeTriggers[i].DoStop();
        }
    }

    public void EnablePoint(SpawnPointInfo point) => allPoints[point.pt_name] = point;

    public void DisablePoint(string pointName)
    {
        if (allPoints.Remove(pointName, out var point))
        {
            point.collider.Enabled = false;
        }

        activePoints.Remove(pointName);
    }

    /// <summary>Makes the trigger's table and quota the current ones. The oldest active trigger still sets the pace.</summary>
    public void ActiveSpwanTrigger(AutoEnemySpawnTrigger trigger)
    {
        if (trigger.closeOtherTriggers)
        {
            CloseActiveTriggers();
        }

        activeTriggers.Add(trigger);
        SetMaxEnemyInScene(trigger.maxEnemyInScene);
        maxCreateEnemy = trigger.totalCreateNum;
        enemySpawnData = trigger.allEnemyInfos;
        enemySpawnWi.Clear();
        float sum = 0;
        foreach (var entry in enemySpawnData)
        {
            sum += entry.wi;
            enemySpawnWi.Add(sum);
        }

        if (trigger.firstWaveNum > 0)
        {
            StartRoutine(CreateFirstWaveDelay(FirstWaveDelay, trigger.firstWaveNum));
        }
    }

    public void InactiveAutoSpawnTrigger(AutoEnemySpawnTrigger trigger) => activeTriggers.Remove(trigger);

    public void EnableWaveTrigger(IEnemySpawnTrigger wave) => waveTriggers.Add(wave);

    public void DisableWaveTrigger(IEnemySpawnTrigger wave) => waveTriggers.Remove(wave);

    /// <summary>Raises the limit on living enemies; it never falls during a battle.</summary>
    public void SetMaxEnemyInScene(int num) => maxEnemyInScene = Math.Max(maxEnemyInScene, num);

    /// <summary>Does nothing: the quota comes from the trigger that was activated last.</summary>
    public void SetMaxCreateEnemy(int num)
    {
    }

    public bool IsEnemyFull() => spawnedEnemy >= maxEnemyInScene;

    public void DoWaveTriggerSpawnEnemy() => spawnedEnemy++;

    public void DoWaveTriggerEnemyDie() => spawnedEnemy--;

    /// <summary>One automatic spawn, if there is room and a point for it.</summary>
    public void CreateEnemy()
    {
        if (!IsEnemyFull())
        {
            CreateEnemy(1);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (allPoints.TryGetValue(other.Owner.Name, out var point))
        {
            activePoints.TryAdd(point.pt_name, point);
        }
    }

    protected override void OnTriggerExit(Collider other) => activePoints.Remove(other.Owner.Name);

    private static bool CheckEnemyTypeElite(EnemyType kind) => Enemy.GetEnemyProbabailityByEnemyType(kind) != EnemyProbability.NORMAL;

    private IEnumerator<Wait> CreateFirstWaveDelay(float delay, int num)
    {
        yield return Wait.Seconds(delay);
        CreateEnemy(num);
    }

    // Every usable point gets an enemy before any gets a second. The limit is only tested after each one.
    private void CreateEnemy(int num)
    {
        var camera = Battle.GetCamera();
        var candidates = activePoints.Values.Where(point => point.alwaysSpawn || !camera.IsInViewport(point.trans.Position)).ToList();
        var bag = new List<SpawnPointInfo>();
        for (int made = 0; made < num && candidates.Count > 0; made++)
        {
            if (bag.Count == 0)
            {
                bag.AddRange(candidates);
            }

            int pick = Rng.Int(0, bag.Count);
            SpawnAt(bag[pick]);
            bag.RemoveAt(pick);
            if (--maxCreateEnemy <= 0)
            {
                // The quota is shared, so it ends every active trigger.
                CloseActiveTriggers();
                return;
            }

            if (IsEnemyFull())
            {
                return;
            }
        }
    }

    private void SpawnAt(SpawnPointInfo point)
    {
        var kind = GetSpawnEnemyData().type;
        if (!point.enableElite && CheckEnemyTypeElite(kind))
        {
            kind = Rng.Value < 0.5f ? EnemyType.E_MAN1 : EnemyType.E_WOMAN1;
        }

        CreateEnemyPrefab(point.trans, kind, Enemy.CATCHING_STATE, 0, enemy => enemy.SetDieCallBack(OnEnemyDie));
        spawnedEnemy++;
    }

    private BaseEnemySpawnData GetSpawnEnemyData()
    {
        float draw = Rng.Float(0, enemySpawnWi[^1]);
        int index = enemySpawnWi.FindIndex(sum => sum > draw);
        if (index < 0)
        {
            Log.Error("Find AutoSpawn By Wi Error!");
        }

        return enemySpawnData[Math.Max(index, 0)];
    }

    private void OnEnemyDie(string enemyName) => spawnedEnemy--;

    private void CloseActiveTriggers()
    {
        foreach (var trigger in activeTriggers.ToArray())
        {
            trigger.DoInactive(false);
        }
    }
}
