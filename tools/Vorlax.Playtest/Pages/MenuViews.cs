/*
 * Stages the main menu, the maps and the popups that open from them, at chosen points in the
 * player's progress. OnMain sets the progress, loads the menu scene and shows the main page before
 * it runs the view's action; OnMap does the same and then enters the map. Pages read much of their
 * state as they are shown, so an action that changes it uses Reopen to show the page again.
 */
namespace Vorlax.Playtest;

internal sealed class MenuViews : IPageViews
{
    private static UiManager Ui => UiManager.Instance;

    /// <summary>
    /// Available only after OnMap has entered the map, so the actions given to OnMap may use it.
    /// </summary>
    private static MapsPage Map => Ui.MapsPage!;

    public IEnumerable<PageView> Views() =>
    [
        OnMain("Main", 14, () => { }),
        OnMain("MainEarly", 3, () => { }),
        OnMain("MainLesson", 3, () => Reopen(() => GlobalData.Instance.FirstShouLei = 2)),
        OnMain("MainFragment", 4, () => Reopen(() => GlobalData.Instance.InGameCurItem = Fragment())) with { Settle = 2 },
        OnMain("MainRole", 14, () => MainPage.instance!.ShowRole01()),
        OnMain("MainWeapons", 14, () => MainPage.instance!.OnclickWeapon()),
        OnMain("VipDayReward", 14, () => Ui.ShowPage(PageName.VipDayRewardPopup)),
        OnMain("MonthlyCard", 14, () => Ui.ShowPage(PageName.MonthlyCardPage)),
        OnMain("Sign", 14, () => Ui.ShowPage(PageName.SignPage)),
        OnMain("Endless", 14, () => Ui.ShowPage(PageName.EndlessPage)),
        OnMap("Map1", 9),
        OnMap("Map2", 16),
        OnMap("Map3", 29),
        OnMap("Map4", 40),
        OnMap("MapEarly", 3),
        OnMap("MapSniperLesson", 5, () => Reopen(() => SaveStore.Delete("InitSnipeTeach"))),
        OnMap("MapSideLesson", 11, () => Reopen(() => GlobalData.Instance.FirstSpecial = 1)),
        OnMap("MapDownload", 3, ShowDownload),
        OnMap("BossLevel1", 9, () => Map.OnclickBossLevel()),
        OnMap("BossLevel2", 19, () => Priced(1)),
        OnMap("BossLevel3", 29, () => Priced(2)),
        OnMap("GoldLevel", 9, () => Map.OnclickGoldLevel()),
        OnMap("GoldLevelClosed", 9, ShowClosedGoldLevel),
        OnMap("WeaponLevel", 9, () => Map.ClickOnWeaponLevel()),
        OnMap("EnergyShortage", 9, ShowEnergyShortage),
        OnMap("PowerShortage", 9, () => Map.OnclickStart()),
        OnMap("LevelPassGift", 9, () => Map.ClickOnPassGift()),
    ];

    /// <summary>
    /// The order matters: progress is set before the scene loads, and the page is shown only after
    /// the scene has had two steps. FrameworkViews uses this too, for its popups.
    /// </summary>
    public static PageView OnMain(string name, int level, Action open) => new(name, game =>
    {
        Progress.Reach(level);
        Progress.SkipMenuLessons();
        Scene.Load(LoadingPage.MenuScene);
        game.Step(2);
        Ui.ShowTopBar(true);
        Ui.ShowPage(PageName.MainPage);
        game.Run(0.6f);
        open();
    });

    private static PageView OnMap(string name, int level, Action? open = null) =>
        OnMain(name, level, (() => MainPage.instance!.OnclickMapWorld()) + open);

    /// <summary>
    /// Works on whichever page is current: the main page for OnMain's actions, the map for OnMap's.
    /// </summary>
    private static void Reopen(Action change)
    {
        change();
        Ui.CurrentPage!.Hide();
        Ui.CurrentPage.Show();
    }

    private static DebrisData Fragment()
    {
        // Uses the first weapon on the try list, and collects four of its fragments before the
        // data is read, so that the page has a count to show.
        int id = WeaponDataManager.GetWeaponData(WeaponDataManager.WeaponTryList[0])!.DebrisID;
        DebrisDataManager.CollcetDebris(id, 4);
        return DebrisDataManager.GetDebrisData(id)!;
    }

    private static void Priced(int chapterIndex)
    {
        // The index counts chapters from zero, so 1 is the second chapter. The stored value has to
        // be there before the boss panel opens and reads it.
        SaveStore.SetInt(GlobalData.BossCheckpointKeyPrefix + chapterIndex, 2);
        Map.OnclickBossLevel();
    }

    private static void ShowClosedGoldLevel()
    {
        // The map is reopened with the stored value at 0 before the gold level is clicked, so that
        // both the map and the panel see it.
        Reopen(() => SaveStore.SetInt(GlobalData.GoldCheckpointKey, 0));
        Map.OnclickGoldLevel();
    }

    private static void ShowEnergyShortage()
    {
        // The energy is changed first, so that the page opens with the shortage already there.
        GlobalData.Instance.SetEnergy(-6);
        Ui.ShowPage(PageName.EnergyShortagePage);
    }

    /// <summary>No shipped chapter needs a pack, so the panel is filled in by hand.</summary>
    private static void ShowDownload()
    {
        // Hides the parts that would lie where the download panel goes. From here on only widgets
        // are set and no download runs, so the text and the slider need not agree.
        Array.ForEach([Map.InfoPart, Map.MapChapters[0].Owner, Map.ConfirmDownloadButton.Owner], part => part.SetActive(false));
        Map.DownloadPart.SetActive(true);
        Map.DownTitle.Text = Texts.Get("DOWNLOAD_TITLE");
        Map.DownProgress.Text = "(2/3)" + Texts.Get("DOWNLOAD_TIP");
        Map.DownloadSlider.Value = 0.4f;
    }
}
