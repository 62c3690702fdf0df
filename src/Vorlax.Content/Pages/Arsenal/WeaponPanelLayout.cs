/*
 * Builds the weapon panel: the stage with the picture or model of a weapon, the card with its
 * attributes and buttons, the two loadout slots and the shelf of rifle parts. Build runs first and
 * calls AddCard, AddLoadout and PartButton, which store their controls in the WeaponPanel. Shared
 * pieces such as Frame, Slot and Action come from PanelParts through the static import. The order
 * matters, since later steps read panel fields that earlier ones have filled.
 */
using static Vorlax.Content.Pages.Arsenal.PanelParts;

namespace Vorlax.Content.Pages.Arsenal;

internal static class WeaponPanelLayout
{
    public static void Build(SceneObject root, WeaponPanel panel)
    {
        (panel.WeaponLayer, panel.WeaponRoot) = Frame(root, panel);
        // The picture and the model root share one spot on the stage, so the two overlap if both
        // are shown.
        panel.WeaponIcon = root.Icon("Icon", Spot.At(StageX, StageY, 580, 248));
        panel.WeaponModelRoot = root.Model("Model", Spot.At(StageX, StageY, 0, 0));
        panel.text = root.Badge("Hint", Spot.At(StageX, 256, 380, 26), "WEAPON_BEST_RIFLE_HINT", Theme.Amber).Owner.Parent!;
        (panel.DebrisSlider, panel.DebrisNameTxt, panel.DebrisCounts) = Fragments(root);
        panel.DebrisInfo = panel.DebrisSlider.Owner;

        // Reads panel.InfoLayer and panel.Buttons, which nothing in this class assigns; they must
        // be set by the time Frame returns.
        AddCard(panel.InfoLayer, panel);
        AddLoadout(root, panel);
        panel.PartsLayer = Shelf(root, "Parts").Hidden();
        var parts = panel.PartsLayer.Row("Row", Spot.Fill(), 10);
        // The buttons follow the numeric order of the enum. A part's number is also its index in
        // this list only while the values run from 0 without gaps.
        panel.PartButtons = [.. Enum.GetValues<WeaponPartEnum>().Select(part => PartButton(parts, part, panel))];
        panel.ClickEffect = root.Picture("ClickEffect", Spot.Sized(156, 64), "frame").Hidden();
    }

    private static void AddCard(SceneObject card, WeaponPanel panel)
    {
        (panel.WeaponName, panel.WeaponTypeName, panel.WeaponLevel) = Heading(card);
        panel.WeaponPower = Power(card);
        // Seven rows of 31 without spacing fill the 217 exactly. The rows come from
        // WeaponAttribute, so another value there needs more height here.
        var rows = card.Column("Attributes", Spot.Top(0, 136, CardLine, 217), 0, 0.5f);
        panel.WeaponAttributes = [.. Enum.GetValues<WeaponAttribute>().Select(type => AttributeRow(rows, type))];

        var row = panel.Buttons.Owner;
        var equip = Action(row, "Equip", panel.ClickOnEquip, ButtonLook.Secondary);
        var upgrade = Action(row, "Upgrade", panel.ClickOnUpgrade, ButtonLook.Primary);
        var buy = Action(row, "Buy", panel.OnclickBuy, ButtonLook.Primary);
        // Only the buy button has its cost switched on here; the other two are left as Action made
        // them.
        buy.Cost.Root.SetActive(true);
        (panel.EquipButton, panel.EquipButtonName, panel.EquipADImageGo) = (equip.Button, equip.Name, equip.Video);
        (panel.EquipButtonCost, _, panel.EquipButtonCostValue) = equip.Cost;
        (panel.UpgradeButton, panel.UpgradeButtonName, panel.UpADImageGo) = (upgrade.Button, upgrade.Name, upgrade.Video);
        (panel.UpgradeButtonCost, _, panel.UpgradePrice) = upgrade.Cost;
        (panel.BuyButton, panel.BuyButtonName) = (buy.Button, buy.Name);
        (_, panel.BuyTypeIcon, panel.BuyPrice) = buy.Cost;
    }

    private static WeaponAttributeChild AttributeRow(SceneObject rows, WeaponAttribute type)
    {
        // The texts take the upper 21 of the 31 and the bar the lower 9, which leaves 1 between
        // them.
        var row = rows.Node(type.ToString(), Spot.Sized(CardLine, 31));
        return row.Add(new WeaponAttributeChild
        {
            Type = type,
            Name = row.Text("Name", Spot.TopLeft(0, 1, 180, 20), TextLook.Tag.Sized(16).Left),
            Value = row.Text("Value", Spot.TopRight(0, 1, 140, 20), TextLook.Number.Sized(19).Right),
            ValueSlider = row.Bar("Bar", Spot.BottomBand(1, 8, -2), Theme.Amber),
        });
    }

    /// <summary>
    /// Slots comes first, because WeaponSlot puts its buttons into the SelectPositionPart that it
    /// returns.
    /// </summary>
    private static void AddLoadout(SceneObject root, WeaponPanel panel)
    {
        (panel.SelectPositionPart, panel.PosChooseEquipTxt) = Slots(root);
        (panel.WeaponButton1, panel.WeaponButtonIcon1, panel.WeaponButtonPower1, panel.WeaponTag1) = WeaponSlot(1);
        (panel.WeaponButton2, panel.WeaponButtonIcon2, panel.WeaponButtonPower2, panel.WeaponTag2) = WeaponSlot(2);

        (Button, Image, Label, Label) WeaponSlot(int number)
        {
            (var button, var mark) = Slot(panel.SelectPositionPart, number, panel.SelectEquipPosition);
            // Slots are numbered from 1, and the mark of slot 1 is added before that of slot 2.
            panel.ChooseImgs.Add(mark);
            return (
                button,
                button.Owner.Icon("Icon", Spot.Top(6, 6, 200, 68)),
                button.Owner.Text("Power", Spot.BottomLeft(12, 6, 170, 22), TextLook.Tag.Left.In(Theme.Bone)),
                button.Owner.Text("Tag", Spot.BottomRight(16, 6, 110, 22), TextLook.Tag.Right.In(Theme.Gain)));
        }
    }

    private static WeaponPartButton PartButton(SceneObject row, WeaponPartEnum part, WeaponPanel panel)
    {
        var tile = row.Panel(part.ToString(), Spot.Sized(166, 132), PanelLook.Raised);
        tile.Icon("Icon", Spot.Top(0, 14, 120, 76), "part_" + part.ToString().ToLowerInvariant());
        var button = tile.Clickable(() => panel.SelectWeaponPart((int)part));
        button.GreysWhenDisabled = false;
        return tile.Add(new WeaponPartButton
        {
            Content = button,
            Name = tile.Text("Name", Spot.BottomBand(10, 26, 10), TextLook.Heading.Sized(20)),
            Select = tile.Selection(),
        });
    }
}
