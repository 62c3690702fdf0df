namespace Vorlax;

public sealed partial class UiManager
{
    private const float CoverSeconds = 0.2f;

    /// <summary>Changes scene behind the loading page, and then opens <paramref name="page"/>.</summary>
    public void ShowLoadingPage(string scene, PageName page) => StartRoutine(LoadScene(scene, page));

    public IEnumerator<Wait> LoadScene(string scene, PageName page)
    {
        // A battle may be left in slow motion or with time stopped, and the waits below run on game time.
        Clock.Scale = 1;
        waitingPopups.Clear();
        var loading = ShowPage<LoadingPage>(PageName.LoadingPage, opened =>
        {
            opened.NextScene = scene;
            opened.NextPage = page;
            opened.startLoad = false;
        });
        yield return Wait.Seconds(CoverSeconds);

        var load = Scene.LoadAsync(LoadingPage.LoadingScene);
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!load.IsDone);

        // The old scene is gone: its last fade must neither darken the next one nor call back into it.
        Clock.Scale = 1;
        FadeAnimationScript.GetInstance().Clear();
        loading.startLoad = true;
        loading.Show();
    }

    /// <summary>Loads the selected level, with a fresh HUD.</summary>
    public void ReloadBattle()
    {
        RemovePage(PageName.InGamePage);
        ShowLoadingPage(CheckpointDataManager.GetScene(CheckpointDataManager.SelectCheckpoint.SceneID)!, PageName.InGamePage);
    }

    /// <summary>Leaves a battle or a race for the main menu.</summary>
    public void ReturnToMenu()
    {
        GetPage(PageName.DialoguePage).OrNull()?.Close();
        GetPage(PageName.InRacingPage).OrNull()?.Close();
        if (Hud != null)
        {
            RemovePage(PageName.InGamePage);
        }

        ShowTopBar(true);
        ShowLoadingPage(LoadingPage.MenuScene, PageName.MainPage);
        RecycleBattleObjects();
    }

    /// <summary>Ends the battle and opens the win banner or the defeat notice.</summary>
    public void SetLevelFinish(bool isWin)
    {
        GameSuccess = isWin ? 1 : -1;

        // Not "the current page": a message or a tutorial may lie above the HUD, which hands over its totals as it closes.
        Hud.OrNull()?.CloseForGood();
        var next = isWin ? PageName.GameOverPage : PageName.FailedNoticePage;
        GameLogManager.SendPageLog(nameof(PageName.InGamePage), next.ToString());
        ShowPage(next);

        var level = CheckpointDataManager.SelectCheckpoint;
        GameLogManager.SendCheckpointLog(isWin, level.ID);
        if (level.Type == CheckpointType.SNIPE)
        {
            GameLogManager.SendSnipeLog(isWin ? 1 : 2);
        }
    }

    /// <summary>Puts away the pooled drops and props, which outlive the battle's scene.</summary>
    internal static void RecycleBattleObjects()
    {
        DropItemManager.Instance.Recycle();
        GamePropManager.Instance.Recycle();
    }
}
