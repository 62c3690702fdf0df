/*
 * Builds the tutorial page shown during a battle: dimmed groups for the grenade, medkit and weapon
 * steps, a pointer, a text strip and the key and mouse hints. Build stores them in the TeachPage
 * and hides the step groups, pointer and hints, so the page has to show what a step needs.
 */
using Vorlax.Content.Pages.Framework;

namespace Vorlax.Content.Pages.Battle;

internal static class BattleTutorialLayout
{
    private const float KeySize = 44;

    public static void Build(SceneObject root, TeachPage page)
    {
        page.canvasGroup = root.Add<UiGroup>();
        root.Add(new Image { Color = Color.Clear });

        // The battle goes on under the move, aim and cannon steps, so only the others dim it.
        page.PropObj = root.Node("Props").Hidden();
        page.PropObj.Veil(0.62f);
        // Grenade and medkit share their parent's veil, and neither is visible until PropObj is
        // shown.
        page.ShouleiObj = page.PropObj.Node("Grenade");
        page.MedicObj = page.PropObj.Node("Medkit");
        page.WeaponObj = root.Node("Weapon").Hidden();
        page.WeaponObj.Veil(0.62f);
        page.PaotaiObj = root.Node("Cannon").Hidden();

        // Has no size of its own: the ripple is centred on its position and the arrow stands 104
        // above.
        page.Pointer = root.Node("Pointer", Spot.Sized(0, 0)).Hidden();
        page.Pointer.Picture("Ripple", Spot.Sized(124, 124), "ring", Theme.Amber).Pulses(1.16f, 0.5f).Blinks(0.3f, 0.5f);
        page.Pointer.Icon("Arrow", Spot.At(0, 104, 48, 48), "hud_arrow").Pulses(1.2f, 0.5f).Owner.LocalEulerAngles = new Vector3(0, 0, 180);

        var strip = root.Strip("Strip", Spot.Bottom(0, 220, 940, 56), Theme.Amber);
        page.DescTxt = strip.Text("Text", Spot.Sized(700, 52), TextLook.Strong.Sized(22).Outlined);

        page.FirstObj = root.Node("Hints", Spot.Bottom(0, 114, 200, 100)).Hidden();
        // btnLeft holds the movement keys and btnRight the aiming hint. They lie over each other
        // in the same box.
        page.btnLeft = page.FirstObj.Node("Move");
        foreach ((string key, int column, float row) in new[] { ("W", 0, 0.5f), ("A", -1, -0.5f), ("S", 0, -0.5f), ("D", 1, -0.5f) })
        {
            // Keys are 48 apart, so W is at (0, 24) and A at (-48, -24).
            var cap = page.btnLeft.Picture(key, Spot.At(column * (KeySize + 4), row * (KeySize + 4), KeySize, KeySize), "keycap");
            cap.Owner.Text("Text", Spot.Fill(2, 1, 2, 5), TextLook.Number.In(Theme.Charcoal), key);
        }

        // Finds the key by the name given in the loop, so it must come after it.
        page.btnLeft.Find("W")!.Require<Image>().Pulses(1.12f, 0.45f).Color = Theme.Amber;

        page.btnRight = page.FirstObj.Node("Aim");
        page.btnRight.Icon("Left", Spot.At(-84, 0, 28, 28), "icon_left", Theme.Amber);
        page.btnRight.Icon("Right", Spot.At(84, 0, 28, 28), "icon_right", Theme.Amber);
        // Swings between -28 and 28, 0.7 seconds each way, in real time, so it goes on when game
        // time is stopped.
        page.btnRight.Icon("Mouse", Spot.At(-28, 0, 84, 84), "teach_mouse").Owner.Add(new TweenPlayer().Add(
            o => o.TweenLocalMoveX(28, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo).InRealTime()));
    }
}
