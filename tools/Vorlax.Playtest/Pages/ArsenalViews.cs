/*
 * Stages the menu's pages for weapons, equipment, talents, props, boxes and the store, each as a
 * named PageView. Views only builds the list; the work is in the delegates, which run when a view
 * is visited. All views but RolePanel pass through Menu, which gives the player the same progress,
 * items and talents before it runs the view's own action. Weapon, Lesson and OverArsenal build on
 * Menu for a selected weapon, a tutorial and a popup over the weapon tab. Menu skips the lessons
 * first, so a view that shows one must make it due again before it opens the page.
 */
namespace Vorlax.Playtest;

internal sealed class ArsenalViews : IPageViews
{
    private const int Rifle = 2005;

    private static UiManager Ui => UiManager.Instance;

    public IEnumerable<PageView> Views() =>
    [
        Weapon("Weapon", ItemIds.FirstWeapon),
        Weapon("WeaponLocked", 2013),
        Weapon("WeaponUpgrading", Rifle, (game, panel) => game.Click(panel.UpgradeButton)),
        Weapon("WeaponSniper", ItemIds.FirstSniperRifle),
        Weapon("WeaponParts", 2102, (game, panel) =>
        {
            // The part buttons are clicked only after the upgrade view has had a second to open.
            game.Click(panel.UpgradeButton);
            game.Run(1);
            game.Click(panel.PartButtons[(int)WeaponPartEnum.GUNSIGHT]);
        }),
        Menu("Equipment", _ => FunctionPage.Open(FunctionPageTag.Equipment)),
        Menu("Talents", _ => FunctionPage.Open(FunctionPageTag.Talent)),
        Menu("Props", _ => FunctionPage.Open(FunctionPageTag.Prop)),
        Menu("PropsTutorial", _ =>
        {
            // Set after Menu has skipped the lessons and before the page opens; in the other order
            // the tutorial would be skipped again or come too late for the opening.
            GlobalData.Instance.FirstShouLei = 2;
            FunctionPage.Open(FunctionPageTag.Prop);
        }),
        Lesson("LessonWeapon", FunctionPageTag.Weapon, () => GlobalData.Instance.FirstWeapon = 2),
        Lesson("LessonEquipment", FunctionPageTag.Equipment, () => GlobalData.Instance.FirstEquipMent = 2),
        Lesson("LessonTalent", FunctionPageTag.Talent, () =>
        {
            // Menu has just bought seven talent upgrades, so the tree is reset to give the lesson
            // an untouched one.
            TalentDataManager.Reset(TalentPanel.TalentTreeID);
            GlobalData.Instance.FirstTalent = 1;
        }),
        Menu("LessonBox", _ =>
        {
            GlobalData.Instance.FirstBoxGuide = 1;
            // The teaching page has to know its type before the box page that it explains is
            // shown.
            Ui.ShowPage<UITeachPage>(PageName.UITeachPage).type = TeachUIType.MainBox;
            Ui.ShowPage(PageName.BoxPage);
        }),
        Menu("GearStates", _ =>
        {
            // Puts items in different states before the tab opens: 3003 is unlocked, and 3001 is
            // in the middle of an upgrade. The upgrade must have started before its seconds are
            // set.
            EquipmentDataManager.Unlock(3003);
            EquipmentDataManager.StartUpgrade(3001);
            UITick.setItemSec(3001, 1);
            FunctionPage.Open(FunctionPageTag.Equipment);
        }),
        Menu("Loadout", _ => Ui.ShowPage(PageName.EquipShowPage)),
        OverArsenal("LackOfMoney", () => Ui.ShowLackOfMoney(CommonDataType.GOLD, 500)),
        OverArsenal(
            "LackOfFragments", () => Ui.ShowPage<LackOfMeterialPopup>(PageName.LackOfMeterialPopup, popup => popup.DropWay = [0, 1, 2])),
        OverArsenal("PayPrompt", () => Ui.ShowPayPromot(CommonDataType.DIAMOND, 100, Texts.Get("RESET"), null)),
        OverArsenal("NewWeapon", () => Ui.ShowNewWeapon(WeaponDataManager.GetWeaponData(Rifle)!)),
        OverArsenal("UnlockWeapon", () => Ui.ShowUnLockWeapon(WeaponDataManager.GetWeaponData(Rifle)!)),
        Menu("Role", game =>
        {
            // This view needs the menu scene itself, so it is loaded and stepped twice before the
            // main page is asked for.
            Scene.Load(LoadingPage.MenuScene);
            game.Step(2);
            Ui.ShowPage<MainPage>(PageName.MainPage).ShowRole02();
        }),
        new("RolePanel", _ => Assets.Instantiate("UI/RolePanel")),
        Menu("Boxes", _ => Ui.ShowPage(PageName.BoxPage)),
        Menu("BoxOpening", game => OpenGoldenBox(game)) with { Settle = 1.6f },
        Menu("BoxCards", game =>
        {
            // The cards exist only once the box has been opened, and they get 3.5 seconds to
            // arrive before the first three are clicked.
            var page = OpenGoldenBox(game);
            game.Run(3.5f);
            page.listCard.Take(3).ToList().ForEach(card => game.Click(card.Model));
        }) with { Settle = 1.8f },
        Menu("Lottery", _ => Ui.ShowPage(PageName.AdvertisementLotteryPage)),
        Menu("VideoOffer", _ => Ui.ShowPage(PageName.AdvertisementPushPage)),
        Menu("Store", _ => Ui.ShowStorePage(StorePage.GiftTab)),
        Menu("StoreGold", _ => Ui.ShowStorePage(StorePage.GoldTab)),
        Menu("StoreDna", _ => Ui.ShowStorePage(StorePage.DnaTab)),
        Menu("StoreDetails", game =>
        {
            Ui.ShowStorePage(StorePage.GiftTab);
            // Takes the first item of the tab just shown, so the gift tab must have been opened
            // first.
            game.Click(Ui.GetPage<StorePage>(PageName.StorePage)!.StoreItems[0].InfoButton);
        }),
        Menu("StoreEarlierCell", _ =>
        {
            // Builds a single cell straight under the page root, without the store page. Its data,
            // the last entry of the gold list, has to be in place before Init reads it.
            var cell = PageParts.Make<ShopItem>("UI/ShopItem", Ui.PageRoot);
            cell.Data = StoreDataManager.GetStoreList(StorePage.GoldTab)[^1];
            cell.Init();
            cell.Owner.SetActive(true);
        }),
    ];

    /// <summary>A page as a player in the second chapter sees it, with the tutorials behind them and something in every slot.</summary>
    private static PageView Menu(string name, Action<TestGame> open) => new(name, game =>
    {
        // Progress comes first, then the items, then what is equipped from them, and the view's
        // own action last, so that the page opens on a finished state.
        Progress.Reach(11);
        Progress.SkipMenuLessons();
        // The two lists are matched by position: 24,500 of item 1, 860 of item 2, and so on to 9
        // of item 8213. They must stay equally long. A weapon left out, such as 2013, is what
        // WeaponLocked shows.
        ItemDataManager.CollectItems([1, 2, 3, Rifle, 2101, 2102, 3001, 3002, 8203, 8213], [24_500, 860, 420, 1, 1, 1, 1, 1, 2, 9]);
        PlayerDataManager.Equip(EquipmentPosition.Weapon2, Rifle);
        PlayerDataManager.Equip(EquipmentPosition.Cap, 3001);
        // Each entry is one upgrade, so talent 101 is raised five times and 102 twice.
        foreach (int talent in (int[])[101, 101, 101, 101, 101, 102, 102])
        {
            TalentDataManager.Upgrade(talent);
        }

        Ui.ShowTopBar(true);
        open(game);
    });

    /// <summary>
    /// Opens the weapon tab, selects the weapon by its id, and passes the panel to the extra
    /// action, if there is one.
    /// </summary>
    private static PageView Weapon(string name, int id, Action<TestGame, WeaponPanel>? act = null) => Menu(name, game =>
    {
        FunctionPage.Open(FunctionPageTag.Weapon);
        var panel = FunctionPage.Instance.Owner.GetInChildren<WeaponPanel>()!;
        game.Run(0.6f);
        // Relies on the cells being in the order of WeaponDataList. An id that is not in the list
        // gives -1, which matches no cell. The pauses around the click let the tab open and the
        // selection settle.
        game.Click(panel.WeaponChildren[WeaponPanel.WeaponDataList.FindIndex(weapon => weapon.ID == id)]);
        game.Run(0.8f);
        act?.Invoke(game, panel);
    });

    /// <summary>A tab's tutorial at its second step, where it points at a button.</summary>
    private static PageView Lesson(string name, FunctionPageTag tab, Action makeDue) => Menu(name, game =>
    {
        // Runs after Menu's skipping and before the tab opens, which is the only moment when the
        // change both survives and is seen.
        makeDue();
        FunctionPage.Open(tab);
        game.Run(0.7f);
        // Clicking the last child under the tutorial's lower part takes it from its first step to
        // the second.
        game.Click(Ui.GetPage<UITeachPage>(PageName.UITeachPage)!.BootomPos.Children[^1]);
    });

    /// <summary>
    /// The weapon tab is opened first, so that the popup lies over it.
    /// </summary>
    private static PageView OverArsenal(string name, Action open) => Menu(name, _ =>
    {
        FunctionPage.Open(FunctionPageTag.Weapon);
        open();
    });

    /// <summary>
    /// Returns the page so that a caller can go on to its cards. The wait lets the page open before
    /// its button is clicked.
    /// </summary>
    private static BoxPage OpenGoldenBox(TestGame game)
    {
        var page = Ui.ShowPage<BoxPage>(PageName.BoxPage);
        game.Run(0.6f);
        game.Click(page.NoGo);
        return page;
    }
}
