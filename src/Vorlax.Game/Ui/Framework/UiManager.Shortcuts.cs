namespace Vorlax;

// One shortcut for each page that is opened with arguments.
public sealed partial class UiManager
{
    private const int ReviveCoinStoreEntry = 9022;
    private const int GoldPerIconGroup = 500;
    private const int IconsPerGroup = 3;
    private const int MinGoldIcons = 6;

    public void ShowStorePage(int index)
    {
        if (PageStack.Top.OrNull() is not StorePage)
        {
            MakeWayForPage();
        }

        ShowPage<StorePage>(PageName.StorePage, page => page.PageIndex = index);
    }

    public void ShowDialogue(int type, int tag, int index) => ShowPage<DialoguePage>(PageName.DialoguePage, page =>
    {
        page.Dialogues = DialogueDataManager.GetDialogue(type, tag);
        page.index = index;
    });

    public void ShowDayTaskMessage(string mes) => ShowPage<DayTaskPopup>(PageName.DayTaskPopup, page => page.TitleTxt.Text = mes);

    /// <summary>Shows a text that closes itself after <paramref name="t"/> seconds.</summary>
    public void ShowMessage(string mes, float t) => ShowPage<MessagePopup>(PageName.MessagePopup, page =>
    {
        page.Message.Text = mes;
        page.LastTime = t;
    });

    /// <summary>Asks whether to pay <paramref name="num"/> of a currency for <paramref name="content"/>.</summary>
    public void ShowPayPromot(CommonDataType type, int num, string content, Action? action) =>
        ShowPage<PayPromptPopup>(PageName.PayPromptPopup, page =>
        {
            page.currencyType = type;
            page.Count = num;
            page.SomeThing = content;
            page.action = action;
        });

    public void ShowLackOfMoney(CommonDataType type, int num, Action? aciton = null) =>
        ShowPage<LackOfMoneyPopup>(PageName.LackOfMoneyPopup, page =>
        {
            page.currencyType = type;
            page.action = aciton;
            page.ChargePointID = type == CommonDataType.REVIVE_COIN
                ? StoreDataManager.GetStoreData(ReviveCoinStoreEntry)?.ChargePoint ?? 0
                : GetLackCurrency((int)type, num);
        });

    /// <summary>The price point of the smallest pack that covers a shortfall, else that of the last pack.</summary>
    public int GetLackCurrency(int type, int num)
    {
        var packs = StoreDataManager.GetStoreList(type is >= 1 and <= 3 ? type : 0);
        int covering = packs.FirstOrDefault(pack => pack.ItemCount[0] > num)?.ChargePoint ?? 0;
        return covering != 0 ? covering : packs.LastOrDefault()?.ChargePoint ?? 0;
    }

    /// <summary>Asks a question. <paramref name="remind"/> and <paramref name="name"/>, the confirm button, are text keys.</summary>
    public void ShowRemind(string remind, string name, Action? _confirm, Action? _cancel = null) =>
        ShowPage<RemindPopup>(PageName.RemindPopup, page => page.Init(remind, name, _confirm, _cancel));

    public void ShowPlayerUpgradePopup() => ShowPage<PlayerUpgradePopup>(PageName.PlayerUpgradePopup, page =>
    {
        int[] award = PlayerDataManager.GetUpgradeAward();
        page.Golds = award[0];
        page.Diamonds = award[1];
    });

    /// <summary>Lists rewards. It only shows them: the caller grants them.</summary>
    public void ShowAward(int[] id, int[] count, string? title = null) => ShowPage<AwardPopup>(PageName.AwardPopup, page =>
    {
        page.SetAward(id, count);
        page.TitleTxt.Text = string.IsNullOrEmpty(title) ? Texts.Get("GET_REWARD") : title;
    });

    public void ShowUnLockWeapon(WeaponData wd) => ShowPage<UnlockWeaponPage>(PageName.UnlockWeaponPage, page =>
    {
        page.wd = wd;
        GlobalData.Instance.UnlockShowWd = wd;
    });

    public void ShowObtainItem(ItemData item) => ShowPage<ObtainItemPopup>(PageName.ObtainItemPopup, page => page.item = item);

    /// <summary>Sends icons flying to the top bar's counters; nothing while the bar is hidden.</summary>
    public void ShowEarnMoneyEffect(int golds, int diamods, int dnas)
    {
        if (TopBar.OrNull() is not { IsShown: true } bar)
        {
            return;
        }

        const int most = EarnMoneyEffectPage.MaxIcons;
        ShowPage<EarnMoneyEffectPage>(PageName.EarnMoneyEffect, page =>
        {
            page.GoldCount = golds == 0 ? 0 : Math.Clamp((golds / GoldPerIconGroup + 1) * IconsPerGroup, MinGoldIcons, most);
            page.DiamondCount = Math.Min(diamods, most);
            page.DNACount = Math.Min(dnas, most);
            page.GoldRoot = bar.GoldRoot;
            page.DiamondRoot = bar.DiamondRoot;
            page.DNARoot = bar.DNARoot;
        });
    }

    public void ShowPushGift(int Id) =>
        ShowLogged<RecommendGiftPage>(PageName.RecommendGiftPage, page => page.GiftData = StoreDataManager.GetStoreData(Id));

    public void ShowWeaponPush(int id) =>
        ShowLogged<WeaponPushGift>(PageName.WeaponPushGift, page => page.Weapon = WeaponDataManager.GetWeaponData(id));

    public void ShowNewWeapon(WeaponData _weapon) =>
        ShowLogged<NewWeaponPage>(PageName.NewWeaponPage, page => page.SetDisplayWeapon(_weapon));

    /// <summary>The invitation to the players' group is switched off: this opens nothing.</summary>
    public void ShowFacebookGroupPage(int _id)
    {
    }

    private void ShowLogged<T>(PageName name, Action<T> configure)
        where T : GamePage => ShowPage<T>(name, page =>
    {
        GameLogManager.SendPageLog(name.ToString(), GamePage.NoPage);
        configure(page);
    });
}
