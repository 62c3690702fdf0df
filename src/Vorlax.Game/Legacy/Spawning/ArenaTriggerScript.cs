/*
 * Runs endless waves from a timed update that acts once per spawnSpeed seconds. While spawn points
 * remain, StepWave asks one of them for one enemy; after the last, the update waits for
 * IsWaveBeaten, then rewinds the index and calls BeginWave with the next number. StartUp begins
 * wave 1 a frame after the start.
 */
namespace Vorlax.Legacy;

/// <summary>Runs ever faster waves over its spawn points, one point at a time, for as long as its scene lasts.</summary>
public sealed class ArenaTriggerScript : Component
{
    private const float FastestStep = 0.5f;

    // A few stragglers do not hold up the next wave for ever.
    private const int Stragglers = 4;
    private const float StragglerSeconds = 120;

    public EnemySpawnScript[] spawns = [];

    private int waveNum;
    private int currentSpawnIndex;
    private float spawnSpeed;
    private float timeBetweenWaves;
    private float waveStartTime;
    private float waveEndTime;
    private float lastUpdateTime = -1000;

    public int WaveNum => waveNum;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        if (Clock.Time - lastUpdateTime < spawnSpeed)
        {
            return;
        }

        lastUpdateTime = Clock.Time;
        if (currentSpawnIndex < spawns.Length)
        {
            StepWave();
        }
        else if (IsWaveBeaten())
        {
            currentSpawnIndex = 0;
            waveEndTime = Clock.Time;
            BeginWave(waveNum + 1);
            Log.Info("Wave " + waveNum);
        }
    }

    protected override void OnOverlay() => DebugDraw.EnemyTargets();

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        timeBetweenWaves = 1;
        BeginWave(1);
        waveStartTime = Clock.Time;
    }

    private void BeginWave(int number)
    {
        waveNum = number;
        // Seconds between steps: wave 1 gives 1.9, wave 10 gives 1, and from wave 15 on it stays
        // at 0.5.
        spawnSpeed = Math.Max(FastestStep, 2 - 0.1f * number);
        Algorithem<EnemySpawnScript>.RandomSort(spawns);
    }

    private bool IsWaveBeaten()
    {
        int alive = GameApp.Battle.GetEnemies().Count;
        // Four enemies left after 121 seconds let the next wave start; five hold it up however
        // long they live.
        return alive == 0 || (alive <= Stragglers && Clock.Time - waveStartTime > StragglerSeconds);
    }

    private void StepWave()
    {
        // Holds back the first point until the pause after the last wave is over.
        if (Clock.Time - waveEndTime <= timeBetweenWaves)
        {
            return;
        }

        if (currentSpawnIndex == 0)
        {
            // Restarted at the first point, so the straggler time leaves out the pause.
            waveStartTime = Clock.Time;
        }

        // The index moves on even when the point sits this wave out, so a skipped point still
        // costs one step.
        var point = spawns[currentSpawnIndex++];
        if (point.TakesPartIn(waveNum))
        {
            point.Spawn(1);
        }
    }
}
