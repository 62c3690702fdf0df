namespace Vorlax;

/// <summary>Offers one gift pack: two of them for videos watched elsewhere, any other for diamonds.</summary>
public sealed class RecommendGiftPage : RewardPage
{
    private const int WeaponGiftVideos = 6;
    private const int VipGiftVideos = 10;
    private const int DiamondPrice = 3600;
    private const int DiamondBonusWindow = 1;
    private const float EntrySeconds = 0.2f;
    private const float EntryDrop = 90;

    public StoreData? GiftData;
    public UiGroup Content = null!;
    public Image icon = null!;
    public Button buyBtn = null!;
    public Label titleTxt = null!;
    public Label buyTxt = null!;
    public Label desTxt = null!;

    /// <summary>For a layout that advertises a discount in words of its own.</summary>
    public Label? DiscountText;

    /// <summary>Shows how many of the six videos have been watched.</summary>
    public Label OriginalPrice = null!;

    private string? VideoCounter => GiftData?.ID switch
    {
        ItemIds.WeaponGift => GlobalData.AdsSixCountKey,
        ItemIds.VipGift => GlobalData.AdsTenCountKey,
        _ => null,
    };

    public override void Show()
    {
        if (GiftData == null)
        {
            Unstack();
            return;
        }

        base.Show();
        FadeIn(Content, EntrySeconds);
        Content.Owner.LocalPosition = new Vector3(0, EntryDrop, 0);
        Content.Owner.TweenLocalMove(Vector3.Zero, EntrySeconds);
    }

    public override void Refresh()
    {
        if (GiftData == null)
        {
            return;
        }

        titleTxt.Text = Localize(GiftData.Name);
        icon.Sprite = Manager.GetSprite(GiftData.PushIcon);
        desTxt.Text = Rewards.Paragraph(GiftData.Describe);

        int watched = VideoCounter is { } key ? SaveStore.GetInt(key, 0) : 0;
        bool chinese = Texts.IsChinese;
        OriginalPrice.Owner.SetActive(GiftData.ID == ItemIds.WeaponGift);
        OriginalPrice.Text = Rewards.Share(watched, WeaponGiftVideos);
        (buyBtn.Interactable, buyTxt.Text) = GiftData.ID switch
        {
            ItemIds.WeaponGift => (watched >= WeaponGiftVideos, chinese ? "累计观看六次广告" : "Watch 6 Ads in Total"),
            ItemIds.VipGift when watched >= VipGiftVideos => (true, Rewards.FreeForVideo),
            ItemIds.VipGift => (false, chinese ? $"累计观看{watched}/10次广告后解锁" : $"Unlock Condition: Watch {watched}/10 Ads in Total"),
            _ => (true, chinese ? "超值特惠\n 3600 钻石领取" : "Ultra value preference\n 3600 diamonds"),
        };
    }

    public override void OnBack() => Close();

    public override void Close()
    {
        base.Close();
        if (Manager.IsShown(PageName.InGamePage) && Manager.Hud!.GetGameState() != PlayingState.GameLose)
        {
            BattlePage.SetGameState(PlayingState.GamePlaying);
        }
        else if (Manager.GetPage(PageName.FailedNoticePage).OrNull() is { IsShown: true } notice)
        {
            notice.Refresh();
        }
    }

    public void OnclickClose()
    {
        PlayConfirm();
        Close();
    }

    /// <summary>Has no effect: <see cref="Refresh"/> draws the offer.</summary>
    public void RefreshPage()
    {
    }

    /// <summary>Has no effect: <see cref="OnclickBuy"/> takes the diamonds.</summary>
    public void BuyForDiamond(int cost)
    {
    }

    public void OnclickBuy()
    {
        int shortfall = DiamondPrice - ItemDataManager.GetCurrency(CommonDataType.DIAMOND);
        if (VideoCounter is { } key)
        {
            OnclickBuySucess();
            SaveStore.SetInt(key, 0);
        }
        else if (shortfall <= 0)
        {
            ItemDataManager.SetCurrency(CommonDataType.DIAMOND, -DiamondPrice);
            OnclickBuySucess();
        }
        else
        {
            Manager.ShowLackOfMoney(CommonDataType.DIAMOND, shortfall, () =>
            {
                Hide();
                Manager.GetPage(PageName.MainPage).OrNull()?.Hide();
            });
            LogPage(Name, PageName.LackOfMoneyPopup);
        }
    }

    public void OnclickBuySucess()
    {
        var pack = GiftData!;
        PlayConfirm();
        StoreDataManager.Buy(pack.ID);

        // The VIP pass is sold among the gifts, and only this date ever puts it on sale again.
        if (pack is { Tag: 1, Type: (int)StoreType.Function } or { ID: ItemIds.VipGift })
        {
            UITick.setADDITIONALSec(DiamondBonusWindow, 0);
            UITick.SetVipTime();
        }
        else if (UITick.getPushGiftType() != 0)
        {
            UITick.setPushGiftSec(0, 0);
        }

        // Closing redraws the page beneath, which must stop offering the pack; with the award already up it would redraw that.
        Close();
        Manager.ShowAward(pack.ItemID, pack.ItemCount);
    }
}
