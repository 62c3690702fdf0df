/*
 * Builds the two halves of the talent panel: on the right a tree with one row per tier, on the
 * left a card that describes a talent and holds the upgrade and reset buttons. Build creates both
 * and stores the controls in the TalentPanel, calling Tier for each row; Tier returns a
 * TalentLayer with its cells. Texts, icons and values are left for the panel to fill.
 */
namespace Vorlax.Content.Pages.Arsenal;

internal static class TalentPanelLayout
{
    private const int CellsToATier = 3;
    private const float Line = 280;

    public static void Build(SceneObject root, TalentPanel panel)
    {
        panel.RightAnchor = root.Node("RightAnchor", Spot.At(262, -28, 0, 0));
        panel.TanlentPart = root.Column("Tree", Spot.At(262, -28, 708, 616));
        // Tiers are counted from 1 but the list from 0, so tier 1 is Layers[0].
        panel.Layers = [.. Enumerable.Range(1, TalentDataManager.Tiers).Select(tier => Tier(panel.TanlentPart, tier))];

        panel.LeftAnchor = root.Node("LeftAnchor", Spot.At(-264, -28, 0, 0));
        var card = panel.InfoRoot = root.Panel("Info", Spot.At(-264, -28, 320, 616));
        card.Glow(Spot.Top(0, -24, 300, 260), Theme.Dna.WithAlpha(0.35f));
        panel.TanletIcon = card.Icon("Icon", Spot.Top(0, 32, 144, 144));
        panel.TalentName = card.Text("Name", Spot.Top(0, 192, Line, 38), TextLook.Title.Sized(30));
        panel.TalentLevel = card.Text("Level", Spot.Top(0, 230, Line, 24), TextLook.Tag.Sized(19).In(Theme.Amber));
        card.Rule(Spot.Top(0, 264, Line, 1));
        panel.TalentDescribe = card.Text("Describe", Spot.Top(0, 272, Line, 88), TextLook.Body.Sized(19));
        panel.AttributeName = card.Text("Bonus", Spot.TopLeft(20, 372, 190, 24), TextLook.Tag.Left);
        panel.AttributeValue = card.Text("Value", Spot.TopRight(20, 372, 90, 24), TextLook.Number.Right.In(Theme.Gain));
        panel.AttributeSlider = card.Bar("Bar", Spot.Top(0, 400, Line, 12), Theme.Gain);

        // Sits 8 above the upgrade button, whose top edge is at 76 + 60 = 136.
        panel.UpgradeCostObject = card.Panel("Cost", Spot.Bottom(0, 144, 156, 32), PanelLook.Inset);
        panel.UpgrageCostValue = panel.UpgradeCostObject.PriceTag("Price", Spot.Fill(3), "item_dna").Amount;
        panel.UpgradeButton = card.Button("Upgrade", Spot.Bottom(0, 76, Line, 60), null, panel.ClickOnUpgrade, ButtonLook.Primary);
        panel.UpgradeName = panel.UpgradeButton.Label;
        panel.ResetButtonName = card.Button("Reset", Spot.Bottom(0, 20, Line, 44), null, panel.ClickOnReset).Label;
        // Uses the upgrade button's rectangle; change the two together.
        PanelParts.ClickEffect(card.Node("OverUpgrade", Spot.Bottom(0, 76, Line, 60)), panel);
    }

    private static TalentLayer Tier(SceneObject tree, int tier)
    {
        // The height is fixed and not worked out from TalentDataManager.Tiers: five rows take 584
        // of the tree's 616, while six would take 700.8 and run over.
        var row = tree.Panel($"Tier{tier}", Spot.Sized(708, 116.8f));
        // The cells begin at 140, just where the texts end (16 + 124).
        var cells = row.Row("Cells", Spot.Fill(140, 8, 8, 8), gravity: 1);
        return row.Add(new TalentLayer
        {
            LayerName = row.Text("Name", Spot.TopLeft(16, 18, 124, 30), TextLook.Heading.Left.In(Theme.Amber)),
            LayerInfo = row.Text("Points", Spot.TopLeft(16, 54, 124, 48), TextLook.Strong.Sized(17).TopLeft),
            Skills = [.. Enumerable.Range(1, CellsToATier).Select(index => ArsenalCells.Talent(cells.AddChild($"Talent{index}")))],
        });
    }
}
