namespace DataCenter;

/// <summary>The content packs of a chapter.</summary>
public sealed class AssetDownloadData : IdRecord
{
    public string Describe = "";
    public int Chapter;
    public string Scene = "";

    /// <summary>Pack names separated by commas, in the order of download.</summary>
    public string Path = "";
    public bool Downloading;
}
