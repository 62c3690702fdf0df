namespace Vorlax;

/// <summary>Loads the content packs that some level scenes take their objects from, and fetches packs from the pack server.</summary>
public class AssetBundleManager : Singleton<AssetBundleManager>
{
    public const string COMMON_BUNDLE = "common";

    private const int PathVersion = 1;

    /// <summary>The base address of the pack server. While it is empty every download fails.</summary>
    public string ServerAddress = "";
    public string? loadedAssetBundleName;

    private readonly List<PackDownload> transfers = [];
    private (Routine Steps, PackDownload Transfer, SceneObject Reporter)? lastDownload;
    private string curDownLoadBundleName = "";
    private ContentPack? mainBundle;
    private ContentPack? commonBundle;
    private bool downLoadFromLocal;

    /// <summary>The folder of the packs that come with the game, among the player's files.</summary>
    public const string LocalFolder = "packs";

    /// <summary>The folder of the downloaded packs, among the player's files.</summary>
    public const string CacheFolder = "pack-cache";

    /// <summary>The pack of the current level.</summary>
    public ContentPack? MainBundle => mainBundle;

    public ContentPack? CommonBundle => commonBundle;

    public bool DownLoadFromLocal
    {
        get => downLoadFromLocal;
        set => downLoadFromLocal = value;
    }

    /// <summary>Whether the level being loaded takes its objects from a pack.</summary>
    public bool CurSceneLoadFromAB { get; set; }

    /// <summary>The pack that a scene needs, or the empty text.</summary>
    public static string SceneName2BundleName(string sceneName) => sceneName switch
    {
        "Demo_YiYuan" => "yiyuan_scene_1_3",
        "YiYuan_Scene_2" => "yiyuan_scene_2",
        "YiYuan_Scene_4" => "yiyuan_scene_4",
        "YiYuan_Scene_5" => "yiyuan_scene_5",
        "YiYuan_Scene_6" => "yiyuan_scene_6",
        "YiYuan_Scene_7" => "yiyuan_scene_7",
        _ => "",
    };

    /// <summary>Loads a pack into its slot and then calls back. A pack that cannot be read is logged and leaves the slot empty.</summary>
    public void LoadABFromCatch(string name, Action? completed)
    {
        Log.Error("LoadBundle ----" + name);
        StartRoutine(Load(name, completed));
    }

    /// <summary>Lets go of both packs. Objects made from them stay.</summary>
    public void UnloadRetainedAB() => mainBundle = commonBundle = null;

    /// <summary>Every pack counts as present, so that the map never holds a chapter back.</summary>
    public virtual bool IsAssetBundleExist(string name) => true;

    /// <summary>Fetches a pack into the cache, reporting progress from 0 to 1 on every frame.</summary>
    public void DownLoadAssetBundle(string name, Action<float> progress, Action? completed, Action? failed)
    {
        int version = CacheVersion(name);
        var transfer = new PackDownload(name, AddressOf(name), CachePath(name, version));
        var reporter = new SceneObject(nameof(AssetBundleDownloadProgress));
        reporter.Add(new AssetBundleDownloadProgress(transfer, progress));
        transfers.Add(transfer);
        curDownLoadBundleName = name;
        lastDownload = (StartRoutine(AwaitTransfer()), transfer, reporter);

        IEnumerator<Wait> AwaitTransfer()
        {
            yield return Wait.For(transfer);

            Release(transfer, reporter);
            if (transfer.Error is not { } error)
            {
                progress(1);
                completed?.Invoke();
                yield break;
            }

            Log.Error("#error:" + error);
            Log.Error("#error: download version = " + version.ToText());
            SetCacheVersion(name, version + 1);
            failed?.Invoke();
        }
    }

    /// <summary>Stops the download that was started last, and makes sure that the next attempt starts afresh.</summary>
    public void CancleDownLoad()
    {
        if (lastDownload is var (steps, transfer, reporter))
        {
            StopRoutine(steps);
            Release(transfer, reporter);
            SetCacheVersion(curDownLoadBundleName, CacheVersion(curDownLoadBundleName) + 1);
        }
    }

    protected override void OnDestroy()
    {
        transfers.ForEach(transfer => transfer.Cancel());
        base.OnDestroy();
    }

    private static int CacheVersion(string name) => SaveStore.GetInt(name, 0);

    private static void SetCacheVersion(string name, int version)
    {
        if (ContentPack.IsPlainName(name))
        {
            SaveStore.SetInt(name, version);
            SaveStore.Flush();
        }
    }

    private string AddressOf(string name) => $"{ServerAddress.TrimEnd('/')}/v{PathVersion.ToText()}/{Uri.EscapeDataString(name)}";

    private string CachePath(string name, int version) => CacheFolder + "/" + PackDownload.CacheName(AddressOf(name), version);

    private void Release(PackDownload transfer, SceneObject reporter)
    {
        transfer.Cancel();
        transfers.Remove(transfer);
        if (reporter != null)
        {
            reporter.Destroy();
        }
    }

    private IEnumerator<Wait> Load(string name, Action? completed)
    {
        int version = CacheVersion(name);
        string path = LocalFolder + "/" + name;
        Log.Info("url:" + path + "DownLoadversion = " + version.ToText());
        string cached = CachePath(name, version);
        IFileStorage files = Device.Files;
        var reading = Task.Run(() =>
        {
            ContentPack.RequirePlainName(name);
            return ContentPack.Read(files.OpenRead(path) ?? files.OpenRead(cached)
                ?? throw new FileNotFoundException($"There is no pack \"{name}\".", path));
        });
        do
        {
            yield return Wait.NextFrame;
        }
        while (!reading.IsCompleted);

        if (reading.Exception?.InnerException is { } fault)
        {
            Log.Error($"The content pack \"{name}\" cannot be loaded: {fault.Message}");
        }

        var pack = reading.IsCompletedSuccessfully ? reading.Result : null;
        if (name == COMMON_BUNDLE)
        {
            commonBundle = pack;
        }
        else
        {
            mainBundle = pack;
        }

        yield return Wait.NextFrame;

        completed?.Invoke();
    }
}
