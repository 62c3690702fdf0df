/*
 * Builds the prop panel: the stage with its fragment bar, the details card, two action buttons and
 * two loadout slots. Frame comes first because it creates the card and button row used afterwards,
 * and Slots must run before PropSlot, which adds to the row it returns. Clicks on a slot reach the
 * panel with the number 1 or 2.
 */
using static Vorlax.Content.Pages.Arsenal.PanelParts;

namespace Vorlax.Content.Pages.Arsenal;

internal static class PropPanelLayout
{
    public static void Build(SceneObject root, PropPanel panel)
    {
        (panel.PropLayer, panel.PropRoot) = Frame(root, panel);
        panel.PropIcon = root.Icon("Icon", Spot.At(StageX, StageY, 240, 240));
        (panel.DebrisSlider, panel.DebrisNameTxt, panel.DebrisTxt) = Fragments(root);

        var card = panel.InfoLayer;
        (panel.PropName, panel.PropCount, _) = Heading(card);
        var effect = card.Panel("Effect", Spot.Top(0, 94, CardLine, 44), PanelLook.Inset);
        // The right margin of 100 leaves room for the value, which is 88 wide and 12 from the
        // edge.
        panel.EffectName = effect.Text("Name", Spot.Fill(12, 0, 100, 0), TextLook.Heading.Sized(20).Left);
        panel.EffectValue = effect.Text("Value", Spot.Right(12, 0, 88, 36), TextLook.Number.Sized(28).Right.In(Theme.Gain));
        panel.PropDescribe = card.Text("Describe", Spot.Top(0, 156, CardLine, 180), TextLook.Body.TopLeft);

        (panel.EquipButton, panel.EquipButtonName, _, _) =
            Action(panel.Buttons.Owner, "Equip", panel.ClickOnEquipButton, ButtonLook.Secondary);
        // The price and the video mark both start hidden, and the panel gets both objects so that
        // it can show either.
        var produce = Action(panel.Buttons.Owner, "Produce", panel.ClickOnFabricateButton, ButtonLook.Primary);
        (panel.FabricateButton, panel.FabricateButtonName, panel.ProduceADImageGo) = (produce.Button, produce.Name, produce.Video);
        (panel.FabricateButtonCost, _, panel.FabricateButtonCostValue) = produce.Cost;

        (panel.SelectPositionPart, panel.PosChooseEquipTxt) = Slots(root);
        (panel.PropButton1, panel.PropButtonIcon1, panel.PropButtonNumber1) = PropSlot(1);
        (panel.PropButton2, panel.PropButtonIcon2, panel.PropButtonNumber2) = PropSlot(2);
        ClickEffect(root, panel);

        (Button, Image, Label) PropSlot(int number)
        {
            (var button, var mark) = Slot(panel.SelectPositionPart, number, panel.SelectEquipPosition);
            // Appended in call order, so the mark of slot n is at index n - 1 if the list starts
            // empty.
            panel.ChooseImgs.Add(mark);
            return (
                button,
                button.Owner.Icon("Icon", Spot.Sized(84, 84)),
                button.Owner.Text("Count", Spot.BottomRight(18, 8, 90, 34), TextLook.Number.Sized(30).Right));
        }
    }
}
