/*
 * Draws one store entry and carries out its purchase. Init sets the parts common to all packs,
 * then switches on type and tag to choose the button's look. OnclickBuySucess buys the entry, adds
 * a currency bonus if one is held, redraws through Init and shows the award. OnUpdate watches for
 * a bonus that begins while a currency cell is already on screen.
 */
namespace Vorlax;

/// <summary>
/// The cell of the earlier store, where an entry's type meant function pack, gift pack or currency pack.
/// Set <see cref="Data"/> and call <see cref="Init"/> before showing it.
/// </summary>
public sealed class ShopItem : Component
{
    private const int FunctionPack = (int)StoreType.Function;
    private const int GiftPack = (int)StoreType.Gift;
    private const int CurrencyPack = (int)StoreType.Currency;
    /// <summary>
    /// A tag's meaning depends on the entry's type: 1 is VIP on a function pack, a time limit on a
    /// gift pack and gold on a currency pack. Test the type along with the tag.
    /// </summary>
    private const int VipTag = 1;
    private const int TimeLimitedTag = 1;
    private const int CountLimitedTag = 2;
    private const decimal BonusShare = 0.3m;

    [SetAtRunTime]
    public StoreData Data = null!;
    public StorePage? curStorePage;

    /// <summary>The buy button's looks: on offer, then sold out.</summary>
    public Sprite[] BtnSprites = [];
    /// <summary>
    /// Indexed like BtnSprites, 0 on offer and 1 sold out, so both arrays need two entries.
    /// </summary>
    public Color[] TxtColors = [];
    public Label NameTxt = null!;
    public Label DesShowTxt = null!;
    public Label DesTxt = null!;
    public Label DiscountTxt = null!;
    public Label NumDesTxt = null!;
    public Label NumTxt = null!;
    public Label BtnTxt = null!;
    public Label NumCountTxt = null!;
    public Label AddNumTxt = null!;
    public UILabelTick TimeGiftTxt = null!;
    public UILabelTick BtnTimeTxt = null!;
    public Image IconType = null!;
    public Image Icon = null!;
    public Button BuyBtn = null!;
    public SceneObject TimeGift = null!;
    public SceneObject NumGift = null!;
    public SceneObject NumGo = null!;
    public SceneObject DiscountGo = null!;
    public SceneObject ShowBtn = null!;

    /// <summary>A currency pack's tag is its currency: 1 gold, 2 diamonds, 3 DNA.</summary>
    private bool SellsCurrency => Data is { Type: CurrencyPack, Tag: >= 1 and <= 3 };

    /// <summary>
    /// Relies on the three bonus items standing next to each other in CommonDataType, in the order
    /// of the tags: tag 1 gives ADDITIONAL_GOLD itself, tag 3 the value two places after it.
    /// </summary>
    private CommonDataType BonusItem => CommonDataType.ADDITIONAL_GOLD + (Data.Tag - 1);

    private bool HoldsBonus => SellsCurrency && ItemDataManager.GetCurrency(BonusItem) > 0;

    public void Init()
    {
        NameTxt.Text = Texts.Get(Data.Name);
        DesShowTxt.Text = Texts.Get("LOOK_GOODS");
        DesTxt.Text = Showing.Paragraphs(Data.Describe);
        DiscountTxt.Text = $"-{Data.Discount.ToText()}%";
        DiscountGo.SetActive(Data.Discount != 0);
        Icon.SetNativeIcon(Data.Icon);
        ShowBtn.SetActive(Data.Type != CurrencyPack);
        DesTxt.SetShown(Data.Type != CurrencyPack || HoldsBonus);
        AddNumTxt.SetShown(HoldsBonus);
        NumGo.SetActive(Data.Type == CurrencyPack);
        TimeGift.SetActive(Data is { Type: GiftPack, Tag: TimeLimitedTag });
        NumGift.SetActive(Data is { Type: GiftPack, Tag: CountLimitedTag });
        // Defaults for every type, set before the switch because ShowStock shows the timer label
        // again for a pack that has run out.
        BtnTimeTxt.SetShown(false);
        BtnTxt.SetShown(true);
        switch (Data)
        {
            case { Type: CurrencyPack }:
                AddNumTxt.Text = HoldsBonus ? "+30%" + Texts.Get(BonusItem.ToString()) : "";
                // A currency pack shows its first item alone, so ItemID and ItemCount must each
                // hold at least one entry.
                IconType.SetIcon(ItemDataManager.GetItemData(Data.ItemID[0])!.Icon);
                NumCountTxt.Text = Data.ItemCount[0].ToText();
                break;
            case { Type: GiftPack, Tag: TimeLimitedTag }:
                ShowLook(Data.Count > Data.LimitCount, "ALREADY_BUY");
                break;
            case { Type: GiftPack, Tag: CountLimitedTag }:
                ShowStock(Data.LimitCount - Data.Count);
                break;
            // The two cases above have taken tags 1 and 2, so this is a gift pack with another
            // tag; once purchased, its whole cell disappears.
            case { Type: GiftPack, Purchased: true }:
                Owner.SetActive(false);
                break;
            case { Type: FunctionPack }:
                ShowLook(Data.Purchased, "ALREADY_BUY");
                break;
        }
    }

    public void OnclickShow()
    {
        PlayConfirm();
        // ShopItemPage draws from sd when it is enabled, so the entry is handed over in the
        // callback.
        UiManager.Instance.ShowPage<ShopItemPage>(PageName.ShopItemPage, page => page.sd = Data);
    }

    public void OnclickBuy()
    {
        PlayConfirm();
        OnclickBuySucess();
    }

    public void OnclickBuySucess()
    {
        StoreDataManager.Buy(Data.ID);
        // A fresh array, so that raising the first count for the award does not alter the entry's
        // own ItemCount.
        int[] counts = [.. Data.ItemCount];
        if (HoldsBonus)
        {
            // The cast drops the fraction: 25 * 0.3 = 7.5 gives a bonus of 7, and the award then
            // shows 32.
            int bonus = (int)(counts[0] * BonusShare);
            counts[0] += bonus;
            // Buy is given the ID alone, so the bonus is passed on separately here; counts merely
            // feeds the award display.
            ItemDataManager.SetCurrency((CommonDataType)Data.Tag, bonus);
            ItemDataManager.SetCurrency(BonusItem, -1);
            UITick.setADDITIONALSec(Data.Tag - 1, 1);
        }

        // Comes after the bonus item has been used, so HoldsBonus is worked out afresh for the
        // labels.
        Init();
        if (Data.Type == FunctionPack)
        {
            // Must follow Init, which sets the same button from Data.Purchased.
            ShowLook(soldOut: true, "ALREADY_BUY");
        }

        if (Data is { Type: FunctionPack, Tag: VipTag })
        {
            UITick.SetVipTime();
        }

        UiManager.Instance.TopBar.OrNull()?.Refresh();
        UiManager.Instance.ShowAward(Data.ItemID, counts);
    }

    protected override void OnUpdate()
    {
        // The test of IsRunning stands before the UITick call, so the timer is not asked again
        // once the bonus label is running.
        if (SellsCurrency && !AddNumTxt.IsRunning && UITick.getADDITIONALSec(Data.Tag - 1) != "")
        {
            DesTxt.SetShown(true);
            AddNumTxt.SetShown(true);
        }
    }

    private static void PlayConfirm() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip);

    /// <summary>
    /// With a limit of 3 and 2 bought, left is 1 and the stock labels show. At 0 or below they give
    /// way to the timer label, and the button is disabled.
    /// </summary>
    private void ShowStock(int left)
    {
        NumDesTxt.SetShown(left > 0);
        NumTxt.SetShown(left > 0);
        BtnTimeTxt.SetShown(left <= 0);
        NumDesTxt.Text = Texts.Get("NUMDESGIFT");
        NumTxt.Text = left.ToText();
        ShowLook(left <= 0, "NEXT_REFRESH");
    }

    private void ShowLook(bool soldOut, string soldOutKey)
    {
        BuyBtn.Interactable = !soldOut;
        BuyBtn.Image.Sprite = BtnSprites[soldOut ? 1 : 0];
        BtnTxt.Color = TxtColors[soldOut ? 1 : 0];
        BtnTxt.Text = Texts.Get(soldOut ? soldOutKey : "BUY");
    }
}
