/*
 * Connects the progress popups to the asset catalog and supplies the popup frame that many of
 * their builders share. Register pairs a page name and component type with a layout method, and
 * template paths with card builders; the methods are passed as delegates and do not run here. When
 * a builder does run, it may call FadingPopup to get the window to fill and the group to store in
 * its page.
 */
namespace Vorlax.Content.Pages.Progress;

/// <summary>The options, and the popups in which progress is shown and rewarded.</summary>
public static class ProgressPages
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<OptionPage>(PageName.OptionPage, PageType.Popup, OptionLayout.Build);
        // The path is the key under which the template is stored, so it has to match the string
        // used to load it.
        catalog.AddTemplate("UI/LanguageChild", OptionLayout.LanguageRow);
        catalog.AddPage<AchievementPage>(PageName.AchievementPage, PageType.Popup, GoalLayouts.Achievements);
        catalog.AddTemplate("UI/AchievementChild", GoalLayouts.AchievementCard);
        catalog.AddPage<DailyMissionPage>(PageName.DailyMissionPage, PageType.Popup, GoalLayouts.DailyMissions);
        catalog.AddTemplate("UI/DailyMissionChild", GoalLayouts.DailyMissionCard);
        catalog.AddTemplate("UI/DayReward", GoalLayouts.DayTaskStrip);
        // No template is registered for this page's cards, since its builder creates one and hands
        // it over directly.
        catalog.AddPage<EachLevelGiftPage>(PageName.EachLevelGiftPage, PageType.Popup, GoalLayouts.Fund);
        catalog.AddPage<LogonAwardPage>(PageName.LogonAwardPage, PageType.Popup, GiftLayouts.LogonAwards);
        catalog.AddPage<DailyLimitedPage>(PageName.DailyLimitedPage, PageType.Popup, GiftLayouts.DailyPacks);
        catalog.AddPage<RecommendGiftPage>(PageName.RecommendGiftPage, PageType.Popup, GiftLayouts.PackOffer);
        catalog.AddPage<WeaponPushGift>(PageName.WeaponPushGift, PageType.Popup, GiftLayouts.WeaponOffer);
        catalog.AddPage<PlayerInfoPage>(PageName.PlayerInfoPage, PageType.Popup, NoticeLayouts.Career);
        catalog.AddPage<PlayerUpgradePopup>(PageName.PlayerUpgradePopup, PageType.Popup, NoticeLayouts.LevelUp);
        catalog.AddPage<FiveStartPopup>(PageName.FiveStartPopup, PageType.Popup, NoticeLayouts.Rating);
        catalog.AddPage<FacebookNoticePage>(PageName.FaceBookNotice, PageType.Popup, NoticeLayouts.Invitation);
        catalog.AddPage<DayTaskPopup>(PageName.DayTaskPopup, PageType.Popup, NoticeLayouts.DayTask);
    }

    /// <summary>A window over a veil, in a group of its own that the page fades in.</summary>
    internal static (Popup Popup, UiGroup Group) FadingPopup(this SceneObject root, string? title, float width, float height, Action? close)
    {
        // The veil comes first so that it lies behind the window. It is a sibling of "Content" and
        // thus outside the group, so fading the group leaves the veil as it is.
        root.Veil();
        var content = root.Node("Content");
        // The group goes on the "Content" node and not on the window, so it covers everything
        // under that node.
        return (content.Window(title, Spot.At(0, -Frames.TopBarHeight / 4, width, height), close), content.Add<UiGroup>());
    }
}
