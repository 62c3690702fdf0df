/*
 * Builds the options popup and the row template for its language list. Build places five inset
 * rows by index through Row, fills their right side with switches, a slider, a two-way choice or a
 * drop-down, and stores the parts in the page, whose methods take the clicks. OnOff and Choice
 * return several parts at once as tuples, which Build spreads over the page's fields in order. The
 * language row has index 0 but is created last, because later siblings draw on top.
 */
namespace Vorlax.Content.Pages.Progress;

internal static class OptionLayout
{
    /// <summary>
    /// Distance from one row's top to the next. Row makes each panel 8 units less, so index 4
    /// covers 272 to 332.
    /// </summary>
    private const float RowPitch = 68;
    private const float ControlWidth = 330;
    private const float Inset = 16;

    public static void Build(SceneObject root, OptionPage page)
    {
        (var popup, page.Content) = root.FadingPopup(null, 680, 520, page.OnClickClose);
        var body = popup.Body;
        page.TitleText = popup.Title;
        (page.MusicToggle, page.MusicOn, page.MusicOff, page.musicTxtOpen, page.musicTxtClose) =
            OnOff(Row(body, 1, "Music", out page.MusicButtonText), page.OnMusicClick);
        (page.SoundToggle, page.SoundOn, page.SoundOff, page.SoundTxtOpen, page.SoundTxtClose) =
            OnOff(Row(body, 2, "Sound", out page.SoundButtonText), page.OnSoundClick);

        var sensitivity = Row(body, 3, "Sensitivity", out page.SensitivityText);
        // The slider starts 84 units from the right edge, past the 48 wide number at 16 to 64. Its
        // range is 1 to 30, and the handler drops the new value, so ChangeSensitivity has to read
        // it back.
        page.SensitivitySlider = sensitivity.Slider("Slider", Spot.Right(Inset + 68, 0, 250, 44), _ => page.ChangeSensitivity(), 1, 30);
        page.SliderValueText = sensitivity.Text("Value", Spot.Right(Inset, 0, 48, 32), TextLook.Number.Right.In(Theme.Amber));

        // Auto passes 0 and Manual passes 1. Each half is 330 / 2 - 3 = 162 wide; Manual covers 16
        // to 178 from the right and Auto 184 to 346, so the pair with its gap of 6 is as wide as
        // the other controls.
        var fire = Row(body, 4, "Fire", out page.ShootModeText);
        (page.AutoTag, page.AutoText) = Choice(fire, Inset + ControlWidth / 2 + 3, "SHOOTING_MODE_AUTO", () => page.SelectShootingMode(0));
        (page.ManualTag, page.ManualText) = Choice(fire, Inset, "SHOOTING_MODE_MANUAL", () => page.SelectShootingMode(1));

        // Runs the same handler as the window's close action, so leaving either way has the same
        // effect.
        page.ConfirmButtonText = body.Button("Confirm", Spot.Bottom(0, 0, 240, 56), null, page.OnClickClose, ButtonLook.Primary).Label;

        // Last, so that the open list lies over the other rows.
        var language = Row(body, 0, "Languages", out page.LanguageTitleText);
        var opener = language.Button("Language", Spot.Right(Inset, 0, ControlWidth, 44), null, page.OnLanguageClick);
        opener.Owner.Icon("Open", Spot.Right(14, 0, 18, 18), "icon_down", Theme.Amber);
        page.LanguageButtonText = opener.Label;
        // Hidden until the page opens it. Its height of 90 holds two language rows of 45.
        page.LanguageRoot = language.Panel("List", Spot.TopRight(Inset, 54, ControlWidth, 90), PanelLook.Window).Hidden();
        page.LanguageLayer = page.LanguageRoot.Column("Rows", Spot.Fill(), 0).Add<ToggleGroup>();
    }

    public static void LanguageRow(SceneObject root)
    {
        root.Sized(ControlWidth, 45).Add(new Image { Sprite = Sprites.Get("panel_raised") });
        root.Text("Label", Spot.Fill(48, 2, 48, 2), TextLook.Strong);
        // The toggle works on the tick's object, so a chosen row is marked by the tick while its
        // panel and label stay as they are.
        root.Toggling(root.Icon("Tick", Spot.Left(16, 0, 22, 22), "icon_tick", Theme.Amber).Owner, null, null, null);
    }

    private static SceneObject Row(SceneObject body, int index, string name, out Label caption)
    {
        var row = body.Panel(name, Spot.TopBand(index * RowPitch, RowPitch - 8), PanelLook.Inset);
        caption = row.Text("Caption", Spot.Left(20, 0, 250, 44), TextLook.Heading.Sized(22).Left);
        return row;
    }

    /// <summary>
    /// Both words occupy the same spot beside the switch, so the page has to show one and hide the
    /// other. The returned objects are the "On" and "Off" nodes, reached as the parents of the text
    /// objects.
    /// </summary>
    private static (Toggle Switch, SceneObject On, SceneObject Off, Label OnText, Label OffText) OnOff(
        SceneObject row, Action<bool> changed)
    {
        var beside = Spot.Right(Inset + 84, 0, 80, 28);
        var toggle = row.Switch("Switch", Spot.Right(Inset, 0, 72, 36), changed);
        var on = row.Node("On").Text("Text", beside, TextLook.Tag.Sized(19).Right.In(Theme.Amber));
        var off = row.Node("Off").Text("Text", beside, TextLook.Tag.Sized(19).Right);
        return (toggle, on.Owner.Parent!, off.Owner.Parent!, on, off);
    }

    /// <summary>One half of a two-way choice. Gives the face that it shows while chosen, and the words on that face.</summary>
    private static (Image Face, Label Text) Choice(SceneObject row, float right, string key, Action clicked)
    {
        var button = row.Node(key, Spot.Right(right, 0, ControlWidth / 2 - 3, 44)).Clickable(clicked).Owner;
        // The plain face is added first and the chosen one over it, so showing or hiding the
        // second is enough to change the look.
        button.TabFace("Off", key, null, chosen: false);
        var face = button.TabFace("On", key, null, chosen: true);
        // Inactive children are searched too, so the label is found even if the chosen face is
        // hidden.
        return (face.Require<Image>(), face.GetInChildren<Label>(includeInactive: true)!);
    }
}
