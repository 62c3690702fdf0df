/*
 * Builds the sniper HUD as a switched-off panel and defines the animations that play on it. Build
 * creates the root, runs one helper per region to fill the fields of SnipeUI, and returns it
 * hidden. Two animator controllers are made once, when the class is initialised, and shared by
 * each panel built. Their clips find objects by name, so the node names used while building must
 * match the paths in the clips. Clip events call methods of SnipeScopeUI, which sits on the same
 * node as the scope's animator.
 */
namespace Vorlax.Content.Pages.Battle;

/// <summary>The HUD of a sniper post, which the battle HUD holds.</summary>
public static class SnipeHud
{
    /// <summary>
    /// Names the node in AddScope and is also the path the scope clips animate, so both must use
    /// this constant.
    /// </summary>
    private const string Scope = "Scope";
    private const float LensSize = 720;

    /// <summary>Wide enough to cover any window, even while the scope swings.</summary>
    private const float Blackout = 4000;

    /// <summary>
    /// Must stay above the two controllers. Static fields are initialised in the order they are
    /// written, and the clips built for both controllers take this property.
    /// </summary>
    private static readonly AnimatedProperty Alpha =
        AnimatedProperty.Of<UiGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);
    private static readonly AnimatorController ScopeMoves = BuildScopeMoves();

    /// <summary>
    /// None passes no name to show, so its clip holds both notices at zero alpha.
    /// </summary>
    private static readonly AnimatorController KillEffects = AnimatorController.Of(
        Stamp("None", null), Stamp(SnipeUI.HeadShotState, SnipeUI.HeadShotState),
            Stamp(SnipeUI.SpecialKillState, SnipeUI.SpecialKillState));

    /// <summary>Adds the panel, switched off. The battle HUD binds its fire button.</summary>
    public static SnipeUI Build(SceneObject parent)
    {
        var root = parent.Node("SnipeUI");
        var hud = root.Add<SnipeUI>();
        hud.snipeScopeUI = AddScope(root.Node("ScopeUI"));
        AddMission(root, hud);
        AddZoom(root, hud);
        AddTrigger(root, hud);
        AddKillEffects(root.Node("Kills"), hud);
        AddGuide(root, hud);
        AddBriefing(root, hud);
        return hud.Hidden();
    }

    private static SnipeScopeUI AddScope(SceneObject node)
    {
        var blur = node.Picture("Blur", Spot.Fill(), "vignette", Theme.Ink.WithAlpha(0.6f));
        var scope = node.Node(Scope, Spot.Sized(LensSize, LensSize));
        // Starts invisible, so the scope does not show before a clip raises its alpha. It also
        // lets clicks through to what lies beneath.
        scope.Add(new UiGroup { Alpha = 0, BlocksClicks = false });
        scope.Picture("Lens", Spot.Fill(), "scope_lens");
        // Distance from the middle to the centre of each dark square: (720 + 4000) / 2 - 2 = 2358.
        // The inner edge then falls at 358, inside the lens edge at 360, and the overlap of 2
        // keeps a bright seam from showing between them.
        float reach = (LensSize + Blackout) / 2 - 2;
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            scope.Picture("Blackout", Spot.At(side.X * reach, side.Y * reach, Blackout, Blackout), null, Color.Hex(0x050608));
        }

        // The animator goes on this node because clip paths start from it and reach the Scope
        // child. The blur lies outside that child, so the clips leave it alone and the component
        // gets it directly.
        return node.Add(new SnipeScopeUI { blurMask = blur, animator = node.Add(new Animator { Controller = ScopeMoves }) });
    }

    private static void AddMission(SceneObject root, SnipeUI hud)
    {
        var panel = root.Panel("Mission", Spot.TopLeft(24, 24, 272, 72), PanelLook.Glass);
        panel.Icon("Icon", Spot.Left(12, 0, 36, 36), "icon_target", Theme.Amber);
        hud.missionDescription = panel.Text("Text", Spot.Fill(60, 6, 10, 6), TextLook.Strong.Left.Sized(18));
        // Hidden by default, for missions that have no time to show.
        hud.missionTime = root.Text("Time", Spot.TopLeft(24, 104, 160, 48), TextLook.Title.Left.Outlined).Hidden();
    }

    private static void AddZoom(SceneObject root, SnipeUI hud)
    {
        var panel = root.Panel("Zoom", Spot.Right(24, 24, 112, 336), PanelLook.Glass);
        hud.scope = panel.Text("Power", Spot.TopBand(8, 36), TextLook.Number.In(Theme.Amber).Sized(28));
        // The callback ignores the value it is given and passes the slider itself. It reads
        // hud.fovSlider when it runs, by which time this assignment is done.
        hud.fovSlider = panel.Slider("Slider", Spot.At(0, 6, 40, 200), _ => hud.OnCameraFOVChanged(hud.fovSlider));
        hud.scopeCtrlHandleDesc = panel.Text("Label", Spot.BottomBand(24, 24, 4), TextLook.Tag.In(Theme.Bone));
        panel.Caption("SNIPE_KEY_WHEEL", Spot.BottomBand(6, 20, 4), TextLook.Note.Sized(14));
    }

    private static void AddTrigger(SceneObject root, SnipeUI hud)
    {
        hud.snipeShoot = root.IconButton("Fire", Spot.BottomRight(24, 48, 112, 104), "icon_target", null, ButtonLook.Primary);
        root.Caption("SNIPE_KEY_FIRE", Spot.BottomRight(24, 22, 112, 22), TextLook.Note.Sized(14).In(Theme.Bone).Outlined);
        // Starts just past the trigger: 24 + 112 + 8 = 144 from the right edge.
        var rounds = root.Panel("Rounds", Spot.BottomRight(144, 48, 144, 56), PanelLook.Glass);
        rounds.Icon("Icon", Spot.Left(10, 0, 32, 32), "pickup_ammo");
        hud.bulletNum = rounds.Text("Count", Spot.Fill(44, 0, 8, 0), TextLook.Number.Sized(30));
    }

    /// <summary>
    /// Each notice is named after its animator state, because Stamp uses those same names as paths.
    /// Renaming a node alone would leave its clip with nothing to move.
    /// </summary>
    private static void AddKillEffects(SceneObject node, SnipeUI hud)
    {
        Add(SnipeUI.HeadShotState, "hud_headshot", "SNIPE_HEAD_SHOT", Theme.Danger);
        Add(SnipeUI.SpecialKillState, "mission_kill", "SNIPE_TARGET_DOWN", Theme.Amber);
        hud.uiEffectAnimator = node.Add(new Animator { Controller = KillEffects });

        void Add(string name, string icon, string key, Color color)
        {
            var stamp = node.Node(name, Spot.At(0, -190, 360, 128));
            // Invisible until a clip plays, and never in the way of a click while it shows.
            stamp.Add(new UiGroup { Alpha = 0, BlocksClicks = false });
            stamp.Icon("Icon", Spot.Top(0, 0, 80, 80), icon);
            stamp.Caption(key, Spot.BottomBand(0, 44), TextLook.Title.In(color).Outlined);
        }
    }

    private static void AddGuide(SceneObject root, SnipeUI hud)
    {
        var guide = root.Panel("Guide", Spot.Bottom(0, 64, 560, 104), PanelLook.Glass);
        guide.Icon("Mouse", Spot.Left(16, 0, 72, 72), "teach_mouse").Pulses();
        hud.guideDesc = guide.Text("Text", Spot.Fill(100, 8, 16, 8), TextLook.Strong.Left);
        // Hidden only after its children are in place, leaving the page one object to switch on.
        hud.SnipeGuideObject = guide.Hidden();
    }

    private static void AddBriefing(SceneObject root, SnipeUI hud)
    {
        var page = root.Node("Briefing");
        page.Veil(0.55f);
        var window = page.Window(null, Spot.Sized(620, 360), null);
        hud.levelIntro = window.Title;
        window.Body.Icon("Icon", Spot.TopLeft(8, 16, 112, 112), "icon_target", Theme.Danger);
        hud.introPageTarget = window.Body.Text("Target", Spot.TopLeft(144, 4, 400, 28), TextLook.Tag.Left.In(Theme.Amber));
        // The bottom inset of 72 leaves room for the 56 high button and a gap of 16.
        hud.levelDescription = window.Body.Text("Description", Spot.Fill(144, 36, 0, 72), TextLook.Body.TopLeft);
        // Only the label is kept, for its text; the click is already bound here.
        hud.introPageBtn =
            window.Body.Button("Start", Spot.Bottom(0, 0, 240, 56), null, hud.OnLevelDescriptionPressed, ButtonLook.Primary).Label;
        hud.introPage = page.Hidden();
    }

    /// <summary>
    /// Makes the five clips of the scope. Method names in events come from nameof, so renaming a
    /// method in SnipeScopeUI carries over.
    /// </summary>
    private static AnimatorController BuildScopeMoves()
    {
        const string SetPlayerEnable = nameof(SnipeScopeUI.SetPlayerEnable);
        // The scope enters from, and leaves towards, a point to the right of and below the middle.
        var (centre, lowered) = (Vector3.Zero, new Vector3(140, -200, 0));

        // A resting pose with a single key for each value. It sets alpha, scale and place
        // together, so nothing is left over from a clip that was cut short.
        Clip Still(string name, float alpha) =>
            new ClipBuilder(name, 0.1f).Value(Scope, Alpha, (0, alpha)).Scale(Scope, (0, 1f)).Move(Scope, (0, centre)).Build();

        // Raising the scope makes it opaque by 0.12 seconds, while it shrinks and centres until
        // 0.3; SetPlayerEnable gets 0 at 0.08, just before it is opaque. Lowering runs the other
        // way in 0.2 seconds and passes 1 at the very start. The closing event of each moving clip
        // sits exactly at its length, so changing a length means changing the last keys and that
        // event as well.
        return AnimatorController.Of(
            Still("Hidden", 0),
            Still(SnipeScopeUI.SCOPE_HOLD, 1),
            new ClipBuilder(SnipeScopeUI.SCOPE_IN, 0.3f)
                .Value(Scope, Alpha, (0, 0), (0.12f, 1)).Scale(Scope, (0, 1.5f), (0.3f, 1f)).Move(Scope, (0, lowered), (0.3f, centre))
                .Event(0.08f, SetPlayerEnable, 0).Event(0.3f, nameof(SnipeScopeUI.OnScopeShowOver)).Build(),
            new ClipBuilder(SnipeScopeUI.SCOPE_OUT, 0.2f)
                .Value(Scope, Alpha, (0, 1), (0.2f, 0)).Scale(Scope, (0, 1f), (0.2f, 1.5f)).Move(Scope, (0, centre), (0.2f, lowered))
                .Event(0, SetPlayerEnable, 1).Event(0.2f, nameof(SnipeScopeUI.OnScopeHideOver)).Build(),

            // The kick, then the dip as the bolt is worked. Its length is the rate of fire at a post.
            new ClipBuilder(SnipeScopeUI.SCOPE_SHAKE, 1)
                .Value(Scope, Alpha, (0, 1)).Scale(Scope, (0, 1f), (0.05f, 1.22f), (0.4f, 1f))
                .Move(Scope, (0, centre), (0.05f, new Vector3(10, 60, 0)), (0.35f, centre), (0.6f, new Vector3(-16, -22, 0)),
                (0.95f, centre))
                .Event(1, nameof(SnipeScopeUI.OnScopeShakeOver)).Build());
    }

    /// <summary>Stamps one of the two kill notices on the screen, and keeps the other out of sight.</summary>
    private static Clip Stamp(string name, string? shown)
    {
        var clip = new ClipBuilder(name, 1.3f);
        // Each clip writes both paths, so starting one notice while the other is still up also
        // clears the other.
        foreach (string path in new[] { SnipeUI.HeadShotState, SnipeUI.SpecialKillState })
        {
            int most = path == shown ? 1 : 0;
            // The chosen notice reaches full alpha at 0.1 seconds, holds to 1 and is gone at 1.3,
            // while it shrinks from double size in the first 0.15. For the other, most is 0, so
            // its alpha stays at zero throughout.
            clip.Value(path, Alpha, (0, 0), (0.1f, most), (1, most), (1.3f, 0)).Scale(path, (0, 2f), (0.15f, 1f));
        }

        return clip.Build();
    }
}
