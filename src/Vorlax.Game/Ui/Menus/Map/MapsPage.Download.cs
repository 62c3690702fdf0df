/*
 * Swaps the chapter's cells and info panel for a download panel while a pack is missing.
 * RefreshDownloadPart finds the first missing pack, and DownLoad fetches from there, each
 * completion starting the next pack. The last completion, a failure and a confirmed cancel all end
 * in EndDownload, which clears the chapter's downloading state and refreshes the page.
 */
namespace Vorlax;

// The panel that stands in for a chapter while one of its content packs is missing.
public sealed partial class MapsPage
{
    private const float NoticeSeconds = 0.5f;

    public SceneObject DownloadPart = null!;
    public Label DownTitle = null!;
    public Slider DownloadSlider = null!;
    public Button ConfirmDownloadButton = null!;
    public Label ConfirmDownloadText = null!;
    public Button CancelDownloadButton = null!;
    public Label DownProgress = null!;

    private string[] AssetPaths = [];

    /// <summary>The first missing pack of the shown chapter; the number of packs when none is, and -1 when it has none.</summary>
    private int AssetIndex = -1;

    /// <summary>The chapter and the pack of the running download: the player may look at other chapters meanwhile.</summary>
    private (int Chapter, int Index)? running;

    public void RefreshDownloadPart()
    {
        var row = AssetDownloadManager.GetDownloadData(PageIndex + 1);
        SetDownloadIndex(row);
        bool isMissing = AssetIndex >= 0 && AssetIndex < AssetPaths.Length;
        DownloadPart.SetActive(isMissing);
        ShownLayer.Owner.SetActive(!isMissing);
        InfoPart.SetActive(!isMissing);
        // RefreshPage has already set this button from the gift alone, so the gift is checked
        // again here lest a complete chapter show the button without one.
        LevelPassGiftButton.Owner.SetActive(!isMissing && LevelPassGiftSystem.GetCurrentData() != null);
        if (row == null || !isMissing)
        {
            return;
        }

        // Must follow RefreshSpecialCheckpoints, which RefreshPage calls first and which may have
        // just shown these buttons.
        HideSpecialCheckpoints();
        ConfirmDownloadButton.Owner.SetActive(!row.Downloading);
        CancelDownloadButton.Owner.SetActive(row.Downloading);
        DownloadSlider.Owner.SetActive(row.Downloading);
        DownProgress.Owner.SetActive(row.Downloading);
        DownTitle.Text = Localize("DOWNLOAD_TITLE");
        ConfirmDownloadText.Text = Localize("DOWNLOAD");
        // The running download knows its own pack; otherwise the first missing one is meant. Index
        // 1 of three packs reads (2/3).
        int index = running?.Chapter == row.Chapter ? running.Value.Index : AssetIndex;
        DownProgress.Text = $"({(index + 1).ToText()}/{AssetPaths.Length.ToText()}){Localize("DOWNLOAD_TIP")}";
    }

    public void SetDownloadIndex(AssetDownloadData? row)
    {
        AssetPaths = row == null ? [] : AssetDownloadManager.GetAssetPath(row);
        // Counts the unbroken run of packs present from the start: present, missing, present gives
        // 1.
        AssetIndex = row == null ? -1 : AssetPaths.TakeWhile(AssetBundleManager.Instance.IsAssetBundleExist).Count();
    }

    public void ClickOnDownload()
    {
        // The pack service can cancel only one download, so a second waits for the first.
        if (IsAction || running != null)
        {
            return;
        }

        // Set before DownLoad, whose refresh reads this state to choose between the confirm and
        // cancel buttons.
        AssetDownloadManager.SetDownloadingState(PageIndex + 1, true);
        GameLogManager.SendPageLog("StartDownload", NoPage);
        DownLoad(PageIndex + 1, AssetPaths, AssetIndex);
    }

    public void ClickOnCancelDownload()
    {
        if (!IsAction)
        {
            Manager.ShowRemind("CANCEL_DOWNLOAD_TIP", "CONFIRM", () =>
            {
                AssetBundleManager.Instance.CancleDownLoad();
                EndDownload();
            });
        }
    }

    /// <summary>
    /// Works from its parameters, not from AssetPaths and AssetIndex, because those follow
    /// whichever chapter is shown.
    /// </summary>
    private void DownLoad(int chapter, string[] packs, int index)
    {
        running = (chapter, index);
        AssetBundleManager.Instance.DownLoadAssetBundle(packs[index], progress => DownloadSlider.Value = progress, Completed, Failed);
        RefreshDownloadPart();

        void Completed()
        {
            if (index + 1 < packs.Length)
            {
                DownLoad(chapter, packs, index + 1);
            }
            else
            {
                Report("DOWNLOAD_COMPLETE", NoPage);
            }
        }

        void Failed() => Report("DOWNLOAD_FAILD", (index + 1).ToText());

        void Report(string messageKey, string logged)
        {
            GameLogManager.SendPageLog("DownloadComplete", logged);
            Manager.ShowMessage(Localize(messageKey), NoticeSeconds);
            EndDownload();
        }
    }

    private void EndDownload()
    {
        // Nothing is running if the download ended while the cancel question was open; then only
        // the refresh is left to do.
        if (running is { } download)
        {
            AssetDownloadManager.SetDownloadingState(download.Chapter, false);
        }

        running = null;
        RefreshPage();
    }
}
