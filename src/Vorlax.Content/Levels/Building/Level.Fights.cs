using Vorlax.Content.Enemies;
using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

// Enemies, and the missions that are about killing them.
public sealed partial class Level
{
    /// <summary>The come-out animation that throws up earth.</summary>
    private const int ClawsOut = 9;
    /// <summary>A wave with an elite in it never waits for room, so its pace alone must keep the crowd down.</summary>
    private const float UncappedInterval = 0.8f;

    private const float NoticeRadius = 8f;
    private const float BossCutSeconds = 5f;

    /// <summary>Kill every enemy of a wave, in the area where the player stands.</summary>
    public Level KillWave(params Pack[] packs) => KillWave(null, packs);

    public Level KillWave(float? within, params Pack[] packs)
    {
        string area = here;
        RequirePacks(packs);
        return Ammunition().Mission("Clear", EMission.KILL_WAVE, EMissionIcon.KILL_WAVE, within, (site, mission) =>
        {
            mission.missionEnemySpawn = AddWave(site, area, packs, ahead: false);
            mission.missionEnemySpawn.Owner.Add<AfterAimingLesson>();
        });
    }

    /// <summary>
    /// Kill a number of the enemies that keep coming, one every so many seconds: from anywhere out of sight, or only from round
    /// the areas named in <paramref name="from"/>, where the fight is held against a wall that they would otherwise rise beside.
    /// </summary>
    public Level Kill(int count, float every, EnemyType[] kinds, float? within = null, bool headShots = false, string[]? from = null) =>
        Ammunition().HordeFrom(every, from, kinds).Mission(
            headShots ? "HeadShots" : "Kill", EMission.KILL_ENEMY, EMissionIcon.KILL_ENEMY, within, (_, mission) =>
            {
                mission.targetAmount = count;
                mission.needHeadShot = headShots;
            });

    /// <summary>A wave that attacks during the next mission, round the area where the player stands.</summary>
    public Level Ambush(params Pack[] packs)
    {
        string area = here;
        RequirePacks(packs);
        return Then(site => AddWave(site, area, packs, ahead: false));
    }

    /// <summary>
    /// During the next mission one enemy every so many seconds comes from somewhere out of sight. A kind named twice comes twice as often.
    /// </summary>
    public Level Horde(float every, params EnemyType[] kinds) => AddHorde(every, null, kinds);

    /// <summary>
    /// A horde whose enemies rise only at the spawn points round some areas: those the player looks towards, so that none rises at
    /// his elbow where he stands.
    /// </summary>
    public Level Horde(float every, string[] from, params EnemyType[] kinds) => HordeFrom(every, from, kinds);

    private Level HordeFrom(float every, string[]? from, EnemyType[] kinds)
    {
        if (from is null)
        {
            return AddHorde(every, null, kinds);
        }

        RequireAreas(from);
        if (from.FirstOrDefault(area => !place[area].IsArea) is { } mark)
        {
            throw Mistake($"{mark} is too small for enemies to rise round it");
        }

        return AddHorde(every, from, kinds);
    }

    private Level AddHorde(float every, string[]? from, EnemyType[] kinds)
    {
        if (kinds.Length == 0)
        {
            throw Mistake("a horde has no kinds of enemy");
        }

        return Then(site =>
        {
            var volume = site.Hidden("Horde volume", place[here].Position);
            LevelSite.CoverEverything(volume);
            site.AddSpawner(site.Marker("Horde", Vector3.Zero), new AutoEnemySpawnTrigger
            {
                allPoints = from is null ? site.SpawnPoints : site.SpawnPointsIn(from),
                allColliders = [volume.Add<EnemySpawnCollider>()],
                allEnemyInfos = [.. kinds.CountBy(kind => kind).Select(kind => new BaseEnemySpawnData(kind.Key) { wi = kind.Value })],
                maxEnemyInScene = crowd,
                totalCreateNum = int.MaxValue,
                firstWaveNum = crowd / 2,
                spawnInterval = every,
                alwaysCanTrigger = false,
            });
            site.ShowWithNextMission(volume, stopAfterwards: true);
        });
    }

    /// <summary>From now on a few enemies loiter in an area, every other one pacing about, until they notice the player.</summary>
    public Level Lurking(string at, params Pack[] packs)
    {
        var area = place[Known(at)];
        RequirePacks(packs);
        return Then(site =>
        {
            var group = new SceneEnemySpawnTrigger { spawnWhenActive = site.IsAtStart };
            foreach (var kind in packs.SelectMany(pack => Enumerable.Repeat(pack.Kind, pack.Count)))
            {
                group.infos.Add(Lurker(site, at, kind, group.infos.Count));
            }

            var holder = AddGroup(site, group, area.Position, area.Radius * 0.6f);
            if (!group.spawnWhenActive)
            {
                site.Cue(LevelSite.Show(holder));
            }
        });
    }

    /// <summary>A boss makes its entrance at the far side of the area, and must be killed.</summary>
    public Level Boss(EnemyType kind, float? within = null)
    {
        string arena = here;
        return Ammunition().Mission($"Boss{kind}", EMission.KILL_WAVE, EMissionIcon.KILL_WAVE, within, (site, mission) =>
        {
            var area = place[arena];
            var lair = site.Survey.Toward(arena, 0, 0.5f);
            float facingBack = area.Yaw + 180;
            var group = new SceneEnemySpawnTrigger { spawnWhenActive = false };
            group.infos.Add(
                new SceneEnemySpawnInfo { type = kind, trans = site.Marker("Lair", lair, facingBack), wakeupRadius = area.Radius * 3 });
            mission.missionEnemySpawn = group;

            // Brought on while the screen is dark and the player paused, it cannot be dead before its mission starts.
            site.Cue(new PlotAction { Type = PlotActionType.移除场景怪物 }, after: PlotAction.CutFadeInSeconds);
            site.Cue(LevelSite.Show(AddGroup(site, group, lair, 1)), after: PlotAction.CutFadeInSeconds);
            Explode(site, site.Survey.Toward(arena, 12, 0.85f), after: PlotAction.CutFadeInSeconds + 1);
            var camera =
                Shots.Film(site.Hidden("Entrance", Vector3.Zero), BossCutSeconds, Shots.LookUpAt(new Landmark(lair, facingBack)));
            site.Cut(camera, BossCutSeconds, returnTo: site.Marker("Mark", site.Survey.Toward(arena, 180, 0.5f), area.Yaw));
        });
    }

    private static SceneEnemySpawnInfo Lurker(LevelSite site, string area, EnemyType kind, int number)
    {
        SceneObject Somewhere() => site.Marker("Lurker", site.Survey.Scatter(area, 0.2f, 0.8f), site.Survey.AnyYaw());
        var lurker = new SceneEnemySpawnInfo
        {
            type = kind,
            trans = Somewhere(),
            wakeupRadius = NoticeRadius,
            startAniID = number switch { 0 => EnemyAnimator.Feeding, 4 => EnemyAnimator.Lying, _ => 0 },
            bornAction = number % 2 == 0 ? EnemyBornAction.WAIT : EnemyBornAction.PATROL,
        };

        // Of those that pace, some wander and some walk a beat.
        if (number % 4 == 1)
        {
            lurker.patrolInfo.patrolInPath = true;
            lurker.patrolInfo.patrolPath = [new() { trans = lurker.trans, resetTime = 2 }, new() { trans = Somewhere(), resetTime = 3 }];
        }

        return lurker;
    }

    private static SceneObject AddGroup(LevelSite site, SceneEnemySpawnTrigger group, Vector3 position, float wakingRadius)
    {
        var holder = site.Marker("Group", position);
        LevelSite.AddVolume(holder, wakingRadius);
        holder.Add<EnemySpawnCollider>();
        site.AddSpawner(holder, group);
        return holder;
    }

    /// <summary>The wave's volume lies behind a gate that opens only as the next mission starts.</summary>
    private WaveEnemySpawnTrigger AddWave(LevelSite site, string area, Pack[] packs, bool ahead)
    {
        var centre = place[area].Position;
        var wave = new WaveEnemySpawnTrigger { maxEnemyInScene = crowd };
        string[] sides = [.. site.Survey.Neighbours(area)];
        bool hasElite = packs.Any(pack => Enemy.GetEnemyProbabailityByEnemyType(pack.Kind) != EnemyProbability.NORMAL);
        foreach ((int packNumber, var pack) in packs.Index())
        {
            for (int i = 0; i < pack.Count; i++)
            {
                // Those from further off are up and walking by the time they are in range, and arrive as a crowd.
                string? origin = pack.Origin ?? (ahead || i % 3 == 0 ? null : sides[packNumber % sides.Length]);
                var position = origin is null ? site.Survey.Rim(area, ahead) : site.Survey.Approach(area, origin);
                wave.infos.Add(new WaveEnemySpawnInfo
                {
                    type = pack.Kind,
                    trans = site.Marker("Grave", position, Survey.YawOf(centre - position)),
                    bAction = EnemyBornAction.APPEAR,
                    startAniID = ClawsOut,
                    delay = Math.Max(pack.Interval, hasElite ? UncappedInterval : 0),
                    isBreak = pack.HoldsBack && i == pack.Count - 1,
                });
            }
        }

        var gate = site.Gate("Wave gate", centre);
        var volume = gate.AddChild("Wave");
        LevelSite.CoverEverything(volume);
        volume.Add<EnemySpawnCollider>();
        site.AddSpawner(volume, wave);
        site.ShowWithNextMission(gate, stopAfterwards: true);
        return wave;
    }

    private void RequirePacks(Pack[] packs)
    {
        if (packs.Length == 0 || packs.Any(pack => pack.Count < 1))
        {
            throw Mistake("a group of enemies is empty");
        }

        Array.ForEach(packs, pack => Known(pack.Origin ?? here));
    }
}
