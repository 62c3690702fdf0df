/*
 * Lays out the loadout page as four clickable areas, for weapons, props, equipment and talents,
 * with a button below to change the role. Area makes the frame and title of each and gives back a
 * row, which the well helpers then fill. The labels and icons that vary go into the page's fields.
 */
namespace Vorlax.Content.Pages.Arsenal;

internal static class LoadoutLayout
{
    public static void Build(SceneObject root, EquipShowPage page)
    {
        page.canvasGroup = root.Add<UiGroup>();
        var area = root.FullPage();
        // Two cells of 544 and a gap of 16 take 1104 of the 1120 width, and two rows of 240 take
        // exactly 496, so the grid holds these four areas and no more.
        var grid = area.Grid("Areas", Spot.At(0, 16, 1120, 496), 544, 240, 16);
        page.BtnTxt = area.Button("ChangeRole", Spot.Bottom(0, 40, 280, 56), null, page.OnclickChangeRole, icon: "icon_person").Label;

        (var weapons, page.WeaponTxt) = Area(grid, "Weapons", page.OnclickWeapon);
        page.WeaponFireTxt01 = WeaponWell(weapons, "1");
        page.WeaponFireTxt02 = WeaponWell(weapons, "2");

        (var props, page.PropTxt) = Area(grid, "Props", page.OnclickProp);
        (page.PropImg01, page.PropNumTxt01) = PropWell(props);
        (page.PropImg02, page.PropNumTxt02) = PropWell(props);
        (page.PropImg03, page.PropNumTxt03) = PropWell(props);

        (var equipment, page.EquipTxt) = Area(grid, "Equipment", page.OnclickEquip);
        (page.DefineImg01, page.EquipDefineTxt01, page.EquipDefineNumTxt01) = PieceWell(equipment, "equip_scout_cap");
        (page.DefineImg02, page.EquipDefineTxt02, page.EquipDefineNumTxt02) = PieceWell(equipment, "equip_scout_coat");
        (page.DefineImg03, page.EquipDefineTxt03, page.EquipDefineNumTxt03) = PieceWell(equipment, "equip_scout_shoes");

        (var talents, page.TalentTxt) = Area(grid, "Talents", page.OnclickTalent);
        talents.Icon("Icon", Spot.Sized(104, 104), "icon_tree", Theme.Dna);
        page.TolenNumTxt = talents.Text("Points", Spot.Sized(220, 72), TextLook.Number.Sized(60));
    }

    /// <summary>
    /// The whole panel takes the click, not just the arrow. The margins leave a row of 496 by 152
    /// for the contents.
    /// </summary>
    private static (SceneObject Row, Label Title) Area(SceneObject grid, string name, Action open)
    {
        var panel = grid.Panel(name, Spot.Sized(544, 240));
        panel.Clickable(open);
        panel.Icon("Arrow", Spot.TopRight(20, 20, 24, 24), "icon_right", Theme.Amber);
        return (panel.Row("Row", Spot.Fill(24, 64, 24, 24), 12), panel.Text("Title", Spot.TopLeft(24, 16, 400, 32), TextLook.Heading.Left));
    }

    /// <summary>
    /// The height of 152 fills the row from Area. Widths are chosen to fit its 496 with gaps of 12:
    /// two wells of 240 or three of 156 both come to 492.
    /// </summary>
    private static SceneObject Well(SceneObject row, float width) => row.Panel("Well", Spot.Sized(width, 152), PanelLook.Inset);

    private static Label WeaponWell(SceneObject row, string number)
    {
        var well = Well(row, 240);
        well.Text("Number", Spot.TopLeft(12, 6, 24, 32), TextLook.Number.Sized(28).In(Theme.Muted), number);
        well.Icon("Icon", Spot.Top(0, 16, 96, 96), "icon_gun", Theme.Bone);
        return well.Text("Title", Spot.BottomBand(10, 24, 8), TextLook.Tag);
    }

    private static (Image Icon, Label Count) PropWell(SceneObject row)
    {
        var well = Well(row, 156);
        return (well.Icon("Icon", Spot.Fill(24)), well.Text("Count", Spot.BottomBand(6, 28, 12), TextLook.Number.Right));
    }

    /// <summary>
    /// The two lines stack from the bottom: the state covers 6 to 26 and the title 26 to 46. The
    /// icon ends 100 from the top, which leaves 6 above the title.
    /// </summary>
    private static (Image Icon, Label Title, Label State) PieceWell(SceneObject row, string icon)
    {
        var well = Well(row, 156);
        return (
            well.Icon("Icon", Spot.Top(0, 8, 92, 92), icon),
            well.Text("Title", Spot.BottomBand(26, 20, 8), TextLook.Tag),
            well.Caption("HAVEEQUIPMENT", Spot.BottomBand(6, 20, 8), TextLook.Tag.In(Theme.Gain)));
    }
}
