namespace Vorlax;

// The table of live enemies, whom they attack, and what is done to all of them at once.
public sealed partial class GameScene
{
    private const float BulletTimePace = 0.5f;
    private const float BulletTimeSaturation = 0.3f;

    /// <summary>The boss's oil drums in flight. A drum adds and removes itself.</summary>
    public readonly List<BossOilDrum> allBossOilDrums = [];

    private readonly Dictionary<string, Enemy> enemyList = [];
    private readonly Stack<List<string>> spareNameLists = [];
    private readonly List<Enemy> sceneSpawnedEnemy = [];
    private EnemyTarget? enemyTarget;
    private int enemyID;
    private float bulletTimeDuration;

    public EnemyTarget DefaultTarget => player;

    /// <summary>Whom the enemies go for instead of the player, such as the ally of an escort; null when there is nobody.</summary>
    public EnemyTarget? SpecialTarget => enemyTarget;

    public bool IsInBulletTime => bulletTimeDuration > 0;

    /// <summary>The live enemies by name. Spawners add to it; enemies remove themselves.</summary>
    public Dictionary<string, Enemy> GetEnemies() => enemyList;

    /// <summary>For a <c>foreach</c> during which enemies may die or be born.</summary>
    public EnemyWalk EachEnemy() => new(enemyList, spareNameLists);

    public Enemy? GetEnemyByID(string name) => enemyList.GetValueOrDefault(name);

    public Enemy? GetEnemyByID(ReadOnlySpan<char> name) =>
        enemyList.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var enemy) ? enemy : null;

    public int GetNextEnemyID() => ++enemyID;

    public AsyncPool GetEnemyPool(EnemyType kind) => enemyObjectPool[(int)kind];

    public int GetAllEnemiesCount() => enemyList.Count;

    public int GetSceneEnemiesCount() => sceneSpawnedEnemy.Count;

    public int GetSpawnedEnemiesCount() => enemyList.Count - sceneSpawnedEnemy.Count;

    public void CreateSceneSpawnedEnemy(Enemy enemy) => sceneSpawnedEnemy.Add(enemy);

    public void DeleteSceneSpawnedEnemy(Enemy enemy)
    {
        if (!sceneSpawnedEnemy.Remove(enemy))
        {
            Log.Error(enemy.Name + "is not in sceneSpawnedList");
        }
    }

    /// <summary>Whom an enemy at a position should go for: the special target, unless the player is in sight and in reach.</summary>
    public EnemyTarget CheckTarget(Vector3 position, float attackRadius)
    {
        if (enemyTarget is null)
        {
            return DefaultTarget;
        }

        bool playerInReach = DefaultTarget.IsVisible() && Vector3.Distance(player.GetTransform().Position, position) < attackRadius;
        return playerInReach ? DefaultTarget : enemyTarget;
    }

    /// <summary>Sets every enemy on <paramref name="target"/>, or back on the player when it is null.</summary>
    public void SetEnemyTarget(EnemyTarget? target, bool force = false)
    {
        enemyTarget = target;
        foreach (var enemy in EachEnemy())
        {
            enemy.SetTarget(target ?? DefaultTarget);
        }
    }

    public void SetEnemyTargetOnSensor(EnemyTarget sensor)
    {
        foreach (var enemy in EachEnemy())
        {
            enemy.SetTargetOnSensor(sensor);
        }
    }

    public void ReleaseEnemyTargetOnSensor(SceneObject sensor)
    {
        foreach (var enemy in EachEnemy())
        {
            enemy.ReleaseSensorTarget(sensor);
        }
    }

    /// <summary>Hits every enemy and flying oil drum within <paramref name="radius"/> of a blast.</summary>
    public void Bomb2Enemies(float damage, Vector3 position, float force, float radius, WeaponType weapon, bool containsElite)
    {
        foreach (var enemy in EachEnemy())
        {
            bool spared = (!containsElite && enemy.GetEnemyProbability() != EnemyProbability.NORMAL)
                || enemy is Boomer2 { isExploded: true };
            var offset = enemy.GetPosition() - position;
            if (!spared && offset.Length() <= radius)
            {
                var hit = new DamageProperty(damage, force, offset.Unit);
                enemy.OnHit(hit, weapon, position, Bone.MiddleSpine);
            }
        }

        // A drum that explodes takes itself off the list.
        foreach (var drum in allBossOilDrums.ToArray())
        {
            if (Vector3.Distance(drum.Owner.Position, position) <= radius)
            {
                drum.OnHit(damage);
            }
        }

        ShakeMainCamera(CameraShakeType.DRASTIC);
    }

    /// <summary>Drains the picture's colour and slows the enemies' animation. A new start replaces what is left.</summary>
    public void DoBulletTime(float duration)
    {
        bulletTimeDuration = duration;
        camera.MainCamera.Saturation = BulletTimeSaturation;
        SetBulletTimeLook(true);
    }

    public void DestructBulletTime(float deltaTime)
    {
        if (!IsInBulletTime)
        {
            return;
        }

        bulletTimeDuration -= deltaTime;
        if (!IsInBulletTime)
        {
            SetBulletTimeLook(false);
            player.StopAudio(AudioName.ADRENALINE_LOOP);
            camera.MainCamera.Saturation = 1f;
        }
    }

    public void FreezeAllEnemies() => ForEachEnemy(static enemy => enemy.Freeze());

    public void UnFreezeAllEnemies() => ForEachEnemy(static enemy => enemy.DoChangeSnipePatrolAction());

    public void StopAllEnemy() => ForEachEnemy(static enemy => enemy.Pause());

    public void ResumeAllEnemy() => ForEachEnemy(static enemy => enemy.Resume());

    public void RemoveAllEnemiesInSceneWithCallback() => ForEachEnemy(static enemy => enemy.RemoveImmediatelyWithCallBack());

    public void RemoveAllEnemySpawnCurrentlyTriggered() => enemyManager.RemoveAllEnemySpawnInScene();

    /// <summary>Shows or hides the player and every enemy.</summary>
    public void SetAllEnemyAndPlayerVisiable(bool visible)
    {
        player.SetVisible(visible);
        ForEachEnemy(enemy => enemy.SetVisible(visible));
    }

    private void SetBulletTimeLook(bool slowed) => ForEachEnemy(enemy => enemy.DoChange2BulletTime(slowed));

    private void ForEachEnemy(Action<Enemy> action)
    {
        foreach (var enemy in EachEnemy())
        {
            action(enemy);
        }
    }
}
