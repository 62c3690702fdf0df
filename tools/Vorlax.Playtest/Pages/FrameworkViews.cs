/*
 * Stages the general pieces of the interface: loading and cover pages, messages, awards, tips and
 * single cells. The first few views open on their own, and the rest use OverMenu, which borrows
 * the main menu from MenuViews and opens the popup on top. Cells and tips that belong to no page
 * are made from their prefabs under the popup root.
 */
namespace Vorlax.Playtest;

internal sealed class FrameworkViews : IPageViews
{
    private const int Rifle = 2005;
    /// <summary>
    /// The progress behind every popup here, so that they all lie over the same menu.
    /// </summary>
    private const int MenuLevel = 5;

    private static UiManager Ui => UiManager.Instance;

    public IEnumerable<PageView> Views() =>
    [
        new("Loading", _ => ShowLoading(recommends: false)),
        new("LoadingRecommend", _ => ShowLoading(recommends: true)),
        new("Cover", _ => Ui.ShowPage(PageName.CoverPage)),
        new("FadeTitle", _ => FadeAnimationScript.GetInstance().SetColor(Color.Black, Texts.Get("LEVEL_MISSION_1"))),
        OverMenu("Message", () => Ui.ShowMessage(Texts.Get("NO_MORE_TIMES_TODAY") + "\n" + Texts.Get("PLEASE_TRY_TOMORROW"), 5)),
        OverMenu("Remind", () => Ui.ShowRemind("PLAY_FAILED", "WATCH", null)),
        OverMenu("Waiting", () => Ui.ShowPage(PageName.WaitingPopup)),
        OverMenu("Award", () => Ui.ShowAward([1, 2, 3, 101, Rifle, ItemIds.Medkit], [120_000, 300, 50, 1, 1, 5])),
        OverMenu("ObtainItem", () => Ui.ShowObtainItem(ItemDataManager.GetItemData(ItemIds.Medkit)!)),
        OverMenu("EarnMoney", () => Ui.ShowEarnMoneyEffect(3000, 12, 12)) with { Settle = 0.8f },
        OverMenu("AwardLong", () => Ui.ShowAward([1, 2, 3, 4, Rifle, 3001, 3002, 3003, ItemIds.Medkit], [900, 30, 50, 1, 1, 1, 1, 1, 5])),
        OverMenu("TipBox", () => PageParts.Make<UITip>("UI/UITip", Ui.PopupRoot).SetContent(Texts.Get("PLAY_FAILED"), null)),
        OverMenu("SideTip", () => PageParts.Make<SideTipPanel>("UI/SideTipPanel", Ui.PopupRoot).content.Text = Texts.Get("TIP_01")),
        OverMenu("UnlockedItem", () =>
        {
            var cell = PageParts.Make<CommonItemChild>("UI/CommonItemChild", Ui.PopupRoot);
            // A cell made by hand has no page to fill it, so the item is set first and then the
            // cell is refreshed.
            cell.it = ItemDataManager.GetItemData(ItemIds.Medkit);
            cell.ReflashPage();
        }),
        OverMenu("MenuTutorial", () =>
        {
            // OnMain has already skipped the lessons, so this one is made due again before the
            // function page opens. The main page is hidden first to make room for it.
            GlobalData.Instance.FirstShouLei = 2;
            Ui.CurrentPage!.Hide();
            Ui.ShowPage<FunctionPage>(PageName.FunctionPage, page => page.CurrentTag = FunctionPageTag.Prop);
        }),
    ];

    public static PageView OverMenu(string name, Action open) => MenuViews.OnMain(name, MenuLevel, open);

    /// <summary>
    /// Whether the page recommends something can differ from one showing to the next, so it is
    /// hidden and shown again until it matches the request. After 200 tries it carries on with
    /// whatever is there, without an error.
    /// </summary>
    private static void ShowLoading(bool recommends)
    {
        const int Draws = 200;
        var page = Ui.ShowPage<LoadingPage>(PageName.LoadingPage);
        for (int i = 0; i < Draws && page.RecommendPart.ActiveSelf != recommends; i++)
        {
            page.Hide();
            page.Show();
        }

        // Set after the loop, so that it applies to the showing that stays.
        page.SetLoadProgress(45);
    }
}
