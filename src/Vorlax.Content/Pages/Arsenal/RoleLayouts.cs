/*
 * Builds the role screens of the arsenal: a page that lies over the hub, a panel with its own
 * camera and 3D models, and a cell with an icon and a name. Page and Panel both call AddCard,
 * which builds the info card and returns its controls in a Card; each then unpacks that record
 * into the fields of its own RolePage or RolePanel. Panel also makes one animated model per avatar
 * through Model. Register ties the three builders to the names by which the catalog knows them.
 */
using Vorlax.Content.Characters;
using Vorlax.Content.Animations;

namespace Vorlax.Content.Pages.Arsenal;

internal static class RoleLayouts
{
    private const int SkillCells = 3;
    /// <summary>
    /// The card is 440 wide, so a centred line of 392 leaves 24 free on either side.
    /// </summary>
    private const float Line = 392;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPage<RolePage>(PageName.RolePage, PageType.Normal, Page);
        catalog.AddTemplate("UI/RolePanel", Panel);
        catalog.AddTemplate("UI/RoleChild", Cell);
    }

    /// <summary>Lies over the hub, whose figure stands in the left half.</summary>
    private static void Page(SceneObject root, RolePage page)
    {
        var area = root.Node("Page", Spot.Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y));
        var card = AddCard(area.Panel("Card", Spot.At(388, -24, 440, 592)).SlidesIn(120, 0), page.ClickOnFunctionButton);
        (page.RoleName, page.RoleDescribe, page.RoleQte, page.RoleSkills, page.FuncitonButton, page.FuncitonTxt) = card;
        page.FunctionButtonName = card.Button.Label;
        page.CurrencyIcon = card.Button.Owner.Icon("Currency", Spot.At(-60, 1, 34, 34), "item_diamond");
        // The button keeps its colours while disabled here; Panel leaves this setting at its
        // default.
        card.Button.GreysWhenDisabled = false;
        page.BtnLeft =
            area.IconButton("Left", Spot.Left(32, -24, 64, 96), "icon_left", () => page.OnclickSelectRole(-1), ButtonLook.Glass).Owner;
        // The arrow spans 76 to 140 across, which keeps it 28 clear of the card, whose left edge
        // is at 388 - 220 = 168.
        page.BtnRight =
            area.IconButton("Right", Spot.At(108, -24, 64, 96), "icon_right", () => page.OnclickSelectRole(1), ButtonLook.Glass).Owner;
    }

    /// <summary>Stands by itself, with its own camera, turntable and canvas.</summary>
    private static void Panel(SceneObject root)
    {
        var panel = root.Add<RolePanel>();
        root.Add(new Atmosphere { ToKeyLight = new Vector3(0.4f, 0.7f, -0.6f) });
        root.AddChild("Main Camera", new Vector3(0.9f, 0.8f, -4.4f)).Add(new Camera { FieldOfView = 38 });
        panel.CameraFocus = root.AddChild("Turntable");
        // The camera stands on the negative z side, so half a turn brings the models' +z side
        // round to it.
        panel.CameraFocus.LocalEulerAngles = new Vector3(0, 180, 0);
        // The models keep the order of Bodies.Avatars, so an index into one is an index into the
        // other.
        panel.RoleModel = [.. Bodies.Avatars.Select(body => Model(panel.CameraFocus, body))];

        var area = root.AddChild("Canvas").Add<Canvas>().Owner;
        // The anchor is a sibling of the card, not its parent, and has the same centre; move both
        // together. The same holds for DownAnchor and the strip.
        panel.RightAnchor = area.Node("RightAnchor", Spot.At(388, -24, 0, 0));
        panel.InfoLayer = area.Panel("Card", Spot.At(388, -24, 440, 592));
        var card = AddCard(panel.InfoLayer, panel.ClickOnFunctionButton);
        (panel.RoleName, panel.RoleDescribe, panel.RoleQte, _, panel.FuncitonButton, panel.FuncitonTxt) = card;
        (panel.RoleSkills, panel.FunctionButtonName) = ([.. card.Skills], card.Button.Label);

        panel.DownAnchor = area.Node("DownAnchor", Spot.At(-240, -268, 0, 0));
        panel.RoleLayer = area.Node("Strip", Spot.At(-240, -268, 540, 144));
        panel.RoleRoot = panel.RoleLayer.Row("Cells", Spot.Sized(540, 144));
        panel.SelectImage = panel.RoleLayer.Picture("Mark", Spot.Sized(172, 144), "frame", Theme.Amber).Owner;
        panel.RoleRedPoint = panel.RoleLayer.RedDot();
    }

    private static SceneObject Model(SceneObject turntable, Body body)
    {
        var model = turntable.AddChild("Model");
        model.Tag = "Player";
        body.Build(model);
        // The centre is raised by half the height so that the capsule stands on the model's
        // origin: a height of 1.8 gives a centre at 0.9 and a span from 0 to 1.8.
        model.Add(new CapsuleCollider { Radius = 0.4f, Height = body.Height, Center = Vector3.Up * body.Height / 2 });
        var clips = new PersonClips(body);
        // One flag drives the loop: setting it leads from Waiting to Show, which runs on into
        // Shown, and clearing it leads back to Waiting. Waiting and Shown play the same idle but
        // must stay two states, or a flag that is still set would start Show again.
        var states = new ControllerBuilder().Bools(RolePanel.AnimatorParmeter);
        var layer = states.Layer();
        layer.State("Waiting", clips.Idle()).To("Show", 0.2f, RolePanel.AnimatorParmeter);
        layer.State("Show", clips.Show()).Then("Shown", 0.2f);
        layer.State("Shown", clips.Idle()).To("Waiting", 0.2f, Condition.Not(RolePanel.AnimatorParmeter));
        model.Add(new Animator { Controller = states.Build() });
        return model;
    }

    private static void Cell(SceneObject root)
    {
        // Comes first, because Background below is read back from the root with Require.
        ArsenalCells.Tile(root.Sized(172, 144));
        root.Add(new RoleInfoChild
        {
            Background = root.Require<Image>(),
            Icon = root.Icon("Icon", Spot.Top(0, 8, 100, 100)),
            Name = root.Text("Name", Spot.BottomBand(6, 26, 10), TextLook.Heading.Sized(20)),
            SelectImage = root.Selection().Require<Image>(),
            UsingImage = root.Icon("Using", Spot.TopRight(8, 8, 22, 22), "icon_tick", Theme.Gain),
            LockImage = root.Icon("Lock", Spot.TopRight(8, 8, 22, 22), "icon_lock", Theme.Muted),
            NewImage = root.RedDot().Require<Image>(),
        });
    }

    private static Card AddCard(SceneObject card, Action act)
    {
        card.Picture("Rule", Spot.Top(0, 76, Line, 2), "fade_right", Theme.Amber);
        card.SectionHeading("ROLE_ABILITIES", Spot.Top(0, 200, Line, 28));
        // One quick-time row and three skill rows take 4 * 58 + 3 * 6 = 250 of the 256; a fourth
        // skill would not fit.
        var rows = card.Column("Abilities", Spot.Top(0, 236, Line, 256), 6);
        // Arguments are evaluated from left to right, which puts the quick-time row above the
        // skills. The button and the condition text fill the same rectangle, so they overlap when
        // both are shown.
        return new Card(
            card.Text("Name", Spot.Top(0, 16, Line, 54), TextLook.Title.Sized(46).Left),
            card.Text("Describe", Spot.Top(0, 92, Line, 100), TextLook.Body.Sized(19).TopLeft),
            Ability<RoleQteChild>(rows),
            [.. Enumerable.Range(0, SkillCells).Select(_ => Ability<RoleSkillChild>(rows))],
            card.Button("Action", Spot.Bottom(0, 24, Line, 60), null, act, ButtonLook.Primary),
            card.Text("Condition", Spot.Bottom(0, 24, Line, 60), TextLook.Strong.In(Theme.Amber)));
    }

    /// <summary>
    /// The row is named after its type, so the skill rows share one name and have to be told apart
    /// by reference.
    /// </summary>
    private static T Ability<T>(SceneObject rows) where T : RoleAbilityCell, new()
    {
        var row = rows.Panel(typeof(T).Name, Spot.Sized(Line, 58), PanelLook.Inset);
        return row.Add(new T
        {
            Icon = row.Icon("Icon", Spot.Left(8, 0, 46, 46)),
            Describe = row.Text("Describe", Spot.Fill(66, 4, 8, 4), TextLook.Body.Sized(18).Left),
        });
    }

    /// <summary>
    /// Page and Panel unpack this by position, so a change of order here must be made in both.
    /// </summary>
    private sealed record Card(Label Name, Label Describe, RoleQteChild QuickTime, RoleSkillChild[] Skills, Button Button, Label Condition);
}
