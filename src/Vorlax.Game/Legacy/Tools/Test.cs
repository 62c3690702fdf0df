/*
 * Runs one pack download from OnStart and offers separate helpers to call by hand. Download
 * creates www and waits for it, and OnUpdate logs its progress from then on; the routine then logs
 * the error or reads the pack from the cache. The path helpers go through Search, which refills
 * the one shared path object between start and end, so its status and corners belong to the latest
 * search.
 */
using System.Globalization;

namespace Vorlax.Legacy;

/// <summary>A bench for checking a pack download and, by hand, warps and path queries.</summary>
public sealed class Test : Component
{
    const int PackVersion = 5;

    /// <summary>Where to fetch a pack from at the start. While it is empty the download fails.</summary>
    public string address = "";

    public NavAgent nav = null!;
    public SceneObject target = null!;
    public SceneObject start = null!;
    public SceneObject end = null!;
    public Vector3[] corners = [];

    // Scratch values for trying things by hand; nothing reads them.
    public float aa = 2;
    public Vector3 navHit;
    public Curve? xPositionOffset;
    public Curve? zRotationOffset;
    public Camera? cam;
    public SceneObject? trans;
    public UiRect? rectTrans;
    public Vector3 dir = Vector3.Forward;
    public Vector3 axis = Vector3.Up;
    public Vector3 finalDir = Vector3.Forward;
    public float rotate;
    public float deltaAngel = 2.6f;
    public int num = 10;
    public readonly List<Vector3> allDirs = [];

    readonly NavPath path = new();
    PackDownload? www;

    public void Wrap2Target() => nav.Warp(target.Position);

    /// <summary>
    /// The battle is paused while player and camera are moved, and is set to playing afterwards
    /// whatever its state was before.
    /// </summary>
    public void WrapPlayer2Target()
    {
        var battle = GameApp.Battle;
        battle.PlayingState = PlayingState.GamePause;
        battle.SetPlayerAndCameraToTarget(target);
        battle.PlayingState = PlayingState.GamePlaying;
    }

    /// <summary>
    /// The parts of the string are evaluated from left to right, so the search has run before its
    /// status is read.
    /// </summary>
    public void HasPath() => Log.Error($"{Search()}||{path.Status}");

    public void FindPath()
    {
        bool found = Search();
        // The corners are copied into a new array, so a later HasPath changes the path but not
        // this result.
        corners = [.. path.Corners];
        Log.Info($"{corners.Length}-------{found}--------{path.Status}");
    }

    protected override void OnStart() => StartRoutine(Download());

    protected override void OnUpdate()
    {
        if (www != null)
        {
            Log.Info(www.Progress.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnLateUpdate() => allDirs.Clear();

    /// <summary>
    /// No download exists before OnStart, hence the null check.
    /// </summary>
    protected override void OnDestroy() => www?.Cancel();

    bool Search() => Navigator.FindPath(start.Position, end.Position, NavMeshArea.WalkableMask, path);

    IEnumerator<Wait> Download()
    {
        // The download gets this path and the reader opens it again below, so both must use the
        // same string.
        string cachePath = AssetBundleManager.CacheFolder + "/" + PackDownload.CacheName(address, PackVersion);
        www = new PackDownload("test", address, cachePath);
        yield return Wait.For(www);
        if (www.Error is { } error)
        {
            Log.Info(error);
        }
        else
        {
            // Reached only when the wait has ended without an error; the file is then expected to
            // exist.
            ContentPack.Read(Device.Files.OpenRead(cachePath)!);
        }
    }
}
