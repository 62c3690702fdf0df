/*
 * Builds the bar along the top of the window: the back button and the player's profile from the
 * left, the balances from the right. Balance makes one well for each currency and returns its
 * button, amount and icon, which Build stores in the page. The page's code fills in the amounts
 * and handles the clicks.
 */
namespace Vorlax.Content.Pages.Framework;

internal static class TopBarLayout
{
    private const float Height = 44;
    private const float BalanceWidth = 168;
    private const float Gap = 12;

    public static void Build(SceneObject root, TopBarPage page)
    {
        var bar = root.Picture("Bar", Spot.TopBand(0, Frames.TopBarHeight), null, Theme.Ink.WithAlpha(0.88f)).Owner;
        // Stops clicks that fall between the buttons from reaching the page below.
        bar.Require<Image>().BlocksClicks = true;
        bar.Picture("Edge", Spot.BottomBand(0, 2), "fade_sides", Theme.Amber.WithAlpha(0.55f));

        page.BackButton = bar.Button("Back", Spot.Left(16, 0, 136, Height), null, page.OnBackClick, icon: "icon_back");
        page.BackButtonText = page.BackButton.Label;

        // Starts at 164 because the back button ends at 16 + 136 = 152, plus a gap of 12.
        var profile = bar.Panel("Profile", Spot.Left(164, 0, 212, Height), PanelLook.Raised);
        page.PlayerInfoButton = Steady(profile.Clickable(page.OnPlayerInfoClick));
        profile.Icon("Icon", Spot.Left(10, 0, 26, 26), "icon_person", Theme.Amber);
        profile.Caption("TOP_BAR_LEVEL", Spot.Left(40, 0, 36, 24), TextLook.Tag);
        page.PlayerLevel = profile.Text("Level", Spot.Left(76, 0, 40, 32), TextLook.Number.Left);
        page.PlayerExp = profile.FillBar("Experience", Spot.Right(12, 0, 84, 12), Theme.Diamond);

        (page.DNAButton, page.DnaText, page.DNARoot) = Balance(bar, 0, "item_dna", page.OnCurrencyClick);
        (page.DiamondButton, page.DiamondText, page.DiamondRoot) = Balance(bar, 1, "item_diamond", page.OnCurrencyClick);
        (page.GoldButton, page.GoldText, page.GoldRoot) = Balance(bar, 2, "item_gold", page.OnCurrencyClick);
        (page.EnergyButton, page.EnergyCount, _) = Balance(bar, 3, "item_energy", page.ClickOnEnergy);
        // Replaces the place that Balance gave the amount, so it must come after that call. In the
        // 168 wide well the number now takes 98 to 128, which frees 42 to 96 for the energy bar.
        Spot.Right(40, 0, 30, 32).ApplyTo(page.EnergyCount.Owner);
        page.EnergyProgress = page.EnergyButton.Owner.FillBar("Energy", Spot.Left(42, 0, 54, 12), Theme.Gain);
    }

    private static (Button Button, Label Amount, SceneObject Icon) Balance(SceneObject bar, int fromRight, string icon, Action clicked)
    {
        // Each step to the left is 168 + 12 = 180 units, so the wells lie 16, 196, 376 and 556
        // from the right edge.
        var well = bar.Panel(icon, Spot.Right(16 + fromRight * (BalanceWidth + Gap), 0, BalanceWidth, Height), PanelLook.Raised);
        well.Picture("More", Spot.Right(7, 0, 28, 28), "rounded", Theme.Steel).Owner.Icon("Plus", Spot.Fill(6), "icon_plus", Theme.Amber);
        // The label is named "Amount", so button.Label, which looks for "Text", does not find it;
        // callers take it from the returned tuple.
        var amount = well.Text("Amount", Spot.Fill(42, 4, 42, 4), TextLook.Number.Right);
        return (Steady(well.Clickable(clicked)), amount, well.Icon("Icon", Spot.Left(6, 0, 34, 34), icon).Owner);
    }

    /// <summary>The balances are switched off just when coins fly to them, and must not turn grey for that.</summary>
    private static Button Steady(Button button)
    {
        button.GreysWhenDisabled = false;
        return button;
    }
}
