/*
 * Tests tools and helpers of the earlier framework, after first checking that playing a level
 * leaves none of its components, keys or config files behind. A test usually puts the component on
 * a bare object in an empty TestGame, steps some frames and looks at the scene or the log. Game
 * time is simulated, so the tests that wait for a socket or a thread go through
 * StepInRealTimeUntil, which keeps stepping while real time passes.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorlax.Legacy;

namespace Vorlax.Tests.Legacy;

public class DeveloperToolTests
{
    [Fact]
    public void Playing_a_level_uses_nothing_of_the_earlier_framework()
    {
        using var game = TestGame.InLevel(1);
        var player = new AutoPlayer(game);
        // The components are checked in mid-battle, after two kills, because objects that are gone
        // by the end would escape a later look.
        player.PlayUntil(() => game.Battle.PlayerKill > 1);
        Assert.DoesNotContain(Scene.FindComponents<Component>(), component => component.GetType().Namespace == typeof(GameState).Namespace);
        player.PlayToTheEnd();
        game.Run(3);

        // Reflection picks up the constants, so a key added to RecorderKey is covered without a
        // change here. GetValue(null) requires the fields to be static.
        var recorderKeys = typeof(RecorderKey).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.DoesNotContain([.. recorderKeys, "KILL_ZOMBIETimes", "Achievement_KillZombie_isComplete"], SaveStore.Has);
        Assert.DoesNotContain(((MemoryFiles)Device.Files).Names, file => file.EndsWith("config.xml", StringComparison.Ordinal));
    }

    /// <summary>
    /// The gap separates the first triangle from the bridge. At 0.000001 the corners count as one
    /// and a single piece of three results; at 0.0001 the first triangle stays alone and the other
    /// two, which share (2, 0, 0) exactly, form a pair.
    /// </summary>
    [Theory]
    [InlineData(0.000001f, new[] { 3 })]
    [InlineData(0.0001f, new[] { 1, 2 })]
    public void The_splitter_makes_an_object_of_each_connected_piece(float gap, int[] triangles)
    {
        using var game = TestGame.Empty();
        Vector3[] Triangle(float x) => [new(x, 0, 0), new(x + 1, 0, 0), new(x, 1, 0)];

        // The last triangle bridges the first two, if its corner is close enough to the first one's.
        var mesh = new Mesh { Positions = [.. Triangle(0), .. Triangle(2), new(1 + gap, 0, 0), new(2, 0, 0), new(1, -1, 0)] };
        // Nine indices for nine positions mean that no triangles share a vertex, so the splitter
        // has to find the connections by comparing positions.
        mesh.Indices = [.. Enumerable.Range(0, 9)];
        var source = new SceneObject("Shelf").AddChild("Source", Vector3.Up);
        source.Add(new SplitMesh { meshFilter = source.Add(new MeshRenderer { Mesh = mesh }) }).Test();

        // The pieces become siblings after the source, hence the skip of the first child.
        var pieces = source.Parent!.Children.Skip(1).ToList();
        Assert.Equal(triangles, pieces.Select(piece => piece.Require<MeshRenderer>().Mesh!.TriangleCount));
        // Touching corners are merged. Three triangles in a chain keep 7 of 9 vertices and two
        // keep 5 of 6, which is 2n + 1.
        Assert.Equal(triangles[^1] * 2 + 1, pieces[^1].Require<MeshRenderer>().Mesh!.Positions.Length);
        Assert.Equal(("SplitMesh_0", Vector3.Up), (pieces[0].Name, pieces[0].Position));
        // The last piece reaches from y = -1 on the bridge to y = 1 on its neighbour.
        Assert.Equal(2, pieces[^1].Require<BoxCollider>().Size.Y);
    }

    [Fact]
    public void The_splitter_copies_the_first_sub_mesh_with_only_its_own_vertices()
    {
        using var game = TestGame.Empty();
        var mesh = new Mesh
        {
            Positions = [.. Enumerable.Range(0, 5).Select(i => new Vector3(i))],
            Uv = [.. Enumerable.Range(0, 5).Select(i => new Vector2(i))],
            SubMeshes = [[4, 1, 3], [0, 1, 2]],
        };
        var source = new SceneObject("Source");
        source.Add(new SplitMesh { meshFilter = source.Add(new MeshRenderer { Mesh = mesh }) }).SplitBySubMesh();

        var copy = Scene.Find("Split")!.Require<MeshRenderer>().Mesh!;
        // The first sub-mesh uses vertices 4, 1 and 3. Kept in ascending order as 1, 3, 4, they
        // are renumbered so that 4 becomes 2, 1 becomes 0 and 3 becomes 1.
        Assert.Equal([2, 0, 1], copy.Indices);
        Assert.Equal([1, 3, 4], copy.Uv.Select(uv => uv.X));
    }

    [Fact]
    public void The_named_pool_reuses_what_is_given_back()
    {
        using var game = TestGame.Empty();
        var pool = new MonoObjectPool<ItemObject>(new SceneObject("Template").Add<ItemObject>());
        var first = pool.Get("a");
        // Asking again for a name that is in use returns the same object, not a second one.
        Assert.Same(first, pool.Get("a"));
        Assert.NotSame(first, pool.Get("b"));

        pool.ReStore(first);
        Assert.Null(pool.Find("a"));
        // Giving an object back frees its name, so it can serve under another one and must be
        // switched on again.
        Assert.Same(first, pool.Get("c"));
        Assert.True(first.Owner.ActiveSelf);
    }

    [Fact]
    public void The_download_check_fetches_a_pack_from_its_address_and_has_none_by_default()
    {
        // Port 0 lets the system choose a free port, which the address below then reads from the
        // listener.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = TestGame.Empty();
        new SceneObject("Unset").Add<Test>();
        new SceneObject("Set").Add(new Test { address = $"http://{server.LocalEndpoint}/pack" });
        game.Step(2);

        using var pack = new MemoryStream();
        // The archive writes its closing record on Dispose, so this must come before the length is
        // taken. The stream is left open for that reason.
        new ZipArchive(pack, ZipArchiveMode.Create, leaveOpen: true).Dispose();
        // Polling with a limit turns a missing request into a failure, where AcceptSocket alone
        // would block forever.
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(20)));
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // Content-Length tells the client where the body ends, so it can finish although the
        // connection stays open.
        client.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {pack.Length}\r\n\r\n"), .. pack.ToArray()]);

        var files = (MemoryFiles)Device.Files;
        StepInRealTimeUntil(game, () => files.Names.Count(file => file.StartsWith(AssetBundleManager.CacheFolder + "/") && file.EndsWith("-5")) == 1);
        StepInRealTimeUntil(game, () => game.LogLines.Contains("No pack server is set."));
    }

    [Fact]
    public void The_worker_never_logs_a_half_overwritten_vector_and_does_not_keep_the_process_alive()
    {
        using var game = TestGame.Empty();
        var script = new SceneObject("Worker").Add(new ThreadScript { sleepMilliseconds = 10 });
        StepInRealTimeUntil(game, () => game.LogLines.Count >= 2);
        Assert.True(script.t.IsBackground);
        script.StopThread();

        // Once the thread has ended, it can add no more lines while the log is checked.
        Assert.True(script.t.Join(TimeSpan.FromSeconds(20)));
        Assert.All(game.LogLines, line => Assert.Matches(@"^\(\d\d?\.\d, \d\d?\.\d, \d\d?\.\d\)$", line));
    }

    [Fact]
    public void A_thrown_object_follows_its_preview()
    {
        using var game = TestGame.Empty();
        var arc = new SceneObject("Arc").Add(new TestParabola
        {
            obj = new SceneObject("Hand"),
            moveObj = new SceneObject("Stone"),
            gravity = 1,
            speed = 10,
            elevation = 45,
            maxVirtNum = 60,
        });
        arc.StartMove();
        // Sixty steps match the sixty preview points, so the last point is where the stone should
        // be now.
        game.Step(60);
        Assert.InRange(Vector3.Distance(arc.Preview()[^1], arc.moveObj.Position), 0, 0.01f);
        Assert.Equal(10, arc.moveObj.Position.Z, 2);
    }

    [Fact]
    public void A_follower_keeps_its_pose_a_beam_flickers_and_space_takes_the_pointer()
    {
        using var game = TestGame.Empty();
        var (root, follower) = (new SceneObject("Root"), new SceneObject("Follower") { Position = Vector3.Forward * 2 });
        root.Add(new TestRelativeRotation { rootTrans = root, target = follower });
        var beam = new SceneObject("Beam") { LocalScale = new Vector3(0.015f, 1, 1) }.Add<LaserTrembleScript>().Owner;
        new SceneObject("Mouse").Add<TestMouse>();
        var widths = new List<float>();
        game.Stepped += () => widths.Add(beam.LocalScale.X);
        root.EulerAngles = new Vector3(0, 90, 0);
        game.Press(Key.Space);
        game.Run(1);

        // A quarter turn carries the follower from two ahead to two on the right and turns its
        // forward the same way, giving three to the right. The sum tests position and direction
        // together.
        Assert.InRange(Vector3.Distance(follower.Position + follower.Forward, Vector3.Right * 3), 0, 0.001f);
        Assert.Equal((0.01f, 0.02f), (MathF.Round(widths.Min(), 2), MathF.Round(widths.Max(), 2)));
        Assert.True(Input.PointerCaptured);
        game.Press(Key.Space);
        Assert.False(Input.PointerCaptured);
    }

    [Theory]
    [InlineData(PhysicsLayer.WALL, true)]
    [InlineData(PhysicsLayer.FLOOR, false)]
    public void The_ray_probe_logs_only_a_wall_on_its_line(int layer, bool logs)
    {
        using var game = TestGame.Empty();
        new SceneObject("Solid") { Position = Vector3.Forward * 5, Layer = layer }.Add<BoxCollider>();
        // Begin is a child of End, and its offset of -2.5 puts it at the origin. The solid stands
        // at z = 5, beyond End, so the probe has to look further along the line than End itself.
        new SceneObject("End") { Position = Vector3.Forward * 2.5f }.AddChild("Begin", Vector3.Back * 2.5f).Add<RayCastScript>();
        game.Step(2);
        Assert.Equal(logs, game.LogLines.Contains("(0.0, 0.0, 0.0),(0.0, 0.0, 2.5)"));
    }

    /// <summary>
    /// Steps a frame before every look at the condition, and fails after 20 real seconds instead of
    /// hanging.
    /// </summary>
    static void StepInRealTimeUntil(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
