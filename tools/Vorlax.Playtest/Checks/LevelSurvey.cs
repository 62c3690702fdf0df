/*
 * Looks for levels that could not be finished or do not match the level table. Faults groups the
 * levels by place, so that FaultsIn builds each scene once for all the levels in it, and then adds
 * what TableFaults finds in the table alone. Within a scene, CourseFaults tests the escorts' route
 * and FaultsOf one level: lines of sight for a sniper post, walkable ground for other missions.
 * The last two read the scene that is loaded at the time, so they must run while the game of
 * FaultsIn is alive.
 */
using Vorlax.Content.Levels;
using Vorlax.Content.Places;

namespace Vorlax.Playtest;

/// <summary>
/// Finds what the level builder cannot rule out, because it lies in the level table or in the lie of a place: each would leave a
/// player stranded without a word.
/// </summary>
public static class LevelSurvey
{
    /// <summary>A coin is worth an eightieth of the level's first award, rounded down.</summary>
    private const int LeastFirstAward = 80;
    /// <summary>
    /// Added to a target's feet to get the point that the sniper must be able to see.
    /// </summary>
    private const float HeadHeight = 1.6f;

    public static List<string> Faults() =>
        [.. LevelContent.All.GroupBy(level => level.Place).SelectMany(place => FaultsIn([.. place])), .. TableFaults()];

    /// <summary>Builds the scene that some levels share, and walks it.</summary>
    public static List<string> FaultsIn(IReadOnlyList<LevelScript> levels)
    {
        // The list must not be empty, and its levels must share one place, since the first one
        // speaks for all.
        var place = levels[0].Place;
        try
        {
            using var game = TestGame.Empty(catalog => LevelScene.Register(catalog, place.Name, levels));
            Scene.Load(place.Name);
            game.Step();
            // The texts themselves are dropped: loading them matters only for the exception that a
            // failed load may throw.
            Assets.Load<string>(SceneMissions.DescriptionPath(place.Name, "CH"));
            Assets.Load<string>(SceneMissions.DescriptionPath(place.Name, "EN"));
            // Spreading into a list runs the lazy checks here, inside the try and before the game
            // is disposed. Returned unspread, they would run too late.
            return [.. CourseFaults(place),
                .. levels.SelectMany(level => FaultsOf(level).Distinct().Select(fault => $"Level {level.Id}: {fault}"))];
        }
        catch (Exception failure) when (failure is PlayException or InvalidOperationException)
        {
            // Stands in for all the faults of this place, so one broken scene does not stop the
            // survey of the others.
            return [$"{place.Name}: {failure.Message}"];
        }
    }

    private static List<string> TableFaults()
    {
        using var game = TestGame.Empty();
        List<string> faults = [];
        foreach (var row in DataManager.LoadTable<CheckpointData>(nameof(CheckpointData))
            .Where(row => row.Type != CheckpointType.RACING))
        {
            string? scene = CheckpointDataManager.GetScene(row.SceneID);
            // A count of 0 means that no script has this id in that scene, and 2 or more that
            // several claim it.
            if (LevelContent.All.Count(level => level.Id == row.SceneID && level.Place.Name == scene) != 1)
            {
                faults.Add($"Level {row.ID}: the scene {scene} does not hold it exactly once.");
            }

            // The pattern also fails on a null or empty array. A first award of 79 gives a coin
            // worth 79 / 80 = 0, and 80 gives 1.
            if (row.AwardCount is not [>= LeastFirstAward, ..])
            {
                faults.Add($"Level {row.ID}: its first award is so small that a coin is worth nothing.");
            }
        }

        return faults;
    }

    private static IEnumerable<string> FaultsOf(LevelScript level)
    {
        var spawn = Scene.FindComponent<SceneLoader>()!.GetPlayerSpawnPoint(level.Id);
        var post = spawn.Get<PlayerSnipePoint>();
        var row = CheckpointDataManager.GetCheckPointDataBySceneID(level.Id);
        // The `is` pattern binds before `!=`, so this asks whether the row's being a sniper level
        // differs from the spawn point's having a post. The checks below go on after this fault,
        // as they do not use the row.
        if (row is null || row.Type is CheckpointType.SNIPE or CheckpointType.MAINLINE_SNIPE != (post != null))
        {
            yield return "it has no row in the level table, or only one of the two says that it is a sniper level.";
        }

        if (post != null)
        {
            var eye = spawn.ToWorld(post.snipeCameraAnchor);
            foreach (var target in Scene.FindComponents<SceneEnemySpawnTrigger>(true).Where(group => group.CanUse(level.Id))
                .SelectMany(group => group.infos).Where(member => member.keyEnemy && IsAlwaysHidden(eye, member)))
            {
                yield return $"the target that starts at {target.trans.Position} never stops in sight of the post.";
            }

            // A sniper shoots from the post, so the walking checks below are left out.
            yield break;
        }

        foreach (var mission in Scene.FindComponent<SceneMissions>()!.missions.Where(mission => mission.GetEnable(level.Id)))
        {
            var places = mission.missionItems.Select(item => item.localPos)
                .Concat(mission.pathPoint.Select(point => point.trans.Position))
                .Concat(((mission.missionEnemySpawn as WaveEnemySpawnTrigger).OrNull())?.infos.Select(entry => entry.trans.Position) ?? []);
            // A path that gets only part of the way counts as a fault too. Each place is tried
            // from the spawn point, over the areas in OpenGround alone.
            foreach (var place in places.Where(place => Way(spawn.Position, place, GameScene.OpenGround)
                .Status != NavPathStatus.Complete))
            {
                yield return $"mission {mission.mID} needs the player at {place}, which cannot be walked to.";
            }
        }
    }

    private static IEnumerable<string> CourseFaults(Place place)
    {
        var corners = Way(place[Place.CourseStart].Position, place[Place.CourseEnd].Position, Allies.AreaMask).Corners;
        var links = Scene.FindComponents<NavLink>();
        // Each of the three areas needs a link that starts less than 0.5 from a corner of the
        // route; passing near a link's end does not count.
        return ((int[])[SceneNPC.VaultArea, SceneNPC.ClimbArea, SceneNPC.JumpArea])
            .Where(area => !links.Exists(link => link.Area == area
                && corners.Any(corner => Vector3.Distance(corner, link.Start.Position) < 0.5f)))
            .Select(area => $"{place.Name}: the escorts' course crosses no link of area {area}.");
    }

    /// <summary>
    /// One visible stop among the last three is enough, and earlier stops are not considered. With
    /// no stops at all, All is true, so the target counts as hidden.
    /// </summary>
    private static bool IsAlwaysHidden(Vector3 eye, SceneEnemySpawnInfo target) =>
        target.snipePatrolInfos.TakeLast(3).All(stop => IsHidden(eye, stop.Owner.Position));

    private static bool IsHidden(Vector3 eye, Vector3 feet)
    {
        var sight = feet + Vector3.Up * HeadHeight - eye;
        // The ray is only as long as the distance to the head, so a wall behind the target does
        // not hide it.
        return Physics3D.Raycast(eye, sight, out _, sight.Length(), LayerMask.Of(PhysicsLayer.WALL, PhysicsLayer.FLOOR));
    }

    private static NavPath Way(Vector3 from, Vector3 to, int areaMask)
    {
        // A fresh path for each call, filled in by FindPath. Callers must read Status or Corners,
        // as failure is not signalled here.
        var path = new NavPath();
        Navigator.FindPath(from, to, areaMask, path);
        return path;
    }
}
