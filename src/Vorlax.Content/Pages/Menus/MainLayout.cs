/*
 * Builds the controls of the main page and stores in the page those it has to reach later. Build
 * hangs everything on one body node, whose UiGroup covers the whole layout, and passes that node
 * or a column of it to the Add methods. Feature makes the tile used in both side columns, and
 * Offer adapts it for the right one. Clicks are bound to the page's methods as the controls are
 * made, and most captions are left for the page to fill.
 */
namespace Vorlax.Content.Pages.Menus;

/// <summary>The main page: rewards down the left, offers down the right, the ways on at the bottom, and the room in between.</summary>
internal static class MainLayout
{
    private const float BarHeight = 80;
    /// <summary>
    /// Follows the height of the top bar, so both columns and the debug row move down with it.
    /// </summary>
    private const float ColumnTop = Frames.TopBarHeight + 16;

    public static void Build(SceneObject root, MainPage page)
    {
        var body = root.Node("Body");
        page.canvasGroup = body.Add<UiGroup>();
        body.Picture("LeftShade", Spot.LeftBand(0, 220), "fade_right", Theme.Ink.WithAlpha(0.7f));
        body.Picture("FloorShade", Spot.BottomBand(0, 170), "fade_up", Theme.Ink.WithAlpha(0.8f));
        AddFigureButtons(body, page);
        // Six tiles of 96 with five gaps of 6 take 606 of the 624 units, so a seventh would not
        // fit without a change of size. The offers take 402 of their 420.
        AddFeatures(body.Column("Features", Spot.TopLeft(16, ColumnTop, 112, 624), 6), page);
        AddOffers(body.Column("Offers", Spot.TopRight(16, ColumnTop, 112, 420), 6), page);
        AddWaysOn(body, page);
        AddFragmentPanel(body, page);
        // Read once while the page is built; without the switch the debug row does not exist at
        // all.
        if (Device.DebugSwitch)
        {
            var tools = body.Row("Debug", Spot.Top(0, ColumnTop, 480, 36));
            tools.Button("Experience", Spot.Sized(150, 36), null, page.OnclickAddExp).Label.Text = "+10 XP";
            tools.Button("Praise", Spot.Sized(150, 36), "PARTICIPATION", page.TestPraise);
            tools.Button("Pause", Spot.Sized(150, 36), "PAUSE_TITLE", page.OnclickPause);
        }
    }

    private static void AddWaysOn(SceneObject body, MainPage page)
    {
        // The three buttons are placed from the right edge with gaps of 12: this one ends at 324
        // and the next starts at 336, and that ends at 568 before 580. A new width means moving
        // those to its left.
        var world = body.Button(
            "World", Spot.BottomRight(24, 24, 300, BarHeight), null, page.OnclickMapWorld, ButtonLook.Primary, "icon_map");
        (page.WordBtnTran, page.worldTxt) = (world.Owner, world.Label);
        var arsenal = body.Button("Arsenal", Spot.BottomRight(336, 24, 232, BarHeight), null, page.OnclickEquip, icon: "icon_gun");
        (page.EquipBtnTran, page.equipTxt) = (arsenal.Owner, arsenal.Label);
        page.BoxButton = body.Button("Boxes", Spot.BottomRight(580, 24, 200, BarHeight), null, page.OnclickBox, icon: "box_silver");
        (page.OpenBoxGo, page.OpenBoxBtnTxt) = (page.BoxButton.Owner, page.BoxButton.Label);
    }

    private static void AddFigureButtons(SceneObject body, MainPage page)
    {
        // The stations open with the arsenal's tabs.
        page.NpcBtn =
        [
            Station(body, "STATION_TALENTS", "icon_tree", 8, page.OnclickTalent),
            Station(body, "STATION_EQUIPMENT", "icon_vest", 10, page.OnclickMedic),
            Station(body, "STATION_WEAPONS", "icon_gun", 4, page.OnclickWeapon),
            Station(body, "STATION_PROPS", "icon_grenade", 1, page.OnclickEngineer),
        ];
        // Makes one arrow per station in the order of NpcBtn, so an index fits both arrays. The
        // arrows start hidden.
        page.GuideTrans = Array.ConvertAll(
            page.NpcBtn, button => button.Icon("Guide", Spot.At(0, 52, 44, 44), "icon_down", Theme.Amber).Pulses(1.2f).Owner.Hidden());

        Button[] roles = [NamePlate(body, page.ShowRole01), NamePlate(body, page.ShowRole02), NamePlate(body, page.ShowRole03)];
        (page.openBoxTxt, page.weaponNpcTxt, page.propNpcTxt) = (roles[0].Label, roles[1].Label, roles[2].Label);
        page.equipNpcTxt = body.Caption("STATION_MEDIC", Spot.Sized(148, 36), TextLook.Tag.In(Theme.Bone).Outlined);
        // The medic has a caption instead of a button and goes in second, so that medic, weapons
        // and props stand at the same indexes as their stations in NpcBtn.
        page.NpcTrans = [roles[0].Owner, page.equipNpcTxt.Owner, roles[1].Owner, roles[2].Owner];
    }

    /// <summary>
    /// The key serves as both object name and text key. No level is compared here: the button, its
    /// padlock and the opening level are handed to a LevelGate on the same object, and the padlock
    /// is built visible.
    /// </summary>
    private static SceneObject Station(SceneObject body, string key, string icon, int opensAt, Action clicked)
    {
        var button = body.Button(key, Spot.Sized(164, 44), key, clicked, icon: icon);
        button.Icon.Color = Theme.Amber;
        button.Owner.Icon("Point", Spot.Bottom(0, -16, 18, 18), "icon_down", Theme.Amber);
        var padlock = button.Owner.Picture("Padlock", Spot.TopRight(-10, -10, 28, 28), "circle", Theme.Slate).Owner;
        padlock.Icon("Icon", Spot.Fill(6), "icon_lock");
        return button.Owner.Add(new LevelGate { Button = button, Padlock = padlock, OpensAt = opensAt }).Owner;
    }

    private static Button NamePlate(SceneObject body, Action clicked) =>
        body.Button("Role", Spot.Sized(140, 36), null, clicked, ButtonLook.Glass, "icon_person");

    private static void AddFeatures(SceneObject column, MainPage page)
    {
        page.AchievementButton = Feature(column, "Achievements", "icon_trophy", page.ClickOnAchievement);
        page.DailyMissionButton = Feature(column, "DailyMissions", "icon_list", page.ClickOnDailyMission);
        page.LogonAwardButton = Feature(column, "LogonAwards", "icon_calendar", page.ClickOnLogonAward);
        page.DailyLimitButton = Feature(column, "DailyPacks", "icon_gift", page.ClickOnDailyLimit);
        page.LevelAwardButton = Feature(column, "Fund", "icon_upgrade", page.ClickOnLevelAward);
        // This is the one feature tile whose text is set here; the others get an empty name label.
        page.LevelAwardButton.Name.TextKey = "STORE_NAME_43";
        page.LotteryButton = Feature(column, "Lottery", "icon_star", page.ClickOnLottery);
    }

    private static void AddOffers(SceneObject column, MainPage page)
    {
        (page.AdButton, page.AdButtonName) = Offer("FreeDiamonds", "item_diamond", page.OnclickMore);
        page.AdButton.Owner.Icon("Video", Spot.TopLeft(8, 6, 22, 22), "icon_video", Theme.Gain);
        (page.GreatDealsButton, page.GreatDealsName) = Offer("GreatDeals", "store_gift", page.ClickOnGreatDeals);
        (page.GiftMp5Button, page.GiftMp5Name) = Offer("WarChest", "gun_MP5", () => page.ClickOnPushGift(ItemIds.VideoGift));
        // The name label of this tile serves as the countdown, so it goes to a UILabelTick and is
        // not stored as a name.
        var (pushed, countdown) = Offer("PushedGift", "store_gift", page.OnclickPushGift);
        page.PushBtn = pushed.Owner;
        page.PushTime = countdown.Owner.Add(new UILabelTick { freeLabel = countdown, labelTickKind = tickKind.libaotuisong });

        (Button Button, Label Name) Offer(string name, string icon, Action clicked)
        {
            var tile = Feature(column, name, icon, clicked);
            // Feature tints icons amber; white lets a picture show its own colours, and the next
            // line gives it a larger frame, 88 by 52 instead of 42 by 42.
            tile.Icon.Color = Color.White;
            Spot.Top(0, 8, 88, 52).ApplyTo(tile.Icon.Owner);
            // Feature returns the gift component, so the button is fetched from the object that
            // both sit on.
            return (tile.Owner.Require<Button>(), tile.Name);
        }
    }

    /// <summary>
    /// BlankButton supplies the click area, and the icon, name and red dot are added on top and
    /// handed to the component, through which callers reach them.
    /// </summary>
    private static CommonGiftButton Feature(SceneObject column, string name, string icon, Action clicked)
    {
        var tile = column.BlankButton(name, Spot.Sized(112, 96), clicked, ButtonLook.Glass).Owner;
        tile.Glow(Spot.Top(0, -4, 84, 76), Theme.Amber.WithAlpha(0.18f));
        return tile.Add(new CommonGiftButton
        {
            Icon = tile.Icon("Icon", Spot.Top(0, 13, 42, 42), icon, Theme.Amber),
            Name = tile.Text("Name", Spot.BottomBand(6, 32, 6), TextLook.Tag.Sized(15).In(Theme.Bone) with { Tracking = 0.02f }),
            Tip = tile.RedDot(-4),
        });
    }

    private static void AddFragmentPanel(SceneObject body, MainPage page)
    {
        // Starts at 148, clear of the feature column, which ends at 128, and is as high as the
        // buttons beside it. It is built hidden, so the page must show it when there are fragments
        // to report.
        page.DebrisGo = body.Panel("Fragment", Spot.BottomLeft(148, 24, 288, BarHeight), PanelLook.Glass).SlidesIn(0, -120, 0.4f).Hidden();
        page.DebrisItemIcon = page.DebrisGo.Icon("Icon", Spot.Left(12, 0, 88, 60));
        page.DebrisGo.Caption("GET_DEBRIS", Spot.TopLeft(112, 10, 108, 32), TextLook.Tag.Left);
        page.NumDebris = page.DebrisGo.Text("Count", Spot.TopRight(12, 12, 56, 28), TextLook.Number.Right);
        page.DebrisSlider = page.DebrisGo.Bar("Progress", Spot.BottomRight(12, 16, 164, 14), Theme.Diamond);
    }
}
