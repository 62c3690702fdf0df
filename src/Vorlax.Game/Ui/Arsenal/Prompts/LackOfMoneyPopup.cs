/*
 * Tells the player which currency ran short and offers ways to get more: the store, a charge point
 * or the double gold gift. The opener sets currencyType before Show, because Init picks the text
 * and the store object from it, and ChargePointID before the buy button can be used. Closing also
 * redraws a defeat page that is still shown, so purchases are made before Close.
 */
namespace Vorlax;

/// <summary>Says that a currency has run short, and leads to the store.</summary>
public sealed class LackOfMoneyPopup : GamePage
{
    public CommonDataType currencyType;

    /// <summary>The price point of the store entries that are offered.</summary>
    public int ChargePointID;

    /// <summary>What the store button runs instead of hiding the page below.</summary>
    public Action? action;

    public UiGroup canvasGroup = null!;
    public SceneObject ShopGo = null!;
    public Label Describe = null!;
    public Label DoubleTxt = null!;

    public override void Show()
    {
        base.Show();
        Init();
    }

    public override void Close()
    {
        // A defeat page that does not exist or is hidden is left alone.
        if (Manager.GetPage(PageName.FailedNoticePage).OrNull() is { IsShown: true } defeat)
        {
            defeat.Refresh();
        }

        base.Close();
    }

    public void OnShopClick()
    {
        PlayConfirm();
        Manager.ShowTopBar(true);
        if (action is null)
        {
            Manager.PageStack.Top.OrNull()?.Hide();
        }

        action?.Invoke();
        // Cleared after one use, so that a later opening without a callback hides the page below
        // instead of running this one again.
        action = null;
        Close();
        Manager.ShowStorePage(currencyType switch
        {
            CommonDataType.GOLD => StorePage.GoldTab,
            CommonDataType.DNA => StorePage.DnaTab,
            _ => StorePage.GiftTab,
        });
    }

    public void OnCurrClick()
    {
        PlayConfirm();
        Manager.CurrentPage.OrNull()?.Hide();
        Manager.ShowStorePage(StorePage.GiftTab);
    }

    public void OnBuyClick()
    {
        PlayConfirm();

        // Granted before closing, which redraws the defeat page and its count of revive coins.
        StoreDataManager.BuyChargePoint(ChargePointID);
        Manager.TopBar.OrNull()?.Refresh();
        Close();
        // An ID without a store entry shows no award, though the popup has already closed.
        if (StoreDataManager.GetStoreData(new ChargePoint { ID = ChargePointID }) is { } entry)
        {
            Manager.ShowAward(entry.ItemID, entry.ItemCount);
        }
    }

    public void OnclickDouble()
    {
        PlayConfirm();
        var entry = StoreDataManager.GetStoreData(ItemIds.DoubleGoldGift)!;
        StoreDataManager.Buy(entry.ID);
        Manager.ShowAward(entry.ItemID, entry.ItemCount);
        Close();
    }

    public void OnCloseClick()
    {
        PlayConfirm();
        Close();
    }

    public void OpenClick() => Close();

    private void Init()
    {
        FadeIn(canvasGroup, Prompt.FadeSeconds);
        // Compares enum order, so moving members of CommonDataType around REVIVE_COIN changes
        // which currencies show the store object.
        ShopGo.SetActive(currencyType <= CommonDataType.REVIVE_COIN);
        if (currencyType == CommonDataType.GOLD && ItemDataManager.GetCurrency(CommonDataType.DOUBLE) == 0)
        {
            DoubleTxt.Text = Localize("DOUBLE");
        }

        // The enum member's name doubles as the text key, so renaming a member also needs a new
        // key.
        Describe.Text = Localize("NO_ENOUGH") + Localize(currencyType.ToString());
    }
}
