/*
 * Builds the hands-on half of the battle HUD under the hud node and hands the page each widget it
 * has to drive later. Controls comes first and lays out the on-foot buttons, the weapon panel and
 * the cannon trigger; Reloading then adds what appears around the crosshair. Both only create
 * objects, assign page fields and wire clicks to page methods, so cooldowns, counts and visibility
 * are left to the page. The on-foot row starts shown and the cannon node starts hidden.
 */
namespace Vorlax.Content.Pages.Battle;

internal static partial class HudLayout
{
    private const float ButtonSize = 76;
    private const float ButtonGap = 12;
    private const float ButtonBottom = Edge + 8;
    private const float WeaponWidth = 288;
    private const float WeaponHeight = 96;
    /// <summary>
    /// The second tier of controls stands 8 above the weapon panel: 32 + 96 + 8 = 136 from the
    /// bottom.
    /// </summary>
    private const float UpperBottom = ButtonBottom + WeaponHeight + 8;
    /// <summary>
    /// Fixes the length of both shell arrays, so it is the largest magazine that can be drawn shell
    /// by shell.
    /// </summary>
    private const int ShellSlots = 24;
    private static readonly Color Alarm = Color.Hex(0xff6a55);

    private static void Controls(SceneObject hud, InGamePage page)
    {
        page.NomalLevel = hud.Row("OnFoot", Spot.BottomLeft(Edge, ButtonBottom, 3 * (ButtonSize + ButtonGap), ButtonSize), ButtonGap, 0);
        page.PropGroup = page.NomalLevel.Node("Props", Spot.Sized(2 * ButtonSize + ButtonGap, ButtonSize));
        // Both arrays, and PropGroup above, must exist before the Prop calls, which write into
        // them by index.
        page.propBtn = new Button[2];
        page.propcdImg = new Image[2];
        (page.propImg, page.propNumTxt) = Prop(page, 0, page.OnclickProp);
        (page.prop2Img, page.prop2NumTxt) = Prop(page, 1, page.OnclickProp2);

        (page.QteButton, page.QteIcon, page.QteImg) = ActionButton(page.NomalLevel, "Melee", 0, page.OnclickQTE);
        page.QteGO = page.QteButton.Owner;
        page.QteGO.KeyCap("F");

        Weapon(hud, page);

        // The 48 wide button starts 112 beyond Edge, clear of the swap button, which is 104 wide
        // at the same height, by 8.
        var thumb = hud.Picture("Fire", Spot.BottomRight(Edge + 112, UpperBottom, 48, 44), "button_glass").Owner.Hidden();
        page.playerShootBtn = thumb.Add(new PlayerShootBtn { image = thumb.Icon("Mouse", Spot.Fill(7), "teach_mouse") });

        page.BatteryLevel = hud.Node("Cannon").Hidden();
        var trigger = page.BatteryLevel.Picture("Fire", Spot.BottomRight(Edge + 16, ButtonBottom + 8, 112, 112), "button_glass");
        // Set by hand because this trigger is a bare picture with its own component, not one of
        // the button helpers.
        trigger.BlocksClicks = true;
        page.BatteryBtn = trigger.Owner;
        page.BatteryBtn.Add(new CannonShootBtn { inGamePage = page, image = trigger });
        page.BatteryBtn.Icon("Mouse", Spot.Top(0, 12, 60, 60), "teach_mouse");
        page.BatteryBtn.Caption("HUD_FIRE", Spot.BottomBand(8, 28, 6), TextLook.Heading.Sized(20));
    }

    /// <summary>
    /// Makes one prop slot and files its button and cover under index; the icon and count go back
    /// to the caller because the page keeps them in separate fields. The shown key is index + 1, so
    /// slot 0 is named Prop1 and marked 1.
    /// </summary>
    private static (Image Icon, Label Count) Prop(InGamePage page, int index, Action clicked)
    {
        (var button, var icon, var cover) = ActionButton(page.PropGroup, "Prop" + (index + 1).ToText(), index, clicked);
        var count = button.Owner.Text("Count", Spot.TopRight(7, 3, 40, 24), TextLook.Number.Sized(22).Right.Outlined);
        button.Owner.KeyCap((index + 1).ToText());
        page.propBtn[index] = button;
        page.propcdImg[index] = cover;
        return (icon, count);
    }

    /// <summary>A square button with a cover that winds down as it cools.</summary>
    private static (Button Button, Image Icon, Image Cover) ActionButton(SceneObject parent, string name, int place, Action clicked)
    {
        // Offsets run in steps of 88: place 0 gives 0 and place 1 gives 88. Melee passes 0 because
        // it hangs from the row and not from the prop group.
        var spot = Spot.Left(place * (ButtonSize + ButtonGap), 0, ButtonSize, ButtonSize);
        var button = parent.BlankButton(name, spot, clicked, ButtonLook.Glass);
        var icon = button.Owner.Icon("Icon", Spot.Fill(11, 9, 11, 13));
        var cover = button.Owner.Picture("Cover", Spot.Fill(4), null, Theme.Ink.WithAlpha(0.72f));
        cover.FillMode = FillMode.RadialAnticlockwise;
        // Zero leaves the button uncovered until a cooldown raises the amount.
        cover.FillAmount = 0;
        return (button, icon, cover);
    }

    private static void Weapon(SceneObject hud, InGamePage page)
    {
        page.WeaponInfo = hud.Node("Weapon", Spot.BottomRight(Edge, ButtonBottom, WeaponWidth, WeaponHeight));
        // The reload button fills the weapon panel and the rest hangs from it, so the panel as a
        // whole is the click target.
        page.reloadBtn = page.WeaponInfo.BlankButton("Reload", Spot.Fill(), page.ChangeBullet, ButtonLook.Glass);
        var panel = page.reloadBtn.Owner;
        panel.Glow(Spot.TopLeft(-16, -14, 192, 100), Theme.Bone.WithAlpha(0.3f));
        page.weaponImg = panel.Icon("Icon", Spot.TopLeft(12, 6, 136, 62));
        // Read from the right edge, the magazine spans 66 to 138, the divider 58 to 60 and the
        // reserve 6 to 52. Right and left alignment keep the two numbers against the divider
        // however many digits they have.
        page.curbulletNum = panel.Text("Magazine", Spot.TopRight(66, 6, 72, 60), TextLook.Number.Sized(50).Right.Outlined, "0");
        panel.Picture("Divider", Spot.TopRight(58, 22, 2, 32), null, Theme.Muted.WithAlpha(0.6f));
        page.bulletCount = panel.Text("Reserve", Spot.TopRight(6, 28, 46, 28), TextLook.Number.Sized(22).Left.Outlined, "0");
        page.bulletSlider = panel.Bar("Rounds", Spot.BottomBand(16, 10, 12), Theme.Amber);
        panel.KeyCap("R");

        var swap = Spot.BottomRight(Edge, UpperBottom, 104, 44);
        page.changeBtn = hud.BlankButton("Swap", swap, page.OnclickChangeWeapon, ButtonLook.Glass);
        page.changeBtn.Owner.Icon("Icon", Spot.Left(12, 0, 30, 30), "hud_swap");
        page.changeBtn.Owner.KeyCap("Tab", Spot.Right(20, 0, 24, 24));
    }

    /// <summary>What shows about the crosshair while the gun is not ready.</summary>
    private static void Reloading(SceneObject hud, InGamePage page)
    {
        page.circleProgress = hud.Picture("ReloadRing", Spot.Sized(64, 64), "hud_ring", Theme.Amber).Hidden();
        page.circleProgress.FillMode = FillMode.Radial;
        // The track is a child of the ring, so it shows and hides with it.
        page.circleProgress.Owner.Picture("Track", Spot.Fill(), "hud_ring", Theme.Bone.WithAlpha(0.18f));

        page.bulletProgress = hud.Node("Shells", Spot.At(0, -76, 0, 0)).Hidden();
        page.bulletsBg = new SceneObject[ShellSlots];
        page.bulletFg = new SceneObject[ShellSlots];
        // Slot and shell share an index. The shell is a child of its slot, so hiding the shell
        // leaves an empty slot, while hiding the slot removes both. The pairs are built on one
        // spot, with no spacing given here.
        for (int i = 0; i < ShellSlots; i++)
        {
            page.bulletsBg[i] = page.bulletProgress.Picture("Slot", Spot.Sized(20, 40), "hud_shell", Theme.Ink.WithAlpha(0.55f)).Owner;
            page.bulletFg[i] = page.bulletsBg[i].Picture("Shell", Spot.Fill(), "hud_shell").Owner;
        }

        // The three notices stack below the crosshair without touching: shells from -56 to -96,
        // this text from -100 to -140 and the refill panel from -152 to -216.
        page.NoArmor = hud.Text("NoAmmunition", Spot.At(0, -120, 520, 40), TextLook.Title.Sized(28).In(Alarm).Outlined)
            .Pulses(1.08f, 0.4f).Hidden();

        page.ProcessAddBullet = hud.Panel("Refill", Spot.At(0, -184, 320, 64), PanelLook.Glass).Hidden();
        page.ProcessAddBullet.Icon("Icon", Spot.Left(12, 0, 40, 40), "pickup_ammo");
        page.AddBulletTxt = page.ProcessAddBullet.Text("Text", Spot.TopLeft(64, 8, 240, 28), TextLook.Heading.Sized(20).Left);
        page.AddBulletSlider = page.ProcessAddBullet.Bar("Fill", Spot.BottomLeft(64, 12, 240, 12), Theme.Amber);
    }
}
