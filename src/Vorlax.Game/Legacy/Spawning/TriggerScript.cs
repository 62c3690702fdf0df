/*
 * Watches the player's distance about once a second and fires the primary points on the first
 * approach. Later checks fire the secondary points whenever the count of living enemies is down to
 * minEnemy, until maxSpawn is reached. StartUp links each point to this trigger, so that a dying
 * enemy reaches EnemyKilled through its point and lowers that count. AlreadyMaxSpawned tells
 * others that no more top-ups will come.
 */
namespace Vorlax.Legacy;

/// <summary>Fires its spawn points once when the player comes near, then tops them up from a second set while few enemies remain.</summary>
public sealed class TriggerScript : Component
{
    private const float CheckInterval = 1;

    public float radius;

    /// <summary>A second centre with the same radius.</summary>
    public SceneObject? SecondPosition;

    public EnemySpawnScript?[] spawns = new EnemySpawnScript?[5];
    public EnemySpawnScript?[] secondarySpawns = new EnemySpawnScript?[5];
    public int minEnemy;

    /// <summary>No top-up starts once this many have been made; the last one may pass it.</summary>
    public int maxSpawn;

    private GameScene? gameScene;
    private SceneObject triggerTransform = null!;
    private bool triggered;
    private bool hasSecondarySpawns;
    private bool alreadyMaxSpawned;
    private int currentEnemyNum;
    private int spawnedNum;
    private float lastUpdateTime = -1000;

    public bool AlreadyMaxSpawned => alreadyMaxSpawned;

    /// <summary>
    /// Called by a spawn point when one of its enemies dies; without it the count would not fall
    /// and top-ups would stall.
    /// </summary>
    public void EnemyKilled() => currentEnemyNum--;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        // The scene is set last in StartUp, so a null here also means that the links and
        // triggerTransform may not be ready.
        if (gameScene == null || Clock.Time - lastUpdateTime < CheckInterval)
        {
            return;
        }

        lastUpdateTime = Clock.Time;
        if (!triggered)
        {
            triggered = IsPlayerNear(triggerTransform) || (SecondPosition != null && IsPlayerNear(SecondPosition));
            if (triggered)
            {
                Fire(spawns);
            }
        }
        else if (spawnedNum >= maxSpawn || !hasSecondarySpawns)
        {
            // Reached at the earliest one check after the first firing, even when there are no
            // secondary points.
            alreadyMaxSpawned = true;
        }
        else if (currentEnemyNum <= minEnemy)
        {
            // Fires the whole set at once: with maxSpawn 10 and 8 made, five points bring the
            // total to 13.
            Fire(secondarySpawns);
        }
    }

    protected override void OnOverlay()
    {
        DebugDraw.Sphere(Owner.Position, DebugDraw.MarkerRadius, Color.Yellow);
        DebugDraw.Sphere(Owner.Position, radius, Color.White);
        if (SecondPosition != null)
        {
            DebugDraw.Sphere(SecondPosition.Position, radius, Color.White);
        }

        DebugDraw.EnemyTargets();
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        triggerTransform = Owner;
        foreach (var point in spawns.Concat(secondarySpawns))
        {
            point.OrNull()?.triggerBelongsto = this;
        }

        hasSecondarySpawns = secondarySpawns.Any(point => point != null);
        gameScene = GameApp.GetInstance().GetGameScene();
    }

    /// <summary>
    /// Compares squares to spare a root, and the edge counts as near. Height is part of the
    /// distance.
    /// </summary>
    private bool IsPlayerNear(SceneObject center) =>
        Vector3.DistanceSquared(gameScene!.GetPlayer().GetTransform().Position, center.Position) <= radius * radius;

    private void Fire(EnemySpawnScript?[] points)
    {
        // OfType drops the null entries, so slots of the array may be left empty.
        foreach (var point in points.OfType<EnemySpawnScript>())
        {
            point.Spawn(1);
            currentEnemyNum++;
            spawnedNum++;
        }
    }
}
