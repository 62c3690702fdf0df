/*
 * Takes the records enabled for a level, loads each one's template in its own routine, and
 * instantiates it under the owner with its recorded pose and baked lighting. The longer DoLoad
 * chooses between resources and content pack, and both ways meet in PlaceAll, which sets a shared
 * counter that each ended load lowers. The load that brings it to zero starts Complete, which
 * invokes the stored callback. Counter, start time and callback are single fields, so one level's
 * load has to end before another begins.
 */
namespace Vorlax;

/// <summary>Places the templates that a level adds to its scene, from the game's own resources or from a content pack.</summary>
public class ScenePrefabs : SceneBatches, IBindAbleCollection
{
    public const string RESOURCES = "Resources/";

    /// <summary>Keeps the start screen from merely flashing when the level loads fast.</summary>
    private const float ShortestLoadSeconds = 1.5f;
    private const float SecondsBeforePlacing = 0.1f;

    public string scenePrefabPath = "";
    public List<BakedLightInfo> lightInfos = [];
    public List<RunTimeMeshCombine> allRuntimeCombine = [];

    /// <summary>
    /// Loads that have not ended yet. A load that found no template counts down as well, otherwise
    /// the callback would never come.
    /// </summary>
    private int asyncLoadCounter;
    private Action? loadOverCallback;
    private float startLoadScenePrefabsTime;

    private static List<Texture?> Lightmaps => Stage.Current.Lightmaps;

    /// <summary>The templates are placed before the other batches are asked, so there is nothing left to do.</summary>
    public override void DoLoad(int levelIndex)
    {
    }

    public void DoLoad(int levelIndex, Action onPlaced, bool fromContentPack)
    {
        // Stored before any routine starts, because Complete reaches the callback only through
        // this field.
        loadOverCallback = onPlaced;
        string? path = ResourcePath();
        // A path without the marker comes back as null, and one that ends in the marker as an
        // empty string. Both leave no folder to load from, so the pack is used even if the caller
        // did not ask for it.
        if (fromContentPack || string.IsNullOrEmpty(path))
        {
            DoLoadSceneFromABAsync(levelIndex);
        }
        else
        {
            DoLoadSceneAsync(levelIndex, path);
        }
    }

    /// <summary>The folder of the scene's templates, as the asset catalogue knows it.</summary>
    public string? ResourcePath()
    {
        int marker = scenePrefabPath.LastIndexOf(RESOURCES, StringComparison.Ordinal);
        if (marker < 0)
        {
            Log.Error("ScenePrefabPath Do Not Contains Resource");
            return null;
        }

        // Cuts behind the last marker: in "Assets/Resources/Scenes/A" it is found at 7, its length
        // is 10, and the text from 17 on is "Scenes/A".
        return scenePrefabPath[(marker + RESOURCES.Length)..];
    }

    public void RemoveLightMaps()
    {
        // Empties the slots but keeps the list's length, unlike LoadLightInfoFromAB, which clears
        // the list and builds it anew.
        for (int i = 0; i < Lightmaps.Count; i++)
        {
            Lightmaps[i] = null;
        }
    }

    public bool IsInRuntimeCombine(string name) => allRuntimeCombine.Exists(combiner => combiner.ContainObject(name));

    public void SeekGameObjectInCollection(SceneObject target, Action<string, BindLevel> onFound) =>
        IBindAbleCollection.Seek(lightInfos, record => record.childname, target, onFound);

    private static void Light(SceneObject piece, BakedLightInfo record)
    {
        if (piece.Get<Renderer>().OrNull() is { } renderer)
        {
            record.ApplyTo(renderer);
        }
        else if (piece.Get<BakedLightGroup>().OrNull() is { } group)
        {
            group.SetRenderLightInfo(record.renderlightInfo);
        }
        else
        {
            Log.Error("物体" + record.childname + "的光照信息查找不到  不符合标准");
        }
    }

    private void DoLoadSceneAsync(int levelIndex, string path) => PlaceAll(levelIndex, record => PlaceFromResources(path, record));

    private void DoLoadSceneFromABAsync(int levelIndex)
    {
        var pack = AssetBundleManager.Instance.MainBundle;
        LoadLightInfoFromAB(pack);
        PlaceAll(levelIndex, record => PlaceFromPack(pack, record));
    }

    private void LoadLightInfoFromAB(ContentPack? pack)
    {
        Lightmaps.Clear();
        // The list's length is also the next number to ask for: 0 when empty, 1 after the first
        // find. The first number not found ends the loop, so lightmaps must be numbered without
        // gaps. Without a pack the list stays empty.
        while (pack?.Load<Texture>($"Lightmap-{Lightmaps.Count}_comp_light.exr") is { } lightmap)
        {
            Lightmaps.Add(lightmap);
        }
    }

    private void PlaceAll(int levelIndex, Func<BakedLightInfo, IEnumerator<Wait>> placement)
    {
        startLoadScenePrefabsTime = Clock.Time;
        var records = lightInfos.FindAll(record => record.GetEnable(levelIndex));
        // The full count is set before the first routine starts, so that an early finish cannot
        // reach zero while others are still to come.
        asyncLoadCounter = records.Count;
        // With no records no load would ever count down, so completion is started here, and the
        // loop below has nothing to do.
        if (records.Count == 0)
        {
            StartRoutine(Complete());
        }

        records.ForEach(record => StartRoutine(placement(record)));
    }

    private IEnumerator<Wait> PlaceFromResources(string path, BakedLightInfo record)
    {
        yield return Wait.NextFrame;
        var load = Assets.LoadAsync<Template>(path + "/" + record.GetPrefabName());
        yield return Wait.For(load);
        yield return Wait.Seconds(SecondsBeforePlacing);
        OnLoadOverCallBack(load.Asset, record);
    }

    private IEnumerator<Wait> PlaceFromPack(ContentPack? pack, BakedLightInfo record)
    {
        var load = pack?.LoadAsync<Template>(record.GetPrefabName());
        // Without a pack there is nothing to wait for. The routine still goes on to report a null
        // template, which keeps the counter right.
        yield return load is null ? Wait.NextFrame : Wait.For(load);
        if (load?.Asset is null)
        {
            Log.Missing("template", record.GetPrefabName());
        }

        OnLoadOverCallBack(load?.Asset, record);
    }

    private void OnLoadOverCallBack(Template? template, BakedLightInfo record)
    {
        if (template is not null)
        {
            var piece = template.Instantiate(Owner);
            piece.LocalPosition = record.position;
            piece.LocalEulerAngles = record.rotation;
            piece.LocalScale = record.scale;
            piece.IsStatic = true;
            Light(piece, record);
        }

        if (--asyncLoadCounter == 0)
        {
            StartRoutine(Complete());
        }
    }

    private IEnumerator<Wait> Complete()
    {
        // A load begun at 10 s and done at 10.4 s waits another 1.1 s; one done at 12 s gives a
        // negative rest and calls back at once.
        float secondsLeft = startLoadScenePrefabsTime + ShortestLoadSeconds - Clock.Time;
        if (secondsLeft > 0)
        {
            yield return Wait.Seconds(secondsLeft);
        }

        loadOverCallback?.Invoke();
    }
}
