namespace Vorlax;

/// <summary>Wakes the global state in the first scene and chooses what the player sees first.</summary>
public sealed class StartMainSecen : Component
{
    /// <summary>A new player goes straight into battle for this many levels before seeing any menu.</summary>
    private const int OpeningLevels = 2;

    public bool isDebug;

    /// <summary>The page to open when <see cref="isDebug"/> is set.</summary>
    public PageName Page;

    protected override void OnCreate()
    {
        Device.KeepAwake = true;
        GlobalData.Instance.Init();
        StartRoutine(OpenFirstPage());
    }

    private IEnumerator<Wait> OpenFirstPage()
    {
        yield return Wait.NextFrame;

        if (isDebug)
        {
            UiManager.Instance.ShowPage(Page);
        }
        else if (!GlobalData.Instance.isDebug && OpeningLevel() is { } level)
        {
            CheckpointDataManager.SelectCheckpoint = level;
            UiManager.Instance.ShowLoadingPage(CheckpointDataManager.GetScene(level.SceneID)!, PageName.InGamePage);
            GameLogManager.SendPageLog(nameof(PageName.InGamePage), nameof(PageName.InGamePage));
        }
        else
        {
            UiManager.Instance.ShowLoadingPage("UI", PageName.CoverPage);
        }
    }

    private static CheckpointData? OpeningLevel()
    {
        var current = CheckpointDataManager.GetCurrentCheckpoint();
        return current is { Chapters: ChapterEnum.CHAPTERNAME_01, Index: >= 1 and <= OpeningLevels }
            ? CheckpointDataManager.GetCheckpointData(current.Chapters, current.Index)
            : null;
    }
}
