/*
 * Draws the home screen and leads from its buttons to the other pages. `RefleshPage` redraws
 * captions, badges and offers from the current game data and may be called at any time; it also
 * keeps the offer in `pushData` for the click that follows. Buttons that go through `Leave` hide
 * this page and log the move, while those that go through `Open` put the next page up without
 * hiding this one. A running tutorial is held in `curTeachPage`, which decides the arsenal tab in
 * `OnclickEquip` and is ended in `Close`.
 */
namespace Vorlax;

/// <summary>The home screen, drawn over the menu room.</summary>
public sealed partial class MainPage : MenuPage
{
    private const int VideoDiamonds = 10;
    /// <summary>
    /// The bound is exclusive, as is the next one: the sign-in award appears from level 5 and the
    /// daily missions from level 6.
    /// </summary>
    private const int LogonAwardsAfterLevel = 4;
    private const int DailyMissionsAfterLevel = 5;
    /// <summary>
    /// Index 3 of the first chapter still opens the prop tab by default, and index 4 opens the
    /// weapon tab.
    /// </summary>
    private const int FirstWeaponLevelIndex = 4;

    /// <summary>The world map's button.</summary>
    public SceneObject WordBtnTran = null!;

    /// <summary>The arsenal's button.</summary>
    public SceneObject EquipBtnTran = null!;
    public SceneObject OpenBoxGo = null!;
    public Button BoxButton = null!;
    public Label equipTxt = null!;
    public Label worldTxt = null!;

    /// <summary>The tech figure's name.</summary>
    public Label openBoxTxt = null!;
    public Label equipNpcTxt = null!;
    public Label propNpcTxt = null!;
    public Label weaponNpcTxt = null!;
    public Label OpenBoxBtnTxt = null!;
    public UiGroup canvasGroup = null!;
    public SceneObject PushBtn = null!;
    public UILabelTick PushTime = null!;

    /// <summary>The sign-in sheet's button, for a layout that offers one.</summary>
    public SceneObject? SignBtn;
    public CommonGiftButton AchievementButton = null!;
    public CommonGiftButton DailyMissionButton = null!;
    public CommonGiftButton LogonAwardButton = null!;
    public CommonGiftButton DailyLimitButton = null!;
    public CommonGiftButton LevelAwardButton = null!;
    public CommonGiftButton LotteryButton = null!;
    public Button AdButton = null!;
    public Label AdButtonName = null!;
    public Button GreatDealsButton = null!;
    public Label GreatDealsName = null!;
    public Button GiftMp5Button = null!;
    public Label GiftMp5Name = null!;

    /// <summary>While true the back key does nothing here.</summary>
    public bool isTeaching;
    public bool openTech;

    /// <summary>The overlay, while one of this page's tutorials runs.</summary>
    public UITeachPage? curTeachPage;

    /// <summary>
    /// Null while there is no offer, which also hides the button. It is as old as the last
    /// `RefleshPage`.
    /// </summary>
    private StoreData? pushData;

    /// <summary>The tutorial step at which the arsenal's button was last clicked.</summary>
    private TeachUIType curType;

    /// <summary>
    /// Set in `OnCreate`, so it is null until a page has been created, and callers have to test it.
    /// </summary>
    public static MainPage? instance => SceneInstance<MainPage>.Current;

    /// <summary>The first levels have not yet taught the weapon tab.</summary>
    internal static bool IsBeforeWeapons => CurrentLevel is { Chapters: ChapterEnum.CHAPTERNAME_01, Index: < FirstWeaponLevelIndex };

    public override void Close()
    {
        // A tutorial left open would lie over the title screen. It starts again with this page.
        if (curTeachPage != null)
        {
            EndTutorial(curTeachPage);
        }

        base.Close();
        ScenceControl.instance.OrNull()?.ShowStart();
        Manager.ShowPage(PageName.CoverPage);
        Manager.ShowTopBar(false);
    }

    public override void OnBack()
    {
        // `CheckNpcAndTeach` sets the flag, so the back key follows the tutorial that was due at
        // its last call.
        if (!isTeaching)
        {
            base.OnBack();
        }
    }

    public override void Refresh() => RefleshPage();

    public void RefleshPage()
    {
        // With the room present this also switches all the figures' buttons on, including one that
        // a visit has hidden.
        PlaceNpcButtons();
        equipTxt.Text = Localize("EQUIPMENT");
        worldTxt.Text = Localize("WORLD");
        openBoxTxt.Text = Localize("RO_NAME_01");
        propNpcTxt.Text = Localize("RO_NAME_02");
        weaponNpcTxt.Text = Localize("RO_NAME_03");
        OpenBoxBtnTxt.Text = Localize("OPENBOX");
        AdButtonName.Text = Localize("FREE");
        // The button goes away once the day's count, lowered in `OnclickMoreSuccess`, reaches 0.
        AdButton.Owner.SetActive(Global.MainPageAdvertisementCount > 0);

        int level = CurrentLevel.ID;
        Present(AchievementButton, "ACHIEVEMENT", true, AchievementDataManager.CheckAchievement());
        Present(DailyLimitButton, "DAILY_LIMITED_TITLE", true, !StoreDataManager.IsAllLimitGiftsBought());
        Present(DailyMissionButton, "DAILY_MISSION", level > DailyMissionsAfterLevel, DailyMissionSystem.HasMissionCompleted());
        Present(LogonAwardButton, "DAILY_LOGON_AWARD", level > LogonAwardsAfterLevel, LogonAwardSystem.CanReceive());
        // The tip is given its own present state, so this page leaves it as it finds it.
        Present(LotteryButton, "LOTTERY", Global.AdvertisementLotteryTimes > 0, LotteryButton.Tip.ActiveSelf);
        LevelAwardButton.Tip.SetActive(false);

        pushData = StoreDataManager.GetPushGift();
        GreatDealsButton.Owner.SetActive(pushData != null);
        GreatDealsName.Text = Localize("GREAT_DEALS");
        // An unknown store entry fails the pattern just as a bought one does, and the button is
        // hidden in both cases.
        GiftMp5Button.Owner.SetActive(StoreDataManager.GetStoreData(ItemIds.VideoGift) is { Purchased: false });
        GiftMp5Name.Text = "MP5";
    }

    public void OnclickMapWorld()
    {
        Leave(PageName.MapsPage);
        Manager.ShowPage(PageName.MapsPage);
        // The overlay of the main step is carried over to the map instead of being replaced. Its
        // `type` changes before `RefreshPage`, so that the redraw meets the new step.
        if (Tutorial.OrNull() is { type: TeachUIType.Main } overlay)
        {
            overlay.HideCopy();
            overlay.type = TeachUIType.Map;
            overlay.RefreshPage();
        }
    }

    public void OnclickEquip()
    {
        Leave(PageName.FunctionPage);
        // Read before `OnclickMainType` is called on the overlay, so the tab does not depend on
        // what that call changes there.
        curType = curTeachPage.OrNull()?.type ?? TeachUIType.None;
        FunctionPageTag? taught = curType switch
        {
            TeachUIType.MainEquipMent => FunctionPageTag.Equipment,
            TeachUIType.MainProp => FunctionPageTag.Prop,
            TeachUIType.MainTalent => FunctionPageTag.Talent,
            TeachUIType.MainWeapon => FunctionPageTag.Weapon,
            _ => null,
        };
        curTeachPage.OrNull()?.OnclickMainType();
        // The tab being taught wins. Without one, the first chapter opens on props below index 4
        // and everything else opens on weapons.
        OpenArsenal(taught ?? (IsBeforeWeapons ? FunctionPageTag.Prop : FunctionPageTag.Weapon));
    }

    /// <summary>A video for a few diamonds.</summary>
    public void OnclickMore()
    {
        PlayConfirm();
        // The diamonds are given in the callback and not here, so a video that does not succeed
        // leaves the count alone.
        Global.ShowAdvertisement(GAME_AD_POSITION.MAIN_PAGE, OnclickMoreSuccess);
    }

    public void OnclickMoreSuccess()
    {
        // Checked again on success, since the count may have reached 0 since the button was drawn.
        if (Global.MainPageAdvertisementCount <= 0)
        {
            return;
        }

        Global.MainPageAdvertisementCount--;
        // `SetCurrency` takes a change and not a new total, as the boss's price shows by passing a
        // negative amount.
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, VideoDiamonds);
        Manager.ShowEarnMoneyEffect(0, VideoDiamonds, 0);
        RefleshPage();
        RefreshTopBar();
    }

    public void ClickOnAchievement() => Open(PageName.AchievementPage);

    public void ClickOnDailyMission() => Open(PageName.DailyMissionPage);

    public void ClickOnLogonAward() => Open(PageName.LogonAwardPage);

    public void ClickOnDailyLimit() => Open(PageName.DailyLimitedPage);

    public void ClickOnLevelAward() => Open(PageName.EachLevelGiftPage);

    public void ClickOnLottery()
    {
        LogPage(PageName.MainPage, PageName.AdvertisementLotteryPage);
        Open(PageName.AdvertisementLotteryPage);
    }

    public void ClickOnGreatDeals()
    {
        PlayConfirm();
        // The button may be clicked without an offer; then only the sound plays.
        if (pushData != null)
        {
            Manager.ShowPushGift(pushData.ID);
        }
    }

    public void ClickOnPushGift(int id)
    {
        PlayConfirm();
        Manager.ShowPushGift(id);
    }

    public void OnclickPushGift() => ClickOnPushGift(UITick.getPushGiftType());

    public void OnclickPause() => Open(PageName.PausePage);

    /// <summary>A developer's control.</summary>
    public void OnclickAddExp()
    {
        PlayerDataManager.AddExperience(10);
        RefreshTopBar();
    }

    /// <summary>A developer's control.</summary>
    public void TestPraise() => Manager.ShowPage(PageName.FiveStartPopup);

    /// <summary>Sends an icon flying off from a place on the page.</summary>
    public void ShowItemPopup(string name, SceneObject initPos)
    {
        var popup = PageParts.Make<ItemPopup>("UI/ItemPopup", Owner);
        // The icon's name and place are set before the popup is switched on, so it does not appear
        // without them.
        popup.iconName = name;
        popup.Owner.Position = initPos.Position;
        popup.Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        SceneInstance<MainPage>.Current = this;
        openTech = false;
        // The buttons stay off until `InitBtnPos` shows them, which keeps them from appearing
        // before they have been placed over the figures.
        Array.ForEach(NpcBtn, button => button.SetActive(false));
    }

    /// <summary>
    /// The tip is set even on a hidden button, so the two flags need not agree.
    /// </summary>
    private static void Present(CommonGiftButton button, string captionKey, bool shown, bool hasNews)
    {
        button.Owner.SetActive(shown);
        button.Name.Text = Localize(captionKey);
        button.Tip.SetActive(hasNews);
    }

    private static void Open(PageName page)
    {
        PlayConfirm();
        Manager.ShowPage(page);
    }

    /// <summary>
    /// Callers show the next page themselves after this, or the screen would be left without one.
    /// </summary>
    private void Leave(PageName next)
    {
        PlayConfirm();
        LogPage(PageName.MainPage, next);
        Hide();
    }
}
