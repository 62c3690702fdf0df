/*
 * Builds the racing HUD under a given root and hands its live parts to the page. Build stores the
 * pictures, bar and buttons that change during a race in the page's own members, and binds presses
 * and releases to the page's methods. Steering makes the two hold buttons, which differ only in
 * place, icon, key and handlers.
 */
namespace Vorlax.Content.Racing;

/// <summary>The racing HUD, laid out like the battle's: health at the top left, pause at the top right, actions along the bottom.</summary>
internal static class RacingHud
{
    private const float Edge = 24;
    private const float ButtonSize = 84;

    public static void Build(SceneObject root, InRacingPage page)
    {
        page.BloodImage = root.Picture("Hurt", Spot.Fill(), "race_hurt").Hidden();

        var vitals = root.Node("Vitals", Spot.TopLeft(Edge, Edge, 340, 68));
        page.BloodSlider = vitals.Bar("Health", Spot.Left(62, 0, 270, 22), Theme.Gain);
        // The colour follows the value passed in: 0.29 gives Danger, 0.3 up to just under 0.6
        // gives Amber, and 0.6 or more gives Gain.
        page.BloodSlider.Changed = health =>
            page.BloodSlider.Fill!.Color = health < 0.3f ? Theme.Danger : health < 0.6f ? Theme.Amber : Theme.Gain;
        // The badge is 68 wide and the bar starts at 62, so they overlap by 6 and no gap shows
        // between them.
        var badge = vitals.Picture("Badge", Spot.Left(0, 0, 68, 68), "plate", Theme.Slate).Owner;
        badge.Icon("Car", Spot.Fill(7), "race_car");
        badge.Picture("Rim", Spot.Fill(), "frame", Theme.Bone.WithAlpha(0.8f));

        root.IconButton("Pause", Spot.TopRight(Edge, Edge, 56, 52), "icon_pause", page.OnPauseClick, ButtonLook.Glass).Owner.KeyCap("Esc");
        page.LeftImage = Steering(root, 0, "icon_left", "A", new HoldButton { Pressed = page.OnLeftDown, Released = page.OnLeftUp });
        page.RightImage = Steering(root, 1, "icon_right", "D", new HoldButton { Pressed = page.OnRightDown, Released = page.OnRightUp });

        page.SkillButton = root.BlankButton("Shock", Spot.BottomRight(Edge, Edge + 8, 104, 104), page.ClickOnSkill, ButtonLook.Glass);
        var skill = page.SkillButton.Owner;
        skill.Icon("Icon", Spot.Fill(14, 8, 14, 36), "race_shock");
        skill.Caption("RACE_SHOCK", Spot.BottomBand(14, 22, 4), TextLook.Tag.In(Theme.Bone));
        page.SkillButtonMask = skill.Picture("Cover", Spot.Fill(4), null, Theme.Ink.WithAlpha(0.72f));
        page.SkillButtonMask.FillMode = FillMode.RadialAnticlockwise;
        skill.KeyCap("F");
    }

    private static SceneObject Steering(SceneObject root, int place, string icon, string key, HoldButton button)
    {
        // Place 0 starts 24 from the left and place 1 at 24 + 96 = 120, which leaves 12 between
        // the two faces.
        var face = root.Picture(key, Spot.BottomLeft(Edge + place * (ButtonSize + 12), Edge + 8, ButtonSize, ButtonSize), "button_glass");
        face.BlocksClicks = true;
        face.Owner.Add(button);
        face.Owner.KeyCap(key);
        // The page receives the arrow's object, not the face around it.
        return face.Owner.Icon("Arrow", Spot.Fill(18), icon).Owner;
    }
}
