using Vorlax.Content.Enemies;
using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

// Levels played from a sniper post.
public sealed partial class Level
{
    private const float StrollSpeed = 1f;
    private const int PresentAtStart = 3;
    private const int SpareHeads = 3;
    private const float SecondsBetweenArrivals = 10f;
    private const float SecondsAfterLastArrival = 45f;
    private const float OffstageDistance = 23f;

    /// <summary>A level on the place's sniper post, which overlooks <paramref name="field"/>.</summary>
    public static Level Sniper(int id, Place place, string field, PlayerPose pose) =>
        new(id, place, field, DefaultCrowd, site => site.SpawnSniper(place[Place.SniperPost], place[field], pose));

    /// <summary>
    /// Kill the targets before time runs out. A few are on the field from the start, and the rest wander in one after another.
    /// With bystanders, the targets are the marked ones in armour. A target that is only wounded runs for it, and a runner crosses the
    /// field without stopping for long: either loses the level by getting away.
    /// </summary>
    public Level Snipe(int targets, int bystanders = 0, int runners = 0, bool headShots = false)
    {
        string field = here;
        string goal = bystanders > 0 ? "SnipeMarked" : headShots ? "SnipeHeads" : "Snipe";

        // A body shot wastes a target, so a hunt for heads has some to spare.
        int count = targets + (headShots ? SpareHeads : 0);
        float within = MathF.Ceiling((count * SecondsBetweenArrivals + SecondsAfterLastArrival) / 30) * 30;
        return Mission(goal, EMission.KILL_ENEMY, EMissionIcon.KILL_ENEMY, within, (site, mission) =>
        {
            mission.needKeyEnemy = bystanders > 0;
            mission.needHeadShot = headShots;
            mission.targetAmount = targets;
            var marked = bystanders > 0 ? EnemyType.REDEYE_ARMOR : EnemyType.NORMAL_RANDOM;
            for (int i = 0; i < count; i++)
            {
                var round = Round(site, field, i, runs: i >= count - runners);
                AddTarget(
                    site,
                    new SceneEnemySpawnInfo { type = marked, keyEnemy = true, trans = round[0].Owner, snipePatrolInfos = round });
            }

            if (bystanders > 0)
            {
                site.OnlyInThisLevel("Marks", Vector3.Zero).Add<TargetMarks>();
            }

            for (int i = 0; i < bystanders; i++)
            {
                var centre = site.Marker("Bystander", site.Survey.Scatter(field, 0.2f, 0.7f), site.Survey.AnyYaw());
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

    /// <summary>In from a side street when its turn comes, then to and fro between two points, feeding at one of them.</summary>
    private static List<SnipePatrolPointInfo> Round(LevelSite site, string field, int number, bool runs)
    {
        const int legs = 10;
        string[] sides = [.. site.Survey.Neighbours(field)];
        List<SnipePatrolPointInfo> round = [];
        if (number >= PresentAtStart)
        {
            float turn = (number - PresentAtStart) * SecondsBetweenArrivals + 0.1f;
            round.Add(Stop(site, site.Survey.Approach(field, sides[number % 2], OffstageDistance), turn, StrollSpeed));
        }

        Vector3[] ends = [site.Survey.Scatter(field, 0.15f, 0.7f), site.Survey.Scatter(field, 0.15f, 0.7f)];
        float pause = site.Survey.Between(3, 6);
        for (int leg = 0; leg < (runs ? 2 : legs); leg++)
        {
            round.Add(Stop(site, ends[leg % 2], pause, StrollSpeed));
            round[^1].waitAction = leg % 2 == 1 && !runs ? EnemyAnimator.SnipeEat : Enemy.SnipeStandState;
        }

        // The way out must be listed too, so all but a runner stay for good at the stop before it.
        round[^1].waitTime = runs ? pause : float.MaxValue;
        var exit = site.Survey.Approach(field, sides[(number + 1) % 2], OffstageDistance);
        return WithWayOut(site, round, Stop(site, ends[0], 0, EnemyAnimator.SnipeRunSpeed), exit);
    }

    private static List<SnipePatrolPointInfo> WithWayOut(
        LevelSite site, List<SnipePatrolPointInfo> round, SnipePatrolPointInfo bolt, Vector3 exit)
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
