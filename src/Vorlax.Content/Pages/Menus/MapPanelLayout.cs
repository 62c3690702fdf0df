/*
 * Builds the panel on the right of the map and stores its changeable parts in MapsPage. Build
 * works from top to bottom: name, mission and description, pay and needed strength, loadout, start
 * button. AddLoadout and AddSniperReminder also place hidden overlays on ground that other parts
 * already use, the warnings over the loadout heading and the rifle card over the description.
 * Positions are fixed numbers within a panel of 376 by 628, so moving one part means checking its
 * neighbours and the overlay above it.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>The map's panel: the selected level, the player's loadout and the start button.</summary>
internal static class MapPanelLayout
{
    /// <summary>
    /// Margin between the panel's edge and its contents, also used below the start button.
    /// </summary>
    private const float Inset = 20;
    /// <summary>
    /// Two slots have to fit side by side between the margins: 376 - 2 * 20 leaves 336, and 2 * 164
    /// takes 328, so a gap of 8 remains.
    /// </summary>
    private const float SlotWidth = 164;

    public static void Build(SceneObject root, MapsPage page)
    {
        var place = Spot.Right(16, -Frames.TopBarHeight / 2, 376, 628);
        // An empty node takes the same spot as the panel, so the resting position can still be
        // read when the panel itself is elsewhere.
        page.InfoPartPostion = root.Node("PanelRest", place);
        var panel = page.InfoPart = root.Panel("Panel", place, PanelLook.Window).Add<UiGroup>().Owner;
        page.modelNameTxt = panel.Text("Name", Spot.TopBand(14, 44, Inset), TextLook.Title.Sized(32).Left);
        panel.Picture("Rule", Spot.TopBand(62, 2, 2), "fade_right", Theme.Amber.WithAlpha(0.8f));
        panel.Icon("Aim", Spot.TopLeft(Inset, 78, 22, 22), "icon_target", Theme.Amber);
        page.modelTypeTxt = panel.Text("Mission", Spot.TopLeft(50, 74, 306, 30), TextLook.Strong.Left.In(Theme.Amber));
        page.descTxt = panel.Text("Description", Spot.TopBand(110, 80, Inset), TextLook.Body.Sized(18).TopLeft.In(Theme.Muted));

        var pay = panel.Panel("Pay", Spot.TopLeft(Inset, 198, 116, 44), PanelLook.Inset);
        page.coinsNumTxt = pay.PriceTag("Gold", Spot.Fill(8), "item_gold").Amount;
        var need = panel.Panel("Need", Spot.TopRight(Inset, 198, 212, 44), PanelLook.Inset);
        need.Icon("Icon", Spot.Left(10, 0, 22, 22), "icon_power", Theme.Amber);
        page.RecommendText = need.Text("Text", Spot.Fill(36, 4, 8, 4), TextLook.Number.Sized(20));

        panel.SectionHeading("LOADOUT", Spot.TopBand(256, 28, Inset));
        AddLoadout(panel, page);
        AddSniperReminder(panel, page);

        page.StartBtn = panel.Button("Start", Spot.BottomBand(Inset, 76, Inset), null, page.OnclickStart, ButtonLook.Primary, "icon_play");
        page.StartButtonName = page.StartBtn.Label;
        // Replaces the label's usual spot to keep 80 free on either side. On the right the energy
        // cost takes 12 + 64 = 76 of that, so a long caption does not run into it.
        Spot.Fill(80, 3, 80, 5).ApplyTo(page.StartButtonName.Owner);
        var cost = page.StartBtn.Owner.PriceTag("Cost", Spot.Right(12, 1, 64, 30), "item_energy");
        (cost.Amount.Text, cost.Amount.Color) = (LevelLaunch.LevelEnergy.ToText(), Theme.OnAmber);
    }

    /// <summary>
    /// The order of the slots is the index of PlayerImgs, PlayerDes and PlayerNum: 0 and 1 are the
    /// weapons, 2 and 3 the props. The handlers count each kind from 0, so the last slot calls
    /// OnclickProp(1) but has its icon in PlayerImgs[3].
    /// </summary>
    private static void AddLoadout(SceneObject panel, MapsPage page)
    {
        SceneObject[] slots =
        [
            Slot(panel, Spot.TopLeft(Inset, 292, SlotWidth, 116), () => page.OnclickWeapon(0)),
            Slot(panel, Spot.TopRight(Inset, 292, SlotWidth, 116), () => page.OnclickWeapon(1)),
            Slot(panel, Spot.TopLeft(Inset, 416, SlotWidth, 100), () => page.OnclickProp(0)),
            Slot(panel, Spot.TopRight(Inset, 416, SlotWidth, 100), () => page.OnclickProp(1)),
        ];
        page.PlayerImgs = Array.ConvertAll(slots, slot => slot.Icon("Item", Spot.Fill(10, 8, 10, 34)));
        page.PlayerDes = Array.ConvertAll(slots, slot => slot.Text("Label", Spot.BottomLeft(12, 8, 92, 24), TextLook.Tag.Sized(15).Left));
        page.PlayerNum = Array.ConvertAll(slots, slot => slot.Text("Number", Spot.BottomRight(12, 7, 52, 26), TextLook.Number.Right));
        (page.MainWeaponGo, page.SecondWeaponGo) = (slots[0], slots[1]);
        // The two warnings get no colour of their own when built; these are the choices for them,
        // the milder one first.
        page.WarnAndDangerColor = [Color.Hex(0xb9720c), Theme.Danger];
        (page.MainFight, page.BgMainColorImg, page.MainTipColorImg, page.MainWarning, page.MainFightTxt) =
            Warning(panel, Spot.TopLeft(Inset, 254, SlotWidth, 34), () => page.OnclickNoEnough(0));
        (page.SecondFight, page.BgSecondColorImg, page.SecTipColorImg, page.SecondWarning, page.SecondFightTxt) =
            Warning(panel, Spot.TopRight(Inset, 254, SlotWidth, 34), () => page.OnclickNoEnough(1));
    }

    /// <summary>
    /// The whole panel is the button. The plus sign is only a picture and has no handler.
    /// </summary>
    private static SceneObject Slot(SceneObject panel, Spot spot, Action clicked)
    {
        var slot = panel.Panel("Slot", spot, PanelLook.Raised);
        slot.Clickable(clicked);
        slot.Glow(Spot.Fill(4, 0, 4, 24), Theme.Bone.WithAlpha(0.16f));
        slot.Icon("Change", Spot.TopRight(8, 8, 16, 16), "icon_plus", Theme.Amber);
        return slot;
    }

    /// <summary>
    /// Makes a hidden warning that sits above a slot, from 254 to 288 where the slots begin at 292,
    /// with its tip hanging 14 below the box. Box and Face are the same picture, given once as a
    /// node to show or hide and once as an image to colour. The tip comes back as an image too, so
    /// that it can be given the same colour as the face.
    /// </summary>
    private static (SceneObject Box, Image Face, Image Point, SceneObject Mark, Label Text) Warning(
        SceneObject panel, Spot spot, Action clicked)
    {
        var box = panel.Picture("Warning", spot, "rounded").Hidden();
        box.Owner.Clickable(clicked);
        return (
            box.Owner,
            box,
            box.Owner.Icon("Tip", Spot.Bottom(0, -14, 20, 20), "icon_down"),
            box.Owner.Icon("Mark", Spot.Left(8, 0, 20, 20), "icon_warning").Blinks().Owner,
            box.Owner.Text("Text", Spot.Fill(30, 2, 6, 2), TextLook.Tag.Sized(16).In(Color.White)));
    }

    /// <summary>A card that lies over the level's description.</summary>
    private static void AddSniperReminder(SceneObject panel, MapsPage page)
    {
        // The card spans 106 to 192 from the top and so covers the description, which spans 110 to
        // 190. It starts hidden, and its children go with it.
        var card = page.RemindWeaponPart = panel.Panel("Rifle", Spot.TopBand(106, 86, Inset), PanelLook.Raised).Hidden();
        card.Picture("Frame", Spot.Fill(), "frame", Theme.Diamond).Blinks();
        page.RemindTip = card.Text("Tip", Spot.TopBand(6, 24, 12), TextLook.Strong.Sized(16).In(Theme.Diamond).Left);
        page.RemindWeaponIcon = card.Icon("Icon", Spot.BottomLeft(8, 8, 116, 46));
        page.RemindWeaponName = card.Text("Name", Spot.BottomLeft(130, 30, 92, 22), TextLook.Tag.In(Theme.Bone).Left);
        card.Icon("Power", Spot.BottomLeft(130, 11, 16, 16), "icon_power", Theme.Amber);
        page.RemindWeaponFighting = card.Text("Strength", Spot.BottomLeft(150, 8, 56, 22), TextLook.Number.Sized(19).Left);
        page.RemindButtonName =
            card.Button("Change", Spot.BottomRight(10, 10, 100, 42), null, page.ChangeRemindWeapon, ButtonLook.Diamond).Label;
    }
}
