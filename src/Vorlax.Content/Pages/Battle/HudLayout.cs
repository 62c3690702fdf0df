/*
 * Builds the battle HUD in code and stores its widgets in the fields of InGamePage, which drives
 * them afterwards. Build makes a Content node with a fade group, fills a Normal node beneath it
 * through one helper per region, then puts the sniper HUD and the pause button beside Normal.
 * Nothing is returned, so a widget the page needs must be assigned here before the page first uses
 * it. PickUpRow and RadarArrow are separate entry points that each furnish a root of their own,
 * for a pick-up notice and for an enemy arrow.
 */
using Vorlax.Content.Pages.Framework;

namespace Vorlax.Content.Pages.Battle;

/// <summary>The battle HUD. It keeps to the edges and leaves the middle of the view to the fight.</summary>
internal static partial class HudLayout
{
    private const float Edge = 24;
    /// <summary>
    /// Distance of an enemy arrow from the middle of the view, in layout units, unlike RadarRange,
    /// which goes to the radar part as its warning range.
    /// </summary>
    private const float RadarRadius = 150;
    private const float RadarRange = 14;
    private const float RadarRefreshSeconds = 0.2f;
    /// <summary>
    /// Shared by the rise and the fade of a pick-up notice, so both end together.
    /// </summary>
    private const float NoticeSeconds = 1.25f;
    private const float NoticeRise = 150;

    /// <summary>
    /// Helpers run after Content and Normal exist, since they hang their widgets from Normal. Call
    /// this once per page: a second call would build a second tree and add another marker to
    /// pointTags.
    /// </summary>
    public static void Build(SceneObject root, InGamePage page)
    {
        var content = root.Node("Content");
        page.Content = content.Add<UiGroup>();
        page.normalUI = content.Node("Normal");
        var hud = page.normalUI;

        Overlays(hud, page);
        // A zero-sized node in the middle of the view serves as a centre point, not as an area.
        page.radar = hud.Node("Radar", Spot.Sized(0, 0));
        page.radar.Add(new EnemyRadarPart { RefreshRate = RadarRefreshSeconds, WarnRange = RadarRange });
        // The marker is added to a collection instead of assigned, so the page must have created
        // pointTags before Build runs. Only its rect is stored, which is enough to move it.
        page.pointTags.Add(hud.Node("Markers").Icon("Marker", Spot.Sized(72, 72), "hud_marker").Pulses(1.15f, 0.25f).Hidden().Owner.Rect);
        Health(hud, page);
        Mission(hud, page);
        Boss(hud, page);
        Controls(hud, page);
        Reloading(hud, page);
        Banners(hud, page);
        // The anchor is a point 94 from the right edge. A pick-up row is 140 wide, so one centred
        // here ends 94 - 70 = 24 from the edge, in line with the rest of the HUD.
        page.PickUpParent = hud.Node("PickUps", Spot.Right(Edge + 70, -90, 0, 0));
        page.EffectObjMedic = hud.Picture("MedkitHint", Spot.TopLeft(Edge - 12, Edge - 12, 92, 92), "ring", Theme.Gain)
            .Pulses(1.18f, 0.4f).Owner.Hidden();
        Counters(hud, page);

        // Built under Content and not under Normal, so the ordinary HUD can be switched off while
        // the sniper HUD stays up. Both still fade with the Content group.
        page.snipeUI = SnipeHud.Build(content);
        // SnipeHud creates this button with no click handler, so without this line pressing it
        // would do nothing.
        page.snipeUI.snipeShoot.Clicked = page.OnSnipeFirePressed;
        page.snipeUI.Hidden();
        page.PauseBtn = content.IconButton("Pause", Spot.TopRight(Edge, Edge, 56, 52), "icon_pause", page.OnclickPause, ButtonLook.Glass);
        page.PauseBtn.Owner.KeyCap("Esc");
        // The shortcuts that win, lose or leave a battle exist only when the debug switch is on at
        // the time of building.
        if (Device.DebugSwitch)
        {
            DeveloperButtons(content, page);
        }
    }

    /// <summary>
    /// Makes one notice of an item gained. The root keeps its place while the body inside it rises
    /// and fades, so whoever positions the root does not fight the tween. When the rise ends the
    /// root switches itself off, ready to be used again.
    /// </summary>
    public static void PickUpRow(SceneObject root)
    {
        var row = root.Sized(140, 30).Add<PickUpItem>();
        var body = root.Node("Body");
        row.Icon = body.Icon("Icon", Spot.Right(0, 0, 28, 28));
        // The right inset of 34 leaves room for the 28 wide icon and a gap of 6.
        row.Num = body.Text("Amount", Spot.Fill(0, 0, 34, 0), TextLook.Number.Right.Outlined);
        // Must be assigned before the player below makes its fade, which reads row.canvas.
        row.canvas = body.Add<UiGroup>();
        row.Animation = body.Add(new TweenPlayer()
            .Add(o => o.TweenLocalMoveY(NoticeRise, NoticeSeconds).SetEase(Ease.Linear).OnComplete(() => root.SetActive(false)))
            .Add(_ => row.canvas.TweenFade(0, NoticeSeconds).SetEase(Ease.InCubic)));
        root.SetActive(false);
    }

    /// <summary>
    /// The arrow is offset from the root by the radar radius, so turning the root carries the arrow
    /// round a circle instead of spinning it in place. The sprites are listed with the normal one
    /// first and the elite one second.
    /// </summary>
    public static void RadarArrow(SceneObject root) => root.Add(new EnemyRadar
    {
        TargetSprites = Sprites.All("radar_normal", "radar_elite"),
        Icon = root.Picture("Arrow", Spot.At(0, -RadarRadius, 64, 34), "radar_normal"),
    });

    /// <summary>
    /// Full-screen tints over the view, each hidden until the page switches it on. Danger and the
    /// boss skill blink for as long as they are shown, while the hurt tint fades out by itself.
    /// </summary>
    private static void Overlays(SceneObject hud, InGamePage page)
    {
        page.DangerGo = hud.Picture("Danger", Spot.Fill(), "hud_vignette", Color.Hex(0x8c0a06)).Blinks(0.45f, 0.55f).Owner.Hidden();
        page.bossSkillEffect = hud.Picture("BossSkill", Spot.Fill(), "hud_vignette", Theme.Dna).Blinks(0.3f, 0.15f).Owner.Hidden();
        page.HurtGo = hud.Picture("Hurt", Spot.Fill(), "hud_vignette", Theme.Danger.WithAlpha(0.8f)).Owner.Hidden();
        // Enabling the object starts the fade, so showing a new hit means switching it off and on
        // again.
        page.HurtGo.Add(new TweenPlayer().Add(o => o.Require<Image>().TweenFade(0, 0.8f), TweenStart.OnEnable));
    }

    private static void Health(SceneObject hud, InGamePage page)
    {
        var vitals = hud.Node("Vitals", Spot.TopLeft(Edge, Edge, 320, 68));
        page.playerSlider = vitals.Bar("Health", Spot.Left(62, 0, 240, 22), Theme.Gain);
        // Set before Changed is attached, so the handler does not run for it. The bar is already
        // built in the colour HealthColor gives for 1.
        page.playerSlider.Value = 1;
        page.playerSlider.Changed = health => page.playerSlider.Fill!.Color = HealthColor(health);
        Notches(page.playerSlider.Owner, 5);
        page.RoleImg = Portrait(vitals, Spot.Left(0, 0, 68, 68), Theme.Bone);
        // Portrait returns the face, whose parent is the frame, so this makes the whole portrait
        // clickable. It depends on Portrait keeping the face directly under the frame.
        page.PauseBtnInRole = page.RoleImg.Owner.Parent!.Clickable(page.OnclickPause);
        // Keeps the portrait in full colour when the click is disabled, as it also shows the
        // player.
        page.PauseBtnInRole.GreysWhenDisabled = false;

        page.npcSlider = hud.Bar("Ally", Spot.TopLeft(Edge + 54, Edge + 96, 170, 16), Theme.Diamond).Hidden();
        page.npcSlider.Value = 1;
        // Hung from the bar, so hiding the ally's bar hides the portrait too.
        page.NpcIconImg = Portrait(page.npcSlider.Owner, Spot.Left(-46, 0, 50, 50), Theme.Diamond);

        // The outer node holds the place and the visibility; only the tip inside it slides. The
        // slide starts at an offset of -60 and ends where the tip was laid out.
        page.NpcHurtGo = hud.Node("AllyHurt", Spot.TopLeft(Edge, Edge + 138, 300, 32)).Hidden();
        var tip = page.NpcHurtGo.Picture("Tip", Spot.Fill(), "fade_right", Theme.Danger).Owner;
        tip.Icon("Icon", Spot.Left(8, 0, 22, 22), "icon_warning").Blinks(0.2f, 0.25f);
        page.NpcTipTxt = tip.Text("Text", Spot.Fill(38, 0, 8, 0), TextLook.Heading.Sized(19).Left.Outlined);
        // This player does not start by itself, so showing the node is not enough: the page has to
        // play it.
        page.NpcHurtAni = tip.Add(new TweenPlayer().Add(o => o.TweenLocalMoveX(-60, 0.25f).From().SetEase(Ease.OutBack), TweenStart.Never));
    }

    /// <summary>
    /// Arms are tested from the top and the bounds are exclusive: 0.29 is Danger, 0.3 is already
    /// Amber and 0.55 is already Gain.
    /// </summary>
    private static Color HealthColor(float health) => health switch
    {
        < 0.3f => Theme.Danger,
        < 0.55f => Theme.Amber,
        _ => Theme.Gain,
    };

    /// <summary>
    /// Returns the inner face, not the frame, so that callers can change the picture without
    /// touching the plate or the rim.
    /// </summary>
    private static Image Portrait(SceneObject parent, Spot spot, Color rim)
    {
        var frame = parent.Picture("Portrait", spot, "plate", Theme.Slate).Owner;
        var face = frame.Icon("Face", Spot.Fill(3));
        frame.Picture("Rim", Spot.Fill(), "frame", rim.WithAlpha(0.8f));
        return face;
    }

    /// <summary>Divides a bar into equal parts, to read it at a glance.</summary>
    private static void Notches(SceneObject bar, int parts)
    {
        // Starts at 1 because the ends of the bar need no mark. The player's bar, 240 wide in 5
        // parts, gets lines centred on 48, 96, 144 and 192; the -1 centres each 2 wide line on its
        // division. The width is read once, so a bar resized later keeps its old marks. One part
        // draws nothing.
        for (int i = 1; i < parts; i++)
        {
            bar.Picture("Notch", Spot.LeftBand(bar.Rect.Width * i / parts - 1, 2, 2), null, Theme.Ink.WithAlpha(0.55f));
        }
    }

    private static void Mission(SceneObject hud, InGamePage page)
    {
        // An index into this collection picks the mission icon, so changing the order changes
        // which icon an index gives.
        page.spriteCollection = Sprites.All(
            "mission_kill", "mission_reach", "mission_carry", "mission_hold", "mission_timed", "mission_protect");
        page.curTaskGo = hud.Node("Mission", Spot.Top(0, 16, 620, 140)).SlidesIn(0, 40);
        page.PosMissionGuide = page.curTaskGo.Node("Guide", Spot.Top(0, 4, 40, 40));
        page.missionGuideObj = page.PosMissionGuide.Icon("Arrow", Spot.Sized(48, 48), "hud_arrow").Owner;

        page.curTaskDes = page.curTaskGo.Strip("Description", Spot.Top(0, 52, 620, 40), Theme.Amber.WithAlpha(0.7f));
        page.taskCotent2Txt = page.curTaskDes.Text("Text", Spot.Sized(520, 36), TextLook.Heading.Sized(22).Outlined);
        // Stays hidden in the same place as the visible description, so text written here does not
        // reach the player.
        page.taskCotentTxt = page.curTaskDes.Text("Pattern", Spot.Sized(520, 36), TextLook.Heading).Hidden();

        page.curTaskTarget = page.curTaskGo.Row("Target", Spot.Top(0, 100, 300, 36));
        page.curTaskIcon = page.curTaskTarget.Icon("Icon", Spot.Sized(34, 34), "mission_kill");
        // A width of 0 with Snug lets the label take its width from its text, so the row closes up
        // around a short number.
        page.currentNumTxt = page.curTaskTarget.Text("Left", Spot.Sized(0, 36), TextLook.Number.Sized(32).Outlined).Snug();
        page.taskProcess = page.curTaskTarget.Bar("Progress", Spot.Sized(220, 16), Theme.Amber);
        page.ProcessGo = page.taskProcess.Owner;

        // The pause button takes 24 to 80 from the right edge, so starting at 92 leaves a gap of
        // 12.
        page.LimitLevel = hud.Panel("Timer", Spot.TopRight(Edge + 68, Edge, 176, 52), PanelLook.Glass).Hidden();
        page.LimitLevel.Icon("Icon", Spot.Left(10, 0, 32, 32), "mission_timed");
        page.bossTimeTxt = page.LimitLevel.Text("Time", Spot.Fill(48, 4, 8, 4), TextLook.Number.Sized(30).In(Color.White));
    }

    private static void Boss(SceneObject hud, InGamePage page)
    {
        page.BossLevel = hud.Node("Boss", Spot.Top(0, 104, 500, 48)).Hidden();
        page.BossTimeSlider = page.BossLevel.Bar("Health", Spot.At(16, 0, 440, 22), Theme.Danger);
        page.BossTimeSlider.Value = 1;
        // Ten parts of a 440 wide bar, one mark per 44, so each stands for a tenth of the boss's
        // health.
        Notches(page.BossTimeSlider.Owner, 10);
        page.BossTimeSlider.Owner.Icon("Icon", Spot.Left(-44, 2, 56, 56), "hud_boss");
        page.BossTimeSlider.Owner.Caption("HUD_BOSS", Spot.TopLeft(14, -26, 200, 26), TextLook.Heading.Sized(20).Left.Outlined);
    }

    /// <summary>
    /// The three kill banners share one place above the crosshair. Each gets its own close method
    /// from the page, called when its fade ends.
    /// </summary>
    private static void Banners(SceneObject hud, InGamePage page)
    {
        page.HeadParticlGo = hud.Glow(Spot.At(0, 168, 300, 110), Theme.Danger.WithAlpha(0.55f)).Owner.Hidden();
        page.HeadParticlGo.Add(new TweenPlayer().Add(o => o.Require<Image>().TweenFade(0, 0.6f), TweenStart.OnEnable));
        page.HeadGo = Banner(hud, "hud_headshot", "HUD_HEADSHOT", Alarm, page.CloseHead);
        page.SpecialKillGo = Banner(hud, "hud_boss", "HUD_SPECIAL_KILL", Theme.Amber, page.CloseSpecial);
        page.KillsGo = Banner(hud, "mission_kill", "HUD_STREAK", Theme.Bone, page.CloseKills);
        page.KillsTxt = page.KillsGo.Text("Count", Spot.Sized(0, 52), TextLook.Number.Sized(46).In(Theme.Amber).Outlined).Snug();
        page.CanShoot = hud.Icon("CanShoot", Spot.At(0, -64, 28, 28), "icon_target", Theme.Danger).Owner.Hidden();
    }

    /// <summary>A word that slams in above the crosshair, stays a moment, and calls <paramref name="ended"/> when it has faded.</summary>
    private static SceneObject Banner(SceneObject hud, string icon, string key, Color color, Action ended)
    {
        // The text key doubles as the name of the node.
        var banner = hud.Row(key, Spot.At(0, 168, 420, 56)).Hidden();
        banner.Icon("Icon", Spot.Sized(48, 48), icon);
        banner.Caption(key, Spot.Sized(0, 48), TextLook.Title.Sized(30).In(color).Outlined).Snug();
        var group = banner.Add<UiGroup>();
        // Both tweens start together when the banner is enabled. The word shrinks from 1.8 to its
        // own size in 0.18 seconds, while the cubic ease holds back the fade: halfway through the
        // 1.2 seconds only 0.125 of it is done. That slow start is what makes the banner seem to
        // stay.
        banner.Add(new TweenPlayer()
            .Add(o => o.TweenScale(1.8f, 0.18f).From().SetEase(Ease.OutBack), TweenStart.OnEnable)
            .Add(_ => group.TweenFade(0, 1.2f).SetEase(Ease.InCubic).OnComplete(ended), TweenStart.OnEnable));
        return banner;
    }

    /// <summary>The page keeps these up to date, but the notices already say the same, so they stay out of the view.</summary>
    private static void Counters(SceneObject hud, InGamePage page)
    {
        // Hiding the parent is enough to hide the lot, and the page can still write to the fields
        // below without null checks.
        var counters = hud.Node("Counters", Spot.Left(Edge, 0, 200, 120)).Hidden();
        page.num = 1;
        page.gameCoinTxt = counters.PriceTag("Coins", Spot.TopBand(0, 28), "item_gold", 0).Amount;
        page.scoreTxt = counters.Text("Score", Spot.TopBand(32, 28), TextLook.Number.Left);
        page.DebrisIcon = counters.Icon("Fragment", Spot.BottomLeft(0, 0, 48, 48));
        page.DebrisSlider = counters.Bar("Fragments", Spot.BottomRight(0, 4, 144, 12), Theme.Diamond);
        page.DebrisCount = counters.Text("Count", Spot.BottomRight(0, 20, 144, 28), TextLook.Number.Left);
    }

    private static void DeveloperButtons(SceneObject content, InGamePage page)
    {
        var column = content.Column("Developer", Spot.Left(Edge, 0, 48, 220));
        (string Icon, Action Clicked)[] buttons =
        [
            ("icon_trophy", page.OnclickSuccess),
            ("icon_skull", page.OnclickFailed),
            ("icon_info", page.OnclickTeach),
            ("icon_close", page.OnclickExit),
        ];
        // The icon name also serves as the button's name, so it should stay unique within the
        // list.
        foreach ((string icon, var clicked) in buttons)
        {
            column.IconButton(icon, Spot.Sized(48, 44), icon, clicked, ButtonLook.Glass);
        }
    }
}
