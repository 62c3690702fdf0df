using Vorlax.Content.Enemies;
using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

// Levels played from a sniper post.
public sealed partial class Level
{
    private const float StrollSpeed = 1f;

    /// <summary>A level on the place's sniper post, which overlooks <paramref name="field"/>.</summary>
    public static Level Sniper(int id, Place place, string field, PlayerPose pose) =>
        new(id, place, field, DefaultCrowd, site => site.SpawnSniper(place[Place.SniperPost], place[field], pose));

    /// <summary>
    /// Kill the marked targets before time runs out. With bystanders, the targets are the ones in armour. A target that is only
    /// wounded runs for it; a runner strolls across the field and away. Either loses the level by escaping.
    /// </summary>
    public Level Snipe(int targets, float within, int bystanders = 0, int runners = 0, bool headShots = false)
    {
        string field = here;
        string goal = bystanders > 0 ? "SnipeMarked" : headShots ? "SnipeHeads" : "Snipe";
        return Mission(goal, EMission.KILL_ENEMY, EMissionIcon.KILL_ENEMY, within, (site, mission) =>
        {
            mission.needKeyEnemy = bystanders > 0;
            mission.needHeadShot = headShots;

            // A body shot wastes a target, so a hunt for heads has some to spare.
            int spare = headShots ? 2 : 0;
            mission.targetAmount = targets + runners;
            EnemyType marked = bystanders > 0 ? EnemyType.REDEYE_ARMOR : EnemyType.NORMAL_RANDOM;
            for (int i = 0; i < targets + spare + runners; i++)
            {
                List<SnipePatrolPointInfo> round = i < runners ? Crossing(site, field, i) : Beat(site, field);
                AddTarget(site, new SceneEnemySpawnInfo { type = marked, keyEnemy = true, trans = round[0].Owner, snipePatrolInfos = round });
            }

            for (int i = 0; i < bystanders; i++)
            {
                SceneObject centre = site.Marker("Bystander", site.Survey.Scatter(field, 0.2f, 0.7f), site.Survey.AnyYaw());
                AddTarget(site, new SceneEnemySpawnInfo { type = EnemyType.E_MAN1 + i % 6, trans = centre });
            }
        });
    }

    // Each is a group of its own, or one wounded target would scatter them all.
    private static void AddTarget(LevelSite site, SceneEnemySpawnInfo target)
    {
        target.bornAction = EnemyBornAction.SNIPE_PATROL;
        AddGroup(site, new SceneEnemySpawnTrigger { infos = [target] }, target.trans.Position, 1);
    }

    /// <summary>To and fro between two points. The way out is listed last, behind a point that never ends its wait.</summary>
    private static List<SnipePatrolPointInfo> Beat(LevelSite site, string field)
    {
        const int legs = 12;
        Vector3[] ends = [site.Survey.Scatter(field, 0.15f, 0.7f), site.Survey.Scatter(field, 0.15f, 0.7f)];
        float pause = site.Survey.Between(3, 6);
        List<SnipePatrolPointInfo> round = [.. Enumerable.Range(0, legs).Select(leg => Stop(site, ends[leg % 2], pause, StrollSpeed))];
        round[^1].waitTime = float.MaxValue;
        return WithWayOut(site, round, Stop(site, ends[0], 0, EnemyAnimator.SnipeRunSpeed), site.Survey.Edge(field, site.Survey.AnyYaw()));
    }

    private static List<SnipePatrolPointInfo> Crossing(LevelSite site, string field, int number)
    {
        const float headStart = 12f;
        float side = number % 2 == 0 ? 90 : -90;
        SnipePatrolPointInfo start = Stop(site, site.Survey.Toward(field, side + number * 15, 0.7f), headStart * (number + 1), StrollSpeed);
        return WithWayOut(site, [start], Stop(site, site.Survey.Toward(field, -side, 0.5f), 0, EnemyAnimator.SnipeRunSpeed), site.Survey.Edge(field, -side));
    }

    private static List<SnipePatrolPointInfo> WithWayOut(LevelSite site, List<SnipePatrolPointInfo> round, SnipePatrolPointInfo bolt, Vector3 exit)
    {
        bolt.isEscape = true;
        bolt.patrolAnimationName = EnemyAnimator.SnipeRun;
        bolt.nextPoint = site.Marker("Exit", exit);
        round.Add(bolt);
        for (int i = 0; i < round.Count - 1; i++)
        {
            round[i].nextPoint = round[i + 1].Owner;
        }

        return round;
    }

    private static SnipePatrolPointInfo Stop(LevelSite site, Vector3 position, float wait, float speed) =>
        site.Marker("Stop", position, site.Survey.AnyYaw()).Add(new SnipePatrolPointInfo { waitTime = wait, speed = speed });
}
