namespace Vorlax;

/// <summary>Reports the progress of a download on every frame.</summary>
internal sealed class AssetBundleDownloadProgress(PackDownload download, Action<float> report) : Component
{
    protected override void OnUpdate() => report(download.Progress);
}
