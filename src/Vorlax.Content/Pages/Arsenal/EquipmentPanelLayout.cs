/*
 * Builds the equipment panel's scene objects and stores in the panel's fields the ones it has to
 * reach later. Frame has to run first, because it sets InfoLayer and Buttons, the parents of the
 * card and the action row. The worn slots hang from a separate row under the stage, and their
 * clicks go back to the panel with a part number.
 */
using static Vorlax.Content.Pages.Arsenal.PanelParts;

namespace Vorlax.Content.Pages.Arsenal;

internal static class EquipmentPanelLayout
{
    /// <summary>
    /// Three slots with gaps of 8 start at 0, 172 and 344 and end at 508. The row is 648 wide and
    /// the show-all button takes its last 128, from 520.
    /// </summary>
    private const float SlotWidth = 164;

    public static void Build(SceneObject root, EquipmentPanel panel)
    {
        (panel.EquipmentLayer, panel.EquipmentRoot) = Frame(root, panel);
        panel.EquipmentIcon = root.Icon("Icon", Spot.At(StageX, StageY, 240, 240));
        AddCard(panel.InfoLayer, panel);
        AddButtons(panel.Buttons.Owner, panel);
        AddWornSlots(root, panel);
        ClickEffect(root, panel);
    }

    private static void AddCard(SceneObject card, EquipmentPanel panel)
    {
        (panel.EquipmentName, panel.EquipmentPart, _) = Heading(card);
        panel.EquipmentPower = Power(card);
        (panel.BasicAttributeTitle, panel.BasicAttributeValue) = Line(140);
        (panel.SetAttributeTitle, panel.SetAttributeValue) = Line(170);
        panel.BasicAttributeValue.Color = Theme.Gain;
        panel.CenterTimeAndCost = card.Node("CenterTimeAndCost", Spot.Bottom(0, 86, 156, 30));

        // Of a middle grey, because its lines are written in black, white and yellow.
        var set = card.Picture("Set", Spot.Top(0, 208, CardLine, 136), "plate", Color.Hex(0x76808f)).Owner;
        panel.SetTitle = set.Picture("Title", Spot.TopBand(0, 36), "panel_raised")
            .Owner.Text("Text", Spot.Fill(12, 0, 12, 0), TextLook.Heading.Sized(20).Left);
        // Three lines of 27 take 81 of the 94 left under the title; a fourth would not fit.
        var pieces = set.Column("Pieces", Spot.Fill(12, 38, 12, 4), 2, 0.5f);
        panel.SetCapName = Piece("Cap");
        panel.SetCoatName = Piece("Coat");
        panel.SetShoesName = Piece("Shoes");

        (Label, Label) Line(float top) => (
            card.Text("Title", Spot.TopLeft(20, top, 116, 26), TextLook.Tag.Left),
            card.Text("Value", Spot.TopRight(20, top, 200, 26), TextLook.Strong.Sized(18).Right));

        Label Piece(string name) => pieces.Text(name, Spot.Sized(CardLine - 24, 27), TextLook.Strong.Sized(17).Left);
    }

    /// <summary>
    /// Action hides the price on a new button. For Equip and Upgrade the panel receives the price's
    /// root, to show it when needed. The row is 320 wide and a button 156, so it has room for two
    /// at a time.
    /// </summary>
    private static void AddButtons(SceneObject row, EquipmentPanel panel)
    {
        var equip = Action(row, "Equip", panel.ClickOnEquipButton, ButtonLook.Secondary);
        (panel.EquipButton, panel.EquipButtonName, (panel.EquipButtonCost, _, panel.EquipButtonCostValue), _) = equip;

        var upgrade = Action(row, "Upgrade", panel.ClickOnUpgradeButton, ButtonLook.Primary);
        (panel.UpgradeButton, panel.UpgradeButtonName, (panel.UpgradeButtonCost, _, panel.UpgradeButtonCostValue), _) = upgrade;

        var buy = Action(row, "Buy", panel.OnclickBuy, ButtonLook.Primary);
        (panel.Buybtn, panel.BuyBtnName, (_, panel.CostTypeImg, panel.CostNumTxt), _) = buy;
        // The panel gets this price's icon and amount but not its root, so the price is switched
        // on here.
        buy.Cost.Root.SetActive(true);
    }

    /// <summary>
    /// Worn appends its slot to ChooseGo, so the calls run in part order: on a list that starts
    /// empty, part n lands at index n - 1.
    /// </summary>
    private static void AddWornSlots(SceneObject root, EquipmentPanel panel)
    {
        (var slots, panel.ShuoMingTxt) = Slots(root);
        panel.AddSprite = Sprites.Get("slot_empty");
        (panel.PlayerHeadIcon, panel.PlayerHeadPart) = Worn(1);
        (panel.PlayerBagIcon, panel.PlayerBagPart) = Worn(2);
        (panel.PlayerHandsIcon, panel.PlayerHandsPart) = Worn(3);
        panel.ChooseImage = panel.ChooseGo[0].Selection();
        panel.ChooseImage.SetActive(true);
        // Sends part 0, which belongs to no slot; the slots send 1 to 3.
        var showAll = slots.Button("ShowAll", Spot.Right(0, 0, 128, 56), null, () => panel.ClickOnPlayerEquipment(0));
        panel.ShowAllTxt = showAll.Label;

        (Image, Label) Worn(int part)
        {
            var slot = slots.Panel($"Slot{part}", Spot.LeftBand((part - 1) * (SlotWidth + 8), SlotWidth), PanelLook.Raised);
            slot.Clickable(() => panel.ClickOnPlayerEquipment(part));
            panel.ChooseGo.Add(slot);
            return (slot.Icon("Icon", Spot.Top(0, 8, 68, 68)), slot.Text("Part", Spot.BottomBand(4, 22, 8), TextLook.Tag.In(Theme.Bone)));
        }
    }
}
