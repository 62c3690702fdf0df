namespace Vorlax.Playtest;

/// <summary>Getting to the menus with a save of some standing.</summary>
public sealed partial class TestGame
{
    private const int MostPopups = 8;

    /// <summary>
    /// The whole game on the main page, for a player whose current level is <paramref name="level"/> and who needs no lesson.
    /// </summary>
    public static TestGame InMenu(int level, Action? prepare = null, Action<AssetCatalog>? content = null)
    {
        var game = Start(content: content);

        // Waking the global state only afterwards would pay the compensation meant for players of an earlier version.
        GlobalData.Instance.Init();
        Progress.Reach(level);
        Progress.SkipMenuLessons();
        prepare?.Invoke();
        game.EnterMenu();
        return game;
    }

    /// <summary>Goes from start-up through the title screen, and backs out of whatever greets the player.</summary>
    public void EnterMenu()
    {
        RunUntil(() => UiManager.Existing.OrNull()?.IsShown(PageName.CoverPage) == true);
        Run(1);
        DismissPopups();
        Click(UiManager.Instance.GetPage<CoverPage>(PageName.CoverPage)!.TipText);
        RunUntil(() => UiManager.Instance.IsShown(PageName.MainPage), 2);
        DismissPopups();
    }

    public void DismissPopups()
    {
        Run(0.6f);
        for (int i = 0; i < MostPopups && UiManager.Instance.PopupStack.Top.OrNull() is { } popup; i++)
        {
            if (popup.OrNull() is AwardPopup award)
            {
                Click(award.BtnTxt.Owner.Parent!);
            }
            else
            {
                Press(Key.Escape);
            }

            Run(0.6f);
        }
    }

    /// <summary>Goes from the main page straight into a level, putting the menus away as the map would.</summary>
    public void LeaveForLevel(int id)
    {
        ClosePopups();
        MainPage.instance!.Hide();
        UiManager.Instance.ShowTopBar(false);
        Load(id);
    }

    /// <summary>Leaves a battle or a race as its pages would, wherever it stands.</summary>
    public void LeaveForMenu()
    {
        ClosePopups();
        UiManager.Instance.ReturnToMenu();
    }

    /// <summary>Clicks through from the main page to the map, and waits for it to settle.</summary>
    public MapsPage OpenMap()
    {
        Click(MainPage.instance!.WordBtnTran);
        Run(0.5f);
        return MapsPage.instance!;
    }

    private static void ClosePopups()
    {
        for (int i = 0; i < MostPopups; i++)
        {
            UiManager.Instance.PopupStack.Top.OrNull()?.Close();
        }
    }
}
