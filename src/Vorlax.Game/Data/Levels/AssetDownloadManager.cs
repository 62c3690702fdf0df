namespace DataCenter;

/// <summary>Knows which content packs a chapter needs and whether they are being fetched.</summary>
public static class AssetDownloadManager
{
    private sealed class State
    {
        public readonly List<AssetDownloadData> Rows = DataManager.LoadTable<AssetDownloadData>("AssetData");
    }

    private static List<AssetDownloadData> Rows => World.State<State>().Rows;

    public static AssetDownloadData? GetDownloadData(int chapter) => Rows.Find(row => row.Chapter == chapter);

    public static string[] GetAssetPath(AssetDownloadData data) => data.Path.Split(',');

    /// <summary>Marks a chapter, and with it every chapter that plays in the same scene.</summary>
    public static void SetDownloadingState(int chapter, bool state)
    {
        if (GetDownloadData(chapter) is { } data)
        {
            Rows.FindAll(row => row.Scene == data.Scene).ForEach(row => row.Downloading = state);
        }
    }
}
