/*
 * Leaves a purse one short of a price, makes the payment and checks which pack the lack-of-money
 * popup then offers. Reach does the travelling: it walks to the spend with a full purse and hands
 * back the currency, the price and a click that has not been made yet. The test then cuts the
 * balance and makes that click, so whatever Reach has to pay for on its way must come before it
 * returns. The click works on the panel or page that Reach left open, so nothing may navigate in
 * between.
 */
using static Vorlax.Tests.Game.Ui.Arsenal.Shopper;

namespace Vorlax.Tests.Game.Ui.Arsenal;

/// <summary>What each spend asks for when the purse is one short: the shortfall for a price, the whole price for a speed-up or a role.</summary>
public sealed class ShortageTests
{
    /// <summary>
    /// Each text must match a case label in Reach letter for letter. The gold box alone has no
    /// label and is served by the default branch, so a new row without its own case would test the
    /// gold box instead.
    /// </summary>
    [Theory]
    [InlineData("a weapon", false)]
    [InlineData("a weapon's production", false)]
    [InlineData("a weapon's speed-up", true)]
    [InlineData("a weapon's upgrade", false)]
    [InlineData("a weapon upgrade's speed-up", true)]
    [InlineData("equipment", false)]
    [InlineData("equipment's speed-up", true)]
    [InlineData("a talent point", false)]
    [InlineData("a talent reset", false)]
    [InlineData("the third role", true)]
    [InlineData("a gold box", false)]
    [InlineData("a boss level", true)]
    public void A_shortage_asks_for_the_shortfall_or_for_the_whole_price(string spend, bool wholePrice)
    {
        using var game = Arrive(gold: 10_000, diamonds: 10_000, dna: 10_000);
        // With no video speed-ups left, the speed-up buttons charge diamonds, which is the payment
        // tested here.
        GlobalData.Instance.SpeedUpAdvertisementCount = 0;
        var (currency, price, pay) = Reach(game, spend);
        int balance = price - 1;
        // SetCurrency adds its amount to what is held, so it is given a difference. For the third
        // role, 3999 - 10,000 takes away 6001 and leaves 3999.
        ItemDataManager.SetCurrency(currency, balance - ItemDataManager.GetCurrency(currency));
        pay();

        // Each case has a price for which the two amounts are offered different packs, so that a wrong one shows.
        (int asked, int not) = wholePrice ? (price, 1) : (1, price);
        Assert.NotEqual(Pages.GetLackCurrency((int)currency, not), Pages.GetLackCurrency((int)currency, asked));
        var popup = Current<LackOfMoneyPopup>();
        // The balance is compared as well, because a refused payment must take nothing.
        Assert.Equal((currency, Pages.GetLackCurrency((int)currency, asked), balance),
            (popup.currencyType, popup.ChargePointID, ItemDataManager.GetCurrency(currency)));
    }

    /// <summary>Goes to the place of a spend, and gives its currency, its price and the click that pays it.</summary>
    private static (CommonDataType Currency, int Price, Action Pay) Reach(TestGame game, string spend)
    {
        switch (spend)
        {
            case "a weapon":
                {
                    var panel = game.OpenWeapon(Rifle);
                    return (CommonDataType.GOLD, Gun(Rifle).UnlockPrice, () => game.Click(panel.BuyButton));
                }

            case "a weapon's production" or "a weapon's speed-up":
                {
                    DebrisDataManager.CollcetDebris(Gun(Shotgun).DebrisID, Gun(Shotgun).RequiredDebris);
                    // Completing the fragments brings up the new weapon page, which has to be
                    // confirmed before the arsenal can be clicked.
                    game.Click(Current<NewWeaponPage>().Owner.FindDeep("Confirm")!);
                    var panel = game.OpenWeapon(Shotgun);
                    // Production is returned before any click on the button, so that the test's
                    // own click is the one that tries to start it.
                    if (spend == "a weapon's production")
                    {
                        return (CommonDataType.GOLD, Gun(Shotgun).ProducePrice, () => game.Click(panel.EquipButton));
                    }

                    // A day's production, whose whole price and shortfall of one are offered different packs.
                    Gun(Shotgun).ProduceTime = 86_400;
                    // The same button first starts production and then sells the speed-up. This
                    // click pays the gold, and the diamond price can be read from the button only
                    // afterwards.
                    game.Click(panel.EquipButton);
                    return (CommonDataType.DIAMOND, int.Parse(panel.EquipButtonCostValue.Text), () => game.Click(panel.EquipButton));
                }

            case "a weapon's upgrade" or "a weapon upgrade's speed-up":
                {
                    WeaponDataManager.CollectWeapon(Rifle);
                    var bullets = WeaponPartSystem.GetWaponPartData(Rifle, WeaponPartEnum.BULLET)!;
                    // Each level gets a day's wait, for the same reason as the production above,
                    // whichever level the upgrade starts from.
                    bullets.RequiredTime = [.. bullets.RequiredTime.Select(_ => 86_400)];
                    var panel = game.OpenWeapon(Rifle);
                    if (spend == "a weapon's upgrade")
                    {
                        // Prices are indexed by the level being left, so a part at level 1 pays
                        // RequiredPrice[1] to reach level 2.
                        return (CommonDataType.GOLD, bullets.RequiredPrice[bullets.Level], () => game.Click(panel.UpgradeButton));
                    }

                    // Starts the upgrade with gold, after which the button sells its speed-up.
                    game.Click(panel.UpgradeButton);
                    return (CommonDataType.DIAMOND, int.Parse(panel.UpgradePrice.Text), () => game.Click(panel.UpgradeButton));
                }

            case "equipment" or "equipment's speed-up":
                {
                    var panel = game.OpenTab<EquipmentPanel>(FunctionPageTag.Equipment);
                    if (spend == "equipment")
                    {
                        return (CommonDataType.GOLD, Piece.UnlockPrice, () => game.Click(panel.Buybtn));
                    }

                    EquipmentDataManager.Unlock(Cap);
                    Piece.RequiredTime = [.. Piece.RequiredTime.Select(_ => 86_400)];
                    // The unlock and the longer times change the data behind an open panel, so the
                    // tab is opened again before its button is used.
                    panel = game.OpenTab<EquipmentPanel>(FunctionPageTag.Equipment);
                    game.Click(panel.EquipButton);
                    return (CommonDataType.DIAMOND, int.Parse(panel.EquipButtonCostValue.Text), () => game.Click(panel.EquipButton));
                }

            case "a talent point" or "a talent reset":
                {
                    var panel = game.OpenTab<TalentPanel>(FunctionPageTag.Talent);
                    if (spend == "a talent point")
                    {
                        return (CommonDataType.DNA, TalentDataManager.GetUpgradeCost(1), () => game.Click(panel.UpgradeButton));
                    }

                    // Buys a point first, so that the reset is tried with one spent.
                    game.Click(panel.UpgradeButton);
                    // The reset takes two clicks: its button only opens a prompt, and the prompt's
                    // Sure pays.
                    return (CommonDataType.DIAMOND, 100, () =>
                    {
                        game.Click(panel.ResetButtonName);
                        game.Click(Current<PayPromptPopup>().Sure);
                    }
                    );
                }

            case "the third role":
                {
                    MainPage.instance!.ShowRole01();
                    game.Run(0.6f);
                    var page = Current<RolePage>();
                    game.Click(page.BtnRight);
                    game.Click(page.BtnRight);
                    // The price is written out rather than read from the page, so it must be kept
                    // equal to what the role costs.
                    return (CommonDataType.DIAMOND, 4000, () => game.Click(page.FuncitonButton));
                }

            case "a boss level":
                {
                    // The fourth win of the day costs eight times the first.
                    var map = game.OpenMap();
                    // Stored before the popup opens, since the price is then read from the popup's
                    // text.
                    SaveStore.SetInt(GlobalData.BossCheckpointKeyPrefix + map.PageIndex.ToText(), 4);
                    game.Click(map.BossCheckpoint);
                    var popup = Assert.IsType<BossLevelPopup>(Pages.CurrentPage);
                    return (CommonDataType.DIAMOND, int.Parse(popup.PriceText.Text), () => game.Click(popup.FreeText.Owner.Parent!));
                }

            default:
                {
                    game.Click(MainPage.instance!.BoxButton);
                    game.Run(0.7f);
                    var page = Current<BoxPage>();
                    return (CommonDataType.DIAMOND, BoxPage.GoldCost, () => game.Click(page.NoGo));
                }
        }
    }
}
