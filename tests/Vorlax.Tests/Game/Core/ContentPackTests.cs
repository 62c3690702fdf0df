/*
 * Tests loading content packs from the local folder and downloading them from a server on this
 * machine. Load and Download start the work, and PackServer.Await keeps the game running until a
 * callback has reported back. Packs that load end up in MainBundle or CommonBundle, a finished
 * download is kept in the cache, and a failure or a cancel raises the version number saved under
 * the pack's name. xUnit makes a new instance for each test, so the server, game and progress list
 * start fresh.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlax.Tests.Core;

public sealed class ContentPackTests : IDisposable
{
    private const string Name = "yiyuan_scene_2";
    /// <summary>
    /// The layer 11, the height 2 of the child and its single triangle are the values that the
    /// first test looks for in the built object.
    /// </summary>
    private const string Wall = """
        {"Layer":11,"Children":[{"Name":"Face","Position":[0,2,0],"Vertices":[0,0,0,0,1,0,1,0,0],"Triangles":[0,1,2],"Solid":true}]}
        """;

    private static readonly byte[] Good = PackServer.Pack(
        ("Wall.model", Wall), ("Lightmap-0_comp_light.exr.texture", """{"Width":1,"Height":1,"Pixels":"/wAA/w=="}"""),
        ("Note.text", "hello"));

    private readonly PackServer server = new();
    private readonly TestGame game = TestGame.Empty();
    private readonly List<float> progress = [];
    /// <summary>
    /// Null means that no callback has come yet; true and false tell which one did.
    /// </summary>
    private bool? succeeded;

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the address is set
    /// on the shared manager.
    /// </summary>
    public ContentPackTests() => Packs.ServerAddress = server.Address;

    /// <summary>
    /// In order: an archive cut short at its end, an entry that climbs out of its folder, a kind of
    /// file that is not accepted, triangles pointing at corners 1 and 2 when only corner 0 exists,
    /// a position of null, and a good archive whose own name leads outside.
    /// </summary>
    public static TheoryData<string, byte[]> BadPacks => new()
    {
        { Name, Good[..^40] },
        { Name, PackServer.Pack(("../escape.text", "x")) },
        { Name, PackServer.Pack(("Plugin.dll", "MZ")) },
        { Name, PackServer.Pack(("Wall.model", """{"Vertices":[0,0,0],"Triangles":[0,1,2]}""")) },
        { Name, PackServer.Pack(("Wall.model", """{"Position":null}""")) },
        { "../outside", Good },
    };

    private static AssetBundleManager Packs => AssetBundleManager.Instance;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_local_pack_fills_its_own_slot_and_its_objects_outlive_it()
    {
        PutInLocalFolder(Name, Good);
        PutInLocalFolder("common", PackServer.Pack(("Note.text", "shared")));
        Load(Name);
        Load("common");
        // The name common selects the common slot and the scene's name the main one, so equal
        // entry names do not clash. Entries are asked for without their file ending.
        Assert.Equal(("hello", "shared"), (Packs.MainBundle!.Load<string>("Note"), Packs.CommonBundle!.Load<string>("Note")));
        Assert.Equal(new Color(1, 0, 0, 1), Packs.MainBundle.Load<Texture>("Lightmap-0_comp_light.exr")![0, 0]);

        var wall = Packs.MainBundle.Load<Template>("Wall")!.Instantiate();
        // The wall is built before unloading, and its mesh must still be there afterwards.
        Packs.UnloadRetainedAB();
        Assert.Null(Packs.MainBundle);
        Assert.Equal((11, 2f, 1), (wall.Layer, wall.Find("Face")!.Position.Y, wall.GetInChildren<MeshRenderer>()!.Mesh!.TriangleCount));
    }

    [Theory]
    [MemberData(nameof(BadPacks), DisableDiscoveryEnumeration = true)]
    public void A_bad_pack_fails_cleanly_from_the_folder_and_from_the_server(string name, byte[] bytes)
    {
        PutInLocalFolder(name, bytes);
        // Escaping turns the slash in ../outside into part of a single path segment, so the server
        // finds the file under the same key that the game requests.
        server.Files["/v1/" + Uri.EscapeDataString(name)] = bytes;
        Load(name);
        Download(name);
        PackServer.Await(game, () => succeeded != null);

        Assert.Null(Packs.MainBundle);
        Assert.False(succeeded);
        Assert.DoesNotContain(((MemoryFiles)Device.Files).Names, file => file.StartsWith(AssetBundleManager.CacheFolder, StringComparison.Ordinal));
    }

    [Fact]
    public void A_download_reports_progress_and_is_then_taken_from_the_cache()
    {
        server.Files["/v1/" + Name] = Good;
        // Holding the server back part of the way makes the progress near one half observable;
        // otherwise the download could finish between two looks.
        server.Flowing.Reset();
        Download(Name);
        PackServer.Await(game, () => progress.Exists(share => share is > 0.4f and < 0.6f));
        server.Flowing.Set();
        PackServer.Await(game, () => succeeded == true);
        Download(Name);
        PackServer.Await(game, () => succeeded == true);
        Load(Name);

        // Two downloads but one request: the second was answered from the cache.
        Assert.Single(server.Requests);
        Assert.Equal("hello", Packs.MainBundle!.Load<string>("Note"));
        Assert.Null(Scene.Find("AssetBundleDownloadProgress"));
    }

    [Fact]
    public void A_failure_or_a_cancel_raises_the_version_so_that_the_next_try_starts_afresh()
    {
        Download(Name);
        PackServer.Await(game, () => succeeded == false);
        Assert.Equal(1, SaveStore.GetInt(Name, 0));

        server.Files["/v1/" + Name] = Good;
        server.Flowing.Reset();
        Download(Name);
        // Waiting for the first progress makes sure that the cancel hits a transfer already under
        // way.
        PackServer.Await(game, () => progress.Exists(share => share > 0));
        Packs.CancleDownLoad();
        server.Flowing.Set();
        game.Run(1);
        // A cancel calls neither callback, so the result stays null even after a second, but it
        // raises the version from 1 to 2 as the failure did before.
        Assert.Equal((null, 2), (succeeded, SaveStore.GetInt(Name, 0)));

        Download(Name);
        PackServer.Await(game, () => succeeded == true);
        // One request failed, one was cancelled and one succeeded, so neither of the first two
        // left anything behind that the third could use.
        Assert.Equal(3, server.Requests.Count);
    }

    /// <summary>Puts a file where the pack's name leads, even if that is outside the folder of packs.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_that_trickles_or_pours_without_end_is_given_up(bool trickles)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Packs.ServerAddress = $"http://{listener.LocalEndpoint}";
        long sent = 0;
        var serving = new Thread(() =>
        {
            using TcpClient client = listener.AcceptTcpClient();
            NetworkStream stream = client.GetStream();
            var reader = new StreamReader(stream);
            // Reads the request up to the blank line that ends its headers before answering.
            while (!string.IsNullOrEmpty(reader.ReadLine()))
            {
            }

            // A trickle stays within its length and well under the silence limit; a flood gives no length at all.
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{(trickles ? "Content-Length: 1000000" : "Connection: close")}\r\n\r\n"));
            byte[] chunk = new byte[trickles ? 1 : 64 << 10];
            try
            {
                // The trickle would last 3000 × 20 ms = 60 s, and the flood would come to 10,000 ×
                // 64 KiB = 625 MiB, unless the game hangs up first.
                for (int i = 0; i < (trickles ? 3000 : 10_000); i++)
                {
                    stream.Write(chunk);
                    Interlocked.Add(ref sent, chunk.Length);
                    Thread.Sleep(trickles ? 20 : 0);
                }
            }
            catch (IOException)
            {
                // The game hung up.
            }
        });
        serving.Start();
        Download(Name);
        if (trickles)
        {
            PackServer.Await(game, () => Interlocked.Read(ref sent) > 5);
            // Moves the game's clock past the time limit without a real wait; the bytes awaited
            // before show that the download was running by then.
            game.WallClock.Advance(TimeSpan.FromMinutes(11));
        }

        PackServer.Await(game, () => succeeded != null);
        // Thirty seconds are half of what the full trickle takes, so the thread ends in time only
        // if the connection was closed on it.
        Assert.True(serving.Join(TimeSpan.FromSeconds(30)));
        Assert.False(succeeded);
        // The extra 8 MiB allow for data that was written to the connection but not yet read when
        // the game gave up.
        Assert.InRange(sent, 1, ContentPack.MaxDownloadBytes + (8 << 20));
    }

    /// <summary>
    /// Resolves the dots in a name as a disk would, so that ../outside lands beside the folder of
    /// packs and a loader that followed such a name would find the file.
    /// </summary>
    private static void PutInLocalFolder(string name, byte[] bytes) =>
        Device.Files.Write(Path.GetRelativePath("/", Path.GetFullPath($"/{AssetBundleManager.LocalFolder}/{name}")), bytes);

    private void Load(string name)
    {
        bool done = false;
        // The callback comes for a bad pack as well, so callers have to look at the bundle to
        // learn whether loading worked.
        Packs.LoadABFromCatch(name, () => done = true);
        PackServer.Await(game, () => done);
    }

    private void Download(string name)
    {
        // Cleared first so that the result of an earlier download is not taken for this one.
        succeeded = null;
        Packs.DownLoadAssetBundle(name, progress.Add, () => succeeded = true, () => succeeded = false);
    }
}
