/*
 * DoTrigger starts the wave and registers it with the EnemySpawnManager, whose ticks reach DoLogic
 * and count down to the next entry. CreateEnemy spawns that entry, then loads the following delay
 * or, after the last one, takes the wave off the manager's list. Enlist and SceneEnemyDie keep the
 * wave's own count and the manager's shared one in step. DoActive has to run before DoTrigger,
 * because it supplies the manager.
 */
namespace Vorlax;

/// <summary>Plays a scripted wave once: each entry at its own place after its own delay.</summary>
public sealed class WaveEnemySpawnTrigger : BaseEnemySpawn, IEnemySpawnTrigger
{
    public List<WaveEnemySpawnInfo> infos = [];
    public int maxEnemyInScene = 15;

    private EnemySpawnManager enemyManager = null!;
    private bool started;
    private bool allSpawned;
    private bool isBreak;
    private bool ignorMaxEnemy;
    private int spawnIndex;
    private int spawnedNum;
    private float spawnDuration;

    protected override void OnCreate()
    {
        BindOwnVolume(this);

        // An elite's entrance is staged, so it never waits for room.
        ignorMaxEnemy = infos.Exists(entry => Enemy.GetEnemyProbabailityByEnemyType(entry.type) != EnemyProbability.NORMAL);
    }

    public override void DoActive(int levelIndex)
    {
        _colliderScript.OrNull()?.Arm(CanUse(levelIndex) && enableWhenStart);
        enemyManager = Battle.GetEnemyManager()!;
        enemyNum = infos.Count;
    }

    public void DoTrigger()
    {
        if (started)
        {
            return;
        }

        started = true;
        enemyManager.EnableWaveTrigger(this);
        enemyManager.SetMaxEnemyInScene(maxEnemyInScene);
        spawnIndex = 0;
        // The wave needs at least one entry here.
        spawnDuration = infos[0].delay;
        _colliderScript.OrNull()?.Arm(false);
    }

    public void DoLogic(float dt)
    {
        if (allSpawned || isBreak || Battle.PlayingState != PlayingState.GamePlaying)
        {
            return;
        }

        spawnDuration -= dt;
        // In a wave without elites the countdown runs on below zero while the battle is full, so
        // the entry appears on the first tick with room.
        if (spawnDuration <= 0 && (ignorMaxEnemy || !enemyManager.IsEnemyFull()))
        {
            CreateEnemy();
        }
    }

    public void DoStop()
    {
        spawnIndex = infos.Count;
        allSpawned = true;
    }

    private void CreateEnemy()
    {
        var entry = infos[spawnIndex++];
        var state = entry.bAction == EnemyBornAction.APPEAR ? Enemy.COMEOUT_STATE : Enemy.CATCHING_STATE;
        CreateEnemyPrefab(entry.trans, entry.type, state, entry.startAniID, Enlist);
        isBreak = entry.isBreak;
        if (spawnIndex < infos.Count)
        {
            spawnDuration = infos[spawnIndex].delay;
            return;
        }

        allSpawned = true;
        enemyManager.DisableWaveTrigger(this);
    }

    private void Enlist(Enemy enemy)
    {
        enemy.SetDieCallBack(SceneEnemyDie);
        spawnedNum++;
        enemyManager.DoWaveTriggerSpawnEnemy();
    }

    private void SceneEnemyDie(string enemyName)
    {
        enemyManager.DoWaveTriggerEnemyDie();
        // The count covers the whole wave, so a break also waits for enemies made before it: with
        // three alive, the third death ends it.
        if (--spawnedNum == 0)
        {
            isBreak = false;
        }

        CountDeath();
    }
}
