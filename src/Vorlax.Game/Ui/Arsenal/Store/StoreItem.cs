/*
 * Binds a reusable store cell to an entry and handles its purchase. Refresh stores the entry and
 * draws it, with ShowVipProgress adding the video count for the VIP gift. ClickOnBuy sends gift,
 * gold and DNA entries through an advertisement whose callback runs Grant, and grants other types
 * directly. Grant records the purchase, updates the saved state of the special gifts, redraws and
 * shows the award. The novice gift's state lives in SaveStore, where OnCreate must have set it
 * before the gift can be taken.
 */
namespace Vorlax;

/// <summary>One pack in the store.</summary>
public sealed class StoreItem : Component
{
    private const int VideosForVip = 10;
    private const int MonthlyCardDays = 30;
    private const string NoviceGiftKey = "GiftBagForNovice";
    private const int NoviceGiftWaits = 1;
    private const int NoviceGiftTaken = 2;

    public Label Name = null!;
    public Label Discount = null!;

    /// <summary>The words on the buy button.</summary>
    public Label Price = null!;
    public Label Count = null!;

    /// <summary>The words on the info button.</summary>
    public Label Description = null!;
    public Label adsCount = null!;
    public Button BuyButton = null!;
    public Button InfoButton = null!;
    public Image Icon = null!;
    public Image Backlight = null!;
    public SceneObject DiscountObject = null!;

    /// <summary>By the entry's type, from 1.</summary>
    public Sprite[] LightSprites = [];

    public StoreData data { get; private set; } = null!;

    /// <summary>
    /// A missing key reads as 0, which also counts as spent; OnCreate writes the waiting state 1 so
    /// that a new player can take the gift.
    /// </summary>
    private bool IsSpentNoviceGift => data.ID == ItemIds.NoviceGift && SaveStore.GetInt(NoviceGiftKey, 0) != NoviceGiftWaits;

    public void Refresh(StoreData entry)
    {
        data = entry;
        bool isGift = data.Type == StoreData.GiftSection;
        // Of the gifts, just those with tag 1 are closed by Purchased; the novice gift is closed
        // through its saved state instead.
        bool isBought = isGift && data is { Tag: 1, Purchased: true };
        Name.Text = Texts.Get(data.Name);
        Icon.SetNativeIcon(data.Icon);
        DiscountObject.SetActive(data.Discount != 0);
        Discount.Text = $"-{data.Discount.ToText()}%";
        Description.Text = Texts.Get("SEE_DETAILS");
        // Types count from 1 and the array from 0, so type 1 takes the first sprite.
        Backlight.Sprite = LightSprites[data.Type - 1];
        Count.SetShown(!isGift);
        Count.Text = "X " + data.ItemCount.FirstOrDefault().ToText();
        InfoButton.SetShown(isGift);
        BuyButton.Interactable = !isBought && !IsSpentNoviceGift;
        Price.Text = isBought ? Texts.Get("ALREADY_BUY") : Texts.IsChinese ? "看广告免费领取" : "Free to Watch Ads";
        adsCount.Text = "";
        // Runs last because it adjusts the button state and the words set above.
        if (data.ID == ItemIds.VipGift)
        {
            ShowVipProgress(SaveStore.GetInt(GlobalData.AdsTenCountKey, 0));
        }
    }

    public void ClickOnBuy()
    {
        PlayConfirm();
        // Keeps the entry that was clicked. The cell may be bound to another one by the time the
        // advertisement's callback runs, and the grant must still be for this one.
        var entry = data;
        if (entry.Type == StoreData.GiftSection && IsSpentNoviceGift)
        {
            Log.Error("新手礼包只能领取一次");
        }
        else if (entry.Type is StorePage.GoldTab or StorePage.DnaTab or StoreData.GiftSection)
        {
            GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.MAIN_PAGE, () => Grant(entry));
        }
        else
        {
            Grant(entry);
        }
    }

    public void ClickOnInstructions()
    {
        PlayConfirm();
        UiManager.Instance.ShowPage<ShopItemPage>(PageName.ShopItemPage, page => page.sd = data);
    }

    protected override void OnCreate()
    {
        // The check keeps a gift already taken, state 2, from being set back to waiting when the
        // cell is made again.
        if (!SaveStore.Has(NoviceGiftKey))
        {
            SaveStore.SetInt(NoviceGiftKey, NoviceGiftWaits);
        }
    }

    private static void PlayConfirm() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip);

    private void ShowVipProgress(int videos)
    {
        adsCount.Text = videos.OutOf(VideosForVip);
        if (data.Purchased && videos >= VideosForVip)
        {
            // It is the running week that stands in the way, and the button says so already.
            return;
        }

        // The and-assignment can disable the button but not enable it, so a block set by Refresh
        // stays. With 4 videos the count reads 4/10 and the button is off; with 10 it keeps the
        // state Refresh gave it.
        BuyButton.Interactable &= videos >= VideosForVip;
        Price.Text = (BuyButton.Interactable, Texts.IsChinese) switch
        {
            (true, true) => "免费领取",
            (true, false) => "Free",
            (false, true) => "累计观看十次广告",
            (false, false) => "Watch 10 Ads in Total",
        };
    }

    private void Grant(StoreData entry)
    {
        StoreDataManager.Buy(entry.ID);
        switch (entry.ID)
        {
            case ItemIds.VipGift:
                if (entry.Type == StoreData.GiftSection)
                {
                    // Starts the count of videos again at 0, before the Refresh below reads it for
                    // the progress text.
                    SaveStore.SetInt(GlobalData.AdsTenCountKey, 0);
                }

                UITick.SetVipTime();
                GlobalData.Instance.TodayVIPReward = 0;
                break;
            case ItemIds.MonthlyCardGift:
                SaveStore.SetInt("MONTHLY_CARD", MonthlyCardDays);
                SaveStore.SetInt("MONTHLY_CARD_DAILY_AWARD", 1);
                break;
            case ItemIds.NoviceGift:
                // Saved before Refresh, so that IsSpentNoviceGift is already true when the button
                // is redrawn.
                SaveStore.SetInt(NoviceGiftKey, NoviceGiftTaken);
                break;
        }

        // Redraws the entry the cell holds now, which may differ from the one granted; the award
        // below is for the granted one.
        Refresh(data);
        UiManager.Instance.ShowAward(entry.ItemID, entry.ItemCount);
    }
}
