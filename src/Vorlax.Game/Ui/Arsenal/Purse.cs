namespace Vorlax;

/// <summary>What a consumption log says the money went on.</summary>
internal enum Outlay
{
    Box,
    Production,
    Upgrade,
    SpeedUp,
}

/// <summary>Takes prices from the player, or leads them to the shortage popup.</summary>
internal static class Purse
{
    /// <summary>
    /// Takes the price if it is there. Otherwise takes nothing and asks for the shortfall, or for the whole price; with
    /// <paramref name="from"/>, that step to the popup is logged.
    /// </summary>
    public static bool TryPay(CommonDataType currency, int price, PageName? from = null, bool askWholePrice = false)
    {
        int balance = ItemDataManager.GetCurrency(currency);
        if (balance < price)
        {
            UiManager.Instance.ShowLackOfMoney(currency, askWholePrice ? price : price - balance);
            if (from is { } page)
            {
                GameLogManager.SendPageLog(page, PageName.LackOfMoneyPopup);
            }

            return false;
        }

        ItemDataManager.SetCurrency(currency, -price);
        UiManager.Instance.TopBar.OrNull()?.Refresh();
        return true;
    }

    public static void LogCost(CommonDataType currency, int price, int itemId, Outlay outlay) =>
        GameLogManager.SendCostLog((int)currency, price, itemId, (int)outlay);

    /// <summary>Grants the few diamonds that a video on the store or box page is worth.</summary>
    public static void GrantVideoDiamonds()
    {
        const int Diamonds = 10;
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, Diamonds);
        UiManager.Instance.ShowEarnMoneyEffect(0, Diamonds, 0);
        UiManager.Instance.TopBar.OrNull()?.Refresh();
    }
}
