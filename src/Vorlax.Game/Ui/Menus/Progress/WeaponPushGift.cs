/*
 * Offers one weapon at 80 percent of its usual price, converted to diamonds. FullPrice does the
 * conversion and returns null for a weapon with no usable price, which makes Show close the page.
 * Refresh stores the reduced price in DiamondCount, and ClickOnBuy charges that same figure.
 * Weapon must therefore be set before Show, and Refresh must have run before a purchase.
 */
namespace Vorlax;

/// <summary>Offers a locked weapon for diamonds at a fifth off. Buying it only unlocks its production.</summary>
public sealed class WeaponPushGift : GamePage
{
    private const float FadeSeconds = 0.5f;
    private const float PriceShare = 0.8f;
    /// <summary>
    /// A weapon at 6000 gold is worth 6000 / 30 = 200 diamonds and is offered for 160.
    /// </summary>
    private const float GoldPerDiamond = 30;
    /// <summary>
    /// A price of 5 dollars counts as 500 diamonds and is offered for 400.
    /// </summary>
    private const float DiamondsPerDollar = 100;

    public WeaponData? Weapon;
    public UiGroup Content = null!;
    public Image WeaponIcon = null!;
    public Label WeaponName = null!;
    public Label TitleName = null!;
    public Label Describe = null!;
    public Label DiscountText = null!;
    public Label OriginalPrice = null!;
    public Image OriginalPriceIcon = null!;
    public Label CurrentPrice = null!;

    private int DiamondCount;

    public override void Show()
    {
        // A weapon that has no price to take a fifth off is not offered at all.
        if (Weapon == null || FullPrice(Weapon) == null)
        {
            Close();
            return;
        }

        base.Show();
        FadeIn(Content, FadeSeconds);
    }

    public override void Refresh()
    {
        // The pattern also fails when FullPrice returns null; the labels and DiamondCount then
        // keep their earlier values.
        if (Weapon == null || FullPrice(Weapon) is not var (diamonds, text, currency))
        {
            return;
        }

        WeaponIcon.Sprite = Manager.GetSprite(Weapon.Icon);
        WeaponName.Text = Localize(Weapon.Name);
        TitleName.Text = Localize("ONLY_ONE_CHANCE");
        Describe.Text = Rewards.Paragraph(Weapon.Describe);
        DiscountText.Text = Localize("PRICE") + " -20%";
        OriginalPrice.Text = text;
        // The currency is null for a real-money price, whose text already carries its own sign, so
        // the icon is hidden.
        OriginalPriceIcon.Owner.SetActive(currency != null);
        OriginalPriceIcon.Sprite = currency == null ? null : ItemIcons.Of((int)currency);
        // The cast drops the fraction: 101 diamonds come to 80.8 and are offered for 80.
        DiamondCount = (int)(diamonds * PriceShare);
        CurrentPrice.SetNumber(DiamondCount);
    }

    public void ClickOnBuy()
    {
        PlayConfirm();
        if (ItemDataManager.GetCurrency(CommonDataType.DIAMOND) < DiamondCount)
        {
            Hide();
            Manager.ShowLackOfMoney(CommonDataType.DIAMOND, DiamondCount);
            // Leaves before anything is charged or unlocked.
            return;
        }

        // Negative, because SetCurrency adds the amount it is given.
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, -DiamondCount);
        WeaponDataManager.Unlock(Weapon!.ID);
        Manager.TopBar.OrNull()?.Refresh();
        Close();
    }

    public void ClickOnClose()
    {
        PlayCancel();
        Close();
    }

    /// <summary>The weapon's usual price: its worth in diamonds, and as the shop shows it.</summary>
    private static (float Diamonds, string Text, CommonDataType? Currency)? FullPrice(WeaponData weapon) => weapon.UnlockType switch
    {
        ItemUnlockType.DIAMOND => (weapon.UnlockPrice, weapon.UnlockPrice.ToText(), CommonDataType.DIAMOND),
        ItemUnlockType.GOLD => (weapon.UnlockPrice / GoldPerDiamond, weapon.UnlockPrice.ToText(), CommonDataType.GOLD),
        ItemUnlockType.RMB when StoreDataManager.GetChargePoint(weapon.UnlockPrice) is { } price =>
            (price.USD * DiamondsPerDollar, Texts.IsChinese ? "￥" + price.CNY.ToText() : "$" + price.USD.ToText(), null),
        _ => null,
    };
}
