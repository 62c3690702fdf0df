namespace Vorlax;

/// <summary>Feeds an area with enemies from a weighted table, in periods with pauses between them, until its quota is spent.</summary>
public sealed class AutoEnemySpawnTrigger : BaseEnemySpawn, IEnemySpawnTrigger
{
    public List<SpawnPointInfo> allPoints = [];
    public List<EnemySpawnCollider> allColliders = [];
    public List<BaseEnemySpawnData> allEnemyInfos = [];
    public bool closeOtherTriggers = true;
    public int maxEnemyInScene = 15;
    public int totalCreateNum = 100;

    /// <summary>How many enemies come at once when the trigger is set off.</summary>
    public int firstWaveNum;

    public float spawnInterval = 3;

    /// <summary>How long a period of spawning lasts.</summary>
    public float spawnLastTime = 9999;

    /// <summary>How long the pause after each period lasts.</summary>
    public float spawnColdDown;

    /// <summary>Whether the player can set it off again once it has run out.</summary>
    public bool alwaysCanTrigger = true;

    private readonly List<string> activePoints = [];
    private EnemySpawnManager enemyManager = null!;
    private float spawnIntervalCount;
    private float spawnLastTimeCount;
    private float spawnColdDownCount;

    public bool isActived { get; private set; }

    protected override void OnCreate()
    {
        allColliders.ForEach(volume => volume.SetEnemySpawnScript(this));
        ArmVolumes(false);
    }

    public override void DoActive(int levelIndex)
    {
        ArmVolumes(CanUse(levelIndex) && enableWhenStart);
        enemyManager = Battle.GetEnemyManager()!;
    }

    public void DoTrigger()
    {
        if (isActived)
        {
            return;
        }

        isActived = true;
        enemyManager = Battle.GetEnemyManager()!;
        ArmVolumes(false);
        foreach (var point in allPoints)
        {
            enemyManager.EnablePoint(point);
            if (!activePoints.Contains(point.pt_name))
            {
                activePoints.Add(point.pt_name);
            }

            point.collider.Enabled = true;
        }

        spawnColdDownCount = 0;
        spawnIntervalCount = spawnInterval;
        spawnLastTimeCount = spawnLastTime;
        enemyManager.ActiveSpwanTrigger(this);
    }

    public void DoLogic(float deltaTime)
    {
        spawnColdDownCount -= deltaTime;
        if (spawnColdDownCount > 0)
        {
            return;
        }

        if (spawnLastTimeCount < 0)
        {
            spawnLastTimeCount = spawnLastTime;
        }

        spawnLastTimeCount -= deltaTime;
        if (spawnLastTimeCount < 0)
        {
            spawnColdDownCount = spawnColdDown;
        }

        spawnIntervalCount -= deltaTime;
        if (spawnIntervalCount <= 0)
        {
            spawnIntervalCount = spawnInterval;
            enemyManager.CreateEnemy();
        }
    }

    public void DoStop() => DoInactive(true);

    public void DoInactive(bool ignorAlwaysCanTrigger)
    {
        activePoints.ForEach(enemyManager.DisablePoint);
        isActived = false;
        ArmVolumes(alwaysCanTrigger && !ignorAlwaysCanTrigger);
        enemyManager.InactiveAutoSpawnTrigger(this);
    }

    private void ArmVolumes(bool armed) => allColliders.ForEach(volume => volume.Arm(armed));
}
