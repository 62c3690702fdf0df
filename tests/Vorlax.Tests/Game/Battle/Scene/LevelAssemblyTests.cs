/*
 * Checks how a level is put together from its parts: level masks, shared scenes, spawn areas,
 * content packs, recorded colliders and objects, combined meshes and small moving scenery. The
 * larger tests write a Level, register it with the scene through LevelScene.Register or
 * TestGame.InYard, and then run the game to see what appeared. The others build single components
 * by hand in an empty game and call their loading methods directly. WritePack supplies the
 * archives that the content pack test loads.
 */
using System.IO.Compression;
using System.Text.Json;
using Vorlax.Content.Levels;
using Vorlax.Content.Places;

namespace Vorlax.Tests.Game.Battle;

public class LevelAssemblyTests
{
    /// <summary>
    /// The rows probe the edges of the mask. Levels 63 and 31 lie 32 apart, so a shift that wraps
    /// at 32 bits would mix them up; 256 equals 0 in its low eight bits but must not pass for it;
    /// and -1 is answered with true although only 7 was enabled.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(63, 63, true)]
    [InlineData(63, 31, false)]
    [InlineData(255, 255, true)]
    [InlineData(0, 256, false)]
    [InlineData(7, -1, true)]
    public void A_mask_answers_for_its_own_levels(int enabled, int asked, bool answer)
    {
        var mask = new BindLevel();
        mask.Enable(enabled);
        Assert.Equal(answer, mask.GetEnable(asked));
    }

    [Fact]
    public void A_level_gets_only_its_own_pieces_of_a_shared_scene_and_starts_without_any_template()
    {
        var bare = new Level(5, TestGame.Yard, "Plaza").Roam();
        // Level 7 is filled with an ally, ammunition, lurking enemies and a horde so that anything
        // leaking into level 5, which shares its scene, would show in the checks below.
        var busy = new Level(7, TestGame.Yard, "Market").Alongside(Ally.Medic).Ammunition()
            .Lurking("Plaza", Pack.Wave(2, EnemyType.E_MAN1)).Horde(0.5f, EnemyType.E_MAN1).Roam();
        using var game = TestGame.InLevel(5, content: catalog => LevelScene.Register(catalog, TestGame.Yard.Name, [busy, bare]));
        game.Run(2);
        Assert.Equal(501, game.Mission!.mID);
        Assert.Empty(game.Battle.GetEnemies());
        Assert.Null(Scene.FindComponent<SceneNPC>());
        Assert.Null(Scene.FindComponent<ArmorBox>());
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("Alley", false)]
    [InlineData(null, true)]
    [InlineData("Alley", true)]
    public void A_horde_named_to_some_areas_rises_only_round_them(string? from, bool isToBeKilled)
    {
        var horde = new Level(TestGame.YardLevel, TestGame.Yard, "Plaza", crowd: 15);
        string[]? areas = from is null ? null : [from];
        // A kill mission brings its own horde, while the plain horde needs a mission beside it;
        // holding for 60 s keeps that one going well past the 4 s watched.
        var fight = isToBeKilled ? horde.Kill(60, every: 0.3f, [EnemyType.E_MAN1], from: areas)
            : (areas is null ? horde.Horde(0.3f, EnemyType.E_MAN1) : horde.Horde(0.3f, areas, EnemyType.E_MAN1)).Hold(60);
        using var game = TestGame.InYard(fight.Roam());
        // Remembers where each enemy was first seen. TryAdd ignores later steps, when the enemy
        // has already walked away from the point where it rose.
        Dictionary<Enemy, Vector3> risen = [];
        game.Stepped += () =>
        {
            foreach (var enemy in game.Battle.GetEnemies().Values)
            {
                risen.TryAdd(enemy, enemy.GetPosition());
            }
        };
        game.Run(4);

        // The area that a player would say one rose round: the one it stands nearest.
        string RoundWhichArea(Vector3 point) => TestGame.Yard.Landmarks.Where(spot => spot.Value.IsArea)
            .MinBy(spot => Vector3.Distance(spot.Value.Position, point)).Key;
        var roundWhich = risen.Values.Select(RoundWhichArea).ToHashSet();
        // One rising every 0.3 s gives about 13 chances in 4 s; asking for four keeps the area
        // check from resting on a single enemy.
        Assert.True(risen.Count >= 4, $"{risen.Count} rose");
        if (from is null)
        {
            // Without a name it uses every point in reach, those round the plaza it stands in as well.
            Assert.Contains("Plaza", roundWhich);
        }
        else
        {
            // The set must hold the named area and no other, so one enemy rising elsewhere fails
            // the test.
            Assert.Equal([from], roundWhich);
        }
    }

    [Fact]
    public void A_horde_cannot_be_named_to_a_spot_too_small_to_have_spawn_points()
    {
        var level = new Level(TestGame.YardLevel, TestGame.Yard, "Plaza");
        // The mistake is reported while the level is being written, so no game has to be started
        // to see it.
        var failure = Assert.Throws<InvalidOperationException>(() => level.Horde(1, [Place.CourseStart], EnemyType.E_MAN1));
        Assert.Equal("Level 5: CourseStart is too small for enemies to rise round it.", failure.Message);
    }

    [Fact]
    public void A_scene_entered_with_no_level_chosen_plays_its_own_first_level()
    {
        using var game = TestGame.Empty();
        // Only the scene's name is given here, so the level has to be found from the scene; the
        // check expects SelectCheckpoint to be filled in with level 11.
        UiManager.Instance.ShowLoadingPage("Hospital", PageName.InGamePage);
        game.RunUntil(() => GameApp.GetInstance().GetGameScene() is { HasStarted: true });
        Assert.Equal(11, CheckpointDataManager.SelectCheckpoint.ID);
    }

    [Fact]
    public void A_level_whose_scenery_and_light_come_from_a_content_pack_is_played_to_the_end()
    {
        const string packedScene = "YiYuan_Scene_2";
        var level = new Level(5, TestGame.Yard, "Plaza").KillWave(Pack.Wave(2, EnemyType.E_MAN1)).Win();
        // The level is registered under the packed scene's name, and the packs are written in the
        // prepare step so that they are in the folder before the loading page looks for them.
        using var game = TestGame.Loading(5, content: catalog => LevelScene.Register(catalog, packedScene, [level]), prepare: () =>
        {
            // Three corners and one triangle make a mesh that is easy to recognise later by its
            // triangle count of 1.
            var slab = new PackModel { Vertices = [0, 0, 0, 0, 1, 0, 1, 0, 0], Triangles = [0, 1, 2] };
            var light = new PackTexture(1, 1, [255, 255, 255, 255]);
            WritePack(AssetBundleManager.COMMON_BUNDLE);
            WritePack(
                AssetBundleManager.SceneName2BundleName(packedScene),
                ("ArmorBox.model", slab),
                ("Lightmap-0_comp_light.exr.texture", light),
                ("Lightmap-1_comp_light.exr.texture", light),
                ("Lightmap-3_comp_light.exr.texture", light));
        });
        UiManager.Instance.GetPage<LoadingPage>(PageName.LoadingPage)!.NextScene = packedScene;

        // Packs are read on another thread, which takes real time.
        bool HasLoaded()
        {
            // The game has to be stepped while waiting, because the loading page moves on to the
            // scene only as the game runs.
            game.Step();
            return Scene.Name == packedScene;
        }

        Assert.True(SpinWait.SpinUntil(HasLoaded, TimeSpan.FromMinutes(2)));
        Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd(60).Outcome);
        // Two children with one triangle each show that the boxes were built from the slab in the
        // pack.
        Assert.Equal(
            [1, 1], game.Battle.sceneLoader.scenePrefab.Owner.Children.Select(box => box.Require<MeshRenderer>().Mesh!.TriangleCount));
        // Lightmaps 0 and 1 are taken, but number 3 lies beyond the gap at 2 and is left out,
        // which makes two.
        Assert.Equal(2, Stage.Current.Lightmaps.Count);
    }

    [Fact]
    public void Records_make_colliders_and_objects_and_point_plots_at_them()
    {
        using var game = TestGame.Empty(catalog => catalog.AddTemplate("Props/Door", _ => { }));
        var post = new SceneColliderInfo(new SceneObject("Posts"));
        post.colliderInfos.Add(
            new ColliderInfo("Post", PhysicsLayer.WALL, Vector3.Right * 5, Vector3.Zero, Vector3.One, Vector3.Zero, 0.5f, 6, 2));
        post.Enable(3);
        var colliders = new SceneObject("Colliders").Add(new SceneColliders { allColliders = [post] });
        // The ray passes two units forward of the post's position at x = 5, so a hit also proves
        // that the post reaches that far along this axis.
        bool IsThere() => Physics3D.Raycast(Vector3.Forward * 2, Vector3.Right, out _, 10, LayerMask.Of(PhysicsLayer.WALL));
        // The post is enabled for level 3 only, so loading level 4 must leave the ray's path
        // clear.
        colliders.DoLoad(4);
        Assert.False(IsThere());
        colliders.DoLoad(3);
        Assert.True(IsThere());

        var oldDoor = new SceneObject("Door");
        // The three actions cover a door named as both object and point, no door at all, and a
        // door named as point only.
        PlotAction[] actions = [new() { TargetObject = oldDoor, TargetPoint = oldDoor }, new(), new() { TargetPoint = oldDoor }];
        var plots = new SceneObject(GamePlotManager.ObjectName).Add<GamePlotManager>();
        plots.Plots.Add(new SceneObject("Plot").Add(new GamePlot { ActionList = [.. actions] }));
        var door = new ObjectInfo("Props/Door", "Door", Vector3.Up, Vector3.Zero, Vector3.One, visible: false);
        // Notes which plot actions refer to the old door, which is why the plots are filled in
        // beforehand; creating the objects then puts the new door in those places.
        door.SeekRefInGamePlot(oldDoor);
        var group = new SceneObjectInfo { obj = new SceneObject("Doors"), objectInfo = [door] };
        group.CreateSceneGameObjects(plots);

        var newDoor = group.obj.Children.Single();
        Assert.False(newDoor.ActiveSelf);
        // One reference is replaced in each action, the object before the point, so the first
        // action keeps the old door as its point.
        Assert.Equal([newDoor, oldDoor, newDoor], [actions[0].TargetObject, actions[0].TargetPoint, actions[2].TargetPoint]);
    }

    [Fact]
    public void A_combiner_rebuilds_its_pieces_once_and_merges_them_where_they_stand()
    {
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        using var game = TestGame.Empty(catalog => catalog.AddTemplate("Props/Crate", root => root.Add(new MeshRenderer { Mesh = box })));
        var combiner = new SceneObject("Combiner") { Position = Vector3.Up * 9 }.Add<RunTimeMeshCombine>();
        var other = new SceneObject("Crate");
        other.Add(new MeshRenderer { Mesh = box, LightmapIndex = 2 });
        combiner.AddObject(other);
        combiner.bindLevelInfo.Enable(1);
        // Level 2 is not enabled and loads nothing, the first 1 builds the crate, and the second 1
        // must not build it again; Single below fails on any other number.
        Array.ForEach([2, 1, 1], level => combiner.Load("Props", level));
        var piece = combiner.Owner.Children.Single();
        Assert.Equal(2, piece.Require<Renderer>().LightmapIndex);

        combiner.CombineMesh([piece, other]);
        Assert.False(piece.ActiveSelf || other.ActiveSelf);
        // One crate stands at height 9 and the other at 0, each one unit high, so the merged mesh
        // is 9 + 1 = 10 tall.
        Assert.Equal(new Vector3(1, 10, 1), combiner.Owner.Find(RunTimeMeshCombine.CombinedName)!.Require<Renderer>().Bounds.Size);
        combiner.DetachAllChildren();
        // The variable still holds a reference, so the comparison relies on the object's own
        // equality, which treats a destroyed object as null. Assert.Null would look at the
        // reference and fail.
        Assert.True(piece == null);
    }

    [Fact]
    public void A_mini_map_marker_follows_below_its_owner_and_shows_the_kind_pushed_last()
    {
        using var game = TestGame.Empty();
        new SceneObject("Map")
            .Add(new MiniMapSystem { minimapIconsPrefab = [.. Enum.GetNames<IconType>().Select(name => new Template(name, _ => { }))] });
        var zombie = new SceneObject("Zombie").Add(new MiniMapIcon { iconTypes = [IconType.Enemy] });
        var unset = new SceneObject("Unset").Add<MiniMapIcon>();
        game.Step();
        zombie.Owner.Position = new Vector3(3, 2, 1);
        zombie.SetIconType(IconType.NPC_Mission);
        Assert.StartsWith("NPC_Mission", zombie.icon!.Name);
        // Taking away the pushed kind brings back the one beneath it, here Enemy.
        zombie.RemoveIconType();
        zombie.Owner.Position += Vector3.Right;
        game.Step();

        // The owner went from (3, 2, 1) one unit right to (4, 2, 1), and the marker keeps one unit
        // below it, at height 1.
        Assert.Equal(("Enemy(Clone)", new Vector3(4, 1, 1)), (zombie.icon!.Name, zombie.icon.Position));
        Assert.Null(unset.icon);
    }

    [Fact]
    public void Tunnel_pieces_loop_and_a_shuttle_turns_round()
    {
        using var game = TestGame.Empty();
        var piece = new SceneObject("Tunnel") { Position = Vector3.Left * 549, EulerAngles = new Vector3(0, 90, 0) };
        new SceneObject("View").Add(new SubwayOutSight { allTransforms = [piece], backSpeed = 120 });
        var shuttle = new SceneObject("Train").Add(new MoveAroundScript
        {
            pointA = new SceneObject("A"),
            pointB = new SceneObject("B") { Position = Vector3.Forward * 11 },
        });
        game.Step();
        // A single step takes the piece past the end of its run, so it reappears near -110 instead
        // of moving on from -549.
        Assert.Equal(-109.88f, piece.Position.X, 0.01f);

        game.Run(1.5f);
        Assert.Equal(5, shuttle.Owner.Position.Z, 0.5f);
    }

    private static void WritePack(string name, params (string Entry, object Asset)[] assets)
    {
        var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are read, because a zip file's directory
        // is written only on closing. With no assets this still yields a valid, empty pack.
        using (var pack = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string entry, object asset) in assets)
            {
                using var stream = pack.CreateEntry(entry).Open();
                JsonSerializer.Serialize(stream, asset);
            }
        }

        Device.Files.Write(AssetBundleManager.LocalFolder + "/" + name, bytes.ToArray());
    }
}
