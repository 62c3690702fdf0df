/*
 * Checks the map page: which levels and special cells are offered, how chapters are turned, and
 * what a start costs or why it is refused. The tests click cells and popups in a game begun at a
 * chosen level, then compare energy, diamonds and the loading level. A fresh player has 8 energy
 * and 30 diamonds, and the expected numbers are counted from there. Data that decides what the map
 * shows is set before OpenMap is called. Two tests reach beyond that: one downloads packs from a
 * local server, and one builds a bare snapping scroller without any menu.
 */
using Vorlax.Tests.Core;
using Vorlax.Tests.Game.Ui;

namespace Vorlax.Tests.Ui.Menus;

public class MapTests
{
    private static UiManager Ui => UiManager.Instance;

    private static int Energy => GlobalData.Instance.GetEnergy();

    private static int Diamonds => ItemDataManager.GetCurrency(CommonDataType.DIAMOND);

    /// <summary>
    /// Null unless the loading page is shown, so comparing it with a level number asserts both that
    /// a level is starting and which one.
    /// </summary>
    private static int? Loading => Ui.IsShown(PageName.LoadingPage) ? CheckpointDataManager.SelectCheckpoint.ID : null;

    /// <summary>
    /// The count of level cells restarts with each chapter of ten: level 10 gives 9 + 2 = 11,
    /// capped at 10, while level 11 gives 0 + 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "Gold")]
    [InlineData(5, "Gold Sniper")]
    [InlineData(6, "Boss Gold Sniper")]
    [InlineData(7, "Boss Gold Sniper")]
    [InlineData(8, "Boss Gold Sniper Weapon")]
    [InlineData(10, "Boss Gold Sniper Weapon")]
    [InlineData(11, "Boss Gold Random Sniper Weapon")]
    public void Special_levels_and_cells_appear_at_their_gates(int level, string offered)
    {
        using var game = TestGame.InMenu(level);
        var map = game.OpenMap();

        Assert.Equal(offered, Specials(map));
        // The chapter's levels that are open, and the next one, which at the chapter's end lies in the next chapter.
        Assert.Equal(Math.Min((level - 1) % 10 + 2, 10), map.Owner.GetAllInChildren<LevelItem>().Count);
    }

    [Fact]
    public void Swipes_and_arrows_change_the_chapter_and_only_open_cells_can_be_chosen()
    {
        using var game = TestGame.InMenu(13);
        var map = game.OpenMap();
        // In the second chapter index 3 is level 14, which is still locked at level 13, so the
        // selection must not move.
        game.Click(map.MapChapters[1].MainLine[3]);
        Assert.Equal(13, map.SelectData.ID);

        // A drag of 160 is too short to turn the page and 170 is enough. The second 170 is made at
        // the first chapter already and must stay there.
        Swipe(160);
        Assert.Equal(1, map.PageIndex);
        Swipe(170);
        Swipe(170);
        Assert.Equal((0, "Boss", "Downtown"), (map.PageIndex, Specials(map), map.titleNameTxt.Text));
        game.Click(map.MapChapters[0].MainLine[7]);
        // Index 7 of the first chapter is level 8. A story level shows a tenth of its first award
        // as coins, unlike the sniper levels.
        Assert.Equal((8, (map.SelectData.AwardCount[0] / 10).ToText()), (map.SelectData.ID, map.coinsNumTxt.Text));

        Swipe(-170);
        game.Click(map.Owner.FindDeep("Next")!);
        game.Run(0.7f);
        Assert.Equal((2, ""), (map.PageIndex, Specials(map)));
        // The third chapter can be looked at but has no level cells yet for a player at level 13.
        Assert.Empty(map.Owner.GetAllInChildren<LevelItem>());

        // Drags level across the map and then waits until the page has come to rest, since the
        // index and cells are read right after.
        void Swipe(float pixels)
        {
            game.Drag(new Vector2(320, 24), new Vector2(320 + pixels, 24));
            game.Run(0.7f);
        }
    }

    [Fact]
    public void A_start_checks_the_rifle_then_energy_then_strength_and_pays_only_when_it_goes()
    {
        // Takes away all 8 energy, so the energy check has something to refuse once the rifle
        // reminder is out of the way.
        using var game = TestGame.InMenu(26, () => GlobalData.Instance.SetEnergy(-8));
        var map = game.OpenMap();
        Assert.IsType<RemindPopup>(Start());
        game.Press(Key.Escape);

        game.Click(map.SniperCheckpoint);
        game.Run(0.4f);
        game.Click(map.RemindButtonName.Owner.Parent!);
        // Chapter index 2 and cell index 5 make 2 * 10 + 6 = level 26, the player's current one.
        game.Click(map.MapChapters[2].MainLine[5]);
        var rest = Assert.IsType<EnergyShortagePage>(Start());
        game.Click(rest.VedioButton);
        game.Run(5);
        Assert.Equal("3", rest.EnergyCountText.Text);
        game.Press(Key.Escape);

        var warning = Assert.IsType<PowerShortagePage>(Start());
        // The strength warning comes before payment: the 3 energy from the video are untouched and
        // nothing is loading.
        Assert.Equal((3, null, true), (Energy, Loading, map.MainFight.ActiveSelf));
        // Going in despite the warning takes one energy and allows one revive by video.
        game.Click(warning.StartName.Owner.Parent!);
        Assert.Equal((2, 26, 1), (Energy, Loading, GlobalData.Instance.AdvertisementReviveTimes));

        // Waits before the click as well as after it, so a page that is still moving neither
        // swallows the click nor is taken for the answer.
        GamePage? Start()
        {
            game.Run(0.4f);
            game.Click(map.StartBtn);
            game.Run(0.6f);
            return Ui.CurrentPage;
        }
    }

    /// <summary>
    /// The third row is the price after doubling: two wins cost 20 of the 30 diamonds, three would
    /// cost 40 and are refused. A refusal takes neither energy nor diamonds, so 8 stays 8. With a
    /// single energy the two needed are missing.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 6, 30, null)]
    [InlineData(2, 8, 6, 10, null)]
    [InlineData(3, 8, 8, 30, PageName.LackOfMoneyPopup)]
    [InlineData(0, 1, 1, 30, PageName.EnergyShortagePage)]
    public void The_boss_takes_two_energy_and_a_price_that_doubles(int wins, int energy, int energyLeft, int diamondsLeft,
        PageName? refusal)
    {
        using var game = TestGame.InMenu(7, () => WeaponDataManager.CollectWeapon(2009));
        // With this weapon in hand the boss's strength check passes, so the start goes straight to
        // payment.
        PlayerDataManager.Equip(EquipmentPosition.Weapon1, 2009);
        SaveStore.SetInt("BOSS_CHECKPOINT_0", wins);
        // SetEnergy adds to the starting 8, so the difference is passed to arrive at the energy of
        // the row.
        GlobalData.Instance.SetEnergy(energy - 8);
        game.Click(game.OpenMap().BossCheckpoint);
        game.Click(((BossLevelPopup)Ui.CurrentPage!).FreeText.Owner.Parent!);

        // Level 41 is the first chapter's boss. A refused start must leave no loading page, hence
        // null.
        Assert.Equal((energyLeft, diamondsLeft, refusal == null ? 41 : null), (Energy, Diamonds, Loading));
        Assert.Equal(refusal, Ui.PopupStack.Top.OrNull()?.Name);
    }

    [Fact]
    public void Too_weak_for_the_boss_the_player_can_back_out_upgrade_or_go_in_without_paying_diamonds()
    {
        using var game = TestGame.InMenu(7);
        CheckpointDataManager.GetBossCheckpoint(0).RequireFighting = 9999;
        // One earlier win means that a price is due, so the unchanged 30 diamonds at the end show
        // that going in too weak is free of it.
        SaveStore.SetInt("BOSS_CHECKPOINT_0", 1);
        var map = game.OpenMap();

        game.ClickOn(Challenge(), "Close");
        // Backing out puts the selection back on the story level and takes no energy.
        Assert.Equal((7, 8), (CheckpointDataManager.SelectCheckpoint.ID, Energy));

        game.Click(Challenge().JumpName.Owner.Parent!);
        Assert.Equal((FunctionPageTag.Weapon, false), (Assert.IsType<FunctionPage>(Ui.CurrentPage).CurrentTag, map.IsShown));
        game.Run(0.6f);
        // Escape leads from the weapon tab back to the map, where the boss cell can be clicked
        // again.
        game.Press(Key.Escape);
        game.Run(0.6f);

        game.Click(Challenge().StartName.Owner.Parent!);
        Assert.Equal((41, 6, 30), (Loading, Energy, Diamonds));

        PowerShortagePage Challenge()
        {
            game.Click(map.BossCheckpoint);
            game.Click(((BossLevelPopup)Ui.CurrentPage!).FreeText.Owner.Parent!);
            return Assert.IsType<PowerShortagePage>(Ui.CurrentPage);
        }
    }

    [Fact]
    public void The_gold_level_counts_down_its_rest_and_the_trial_lends_its_weapon()
    {
        using var game = TestGame.InMenu(9);
        SaveStore.SetInt(GlobalData.GoldCheckpointKey, 1);
        GameTimeManager.RecordTime(GlobalData.GoldCheckpointKey);
        // Leaves only the last seconds of the rest, so the timer reads below ten seconds and
        // running the game for five more opens the level.
        game.WallClock.Now += TimeSpan.FromSeconds(3595);
        var map = game.OpenMap();
        Assert.False(map.GoldCheckpoint.CurrentButton.Interactable);
        Assert.StartsWith("00:00:0", map.GoldCheckpoint.Timer.Text);

        game.Run(5);
        game.Click(map.GoldCheckpoint);
        Assert.True(((GoldLevelPopup)Ui.CurrentPage!).ChallengeButton.Interactable);
        game.Press(Key.Escape);
        game.Click(map.WeaponCheckpoint);
        game.Click(((WeaponLevelPopup)Ui.CurrentPage!).ConfirmName.Owner.Parent!);
        // The trial costs one energy, loads level 47 and allows no revive by video.
        Assert.Equal((7, 47, 0), (Energy, Loading, GlobalData.Instance.AdvertisementReviveTimes));
    }

    [Fact]
    public void Sniper_levels_show_their_own_pay_and_the_random_button_needs_a_level_to_select()
    {
        using var game = TestGame.InMenu(12);
        var map = game.OpenMap();

        game.Click(map.SniperCheckpoint);
        var sniping = map.SelectData;
        // Sniper levels show their first award in full, not the tenth shown for story levels.
        Assert.Equal((CheckpointType.SNIPE, sniping.AwardCount[0].ToText()), (sniping.Type, map.coinsNumTxt.Text));

        // Without a level behind it the random button must keep the present selection rather than
        // select nothing.
        map.RandomData = null;
        game.Click(map.RandomCheckpoint);
        Assert.Same(sniping, map.SelectData);
    }

    [Theory]
    [InlineData(1f, null)]
    [InlineData(1.4f, 0)]
    [InlineData(1.5f, 1)]
    public void The_stronger_weapon_carries_a_warning_that_turns_into_a_danger(float requiredShare, int? colour)
    {
        using var game = TestGame.InMenu(7);
        PlayerDataManager.Equip(EquipmentPosition.Weapon1, ItemIds.SecondWeapon);
        PlayerDataManager.Equip(EquipmentPosition.Weapon2, ItemIds.FirstWeapon);
        // Has to follow the equipping, because the strength it multiplies depends on the weapons
        // held. The product is cut to a whole number.
        CheckpointDataManager.GetCurrentCheckpoint().RequireFighting = (int)(PlayerDataManager.GetCurrentFighting() * requiredShare);

        var map = game.OpenMap();

        Assert.False(map.MainFight.ActiveSelf);
        // The expected number is a place in the colour list: 0 at 1.4 times the player's strength,
        // 1 at 1.5 times. Null means that no warning is shown.
        Assert.Equal(colour, map.SecondFight.ActiveSelf ? Array.IndexOf(map.WarnAndDangerColor, map.BgSecondColorImg.Color) : null);
    }

    [Theory]
    [InlineData(DailyMissionType.OPEN_BOXES, PageName.BoxPage)]
    [InlineData(DailyMissionType.FINISH_GOLD_CHECKPOINT, PageName.GoldLevelPopup)]
    [InlineData(DailyMissionType.FINISH_BOSS_CHECKPOINT, PageName.BossLevelPopup)]
    [InlineData(DailyMissionType.KILL_ZOMBIE, PageName.MapsPage)]
    public void A_daily_mission_leads_to_where_it_is_played(DailyMissionType type, PageName place)
    {
        using var game = TestGame.InMenu(22);
        game.Click(MainPage.instance!.DailyMissionButton);
        var page = Assert.IsType<DailyMissionPage>(Ui.CurrentPage);

        game.Run(0.6f);
        game.Click(page.MissionChildren.First(card => card.Mission!.Type == type).FunctionButton);

        Assert.Equal((place, false), (Ui.CurrentPage!.Name, MainPage.instance.IsShown));
        // Only the mission that ends on the map preselects a side level; the others leave a story
        // level selected.
        Assert.Equal(place == PageName.MapsPage, MapsPage.instance!.SelectData.IsSideLevel);
    }

    [Fact]
    public void Milestone_gifts_are_taken_once_each_and_only_when_earned()
    {
        using var game = TestGame.InMenu(5);
        // Read before the gift is taken, so that its amount is still at hand for the balance check
        // after the restart.
        var gift = LevelPassGiftSystem.GetCurrentData()!;
        Assert.True(OpenGift().Interactable);
        game.Click(((LevelPassGiftPage)Ui.CurrentPage!).ReciveButton);
        // The restart makes the claim come from the save, not from objects still in memory.
        game.Restart();
        game.EnterMenu();

        Assert.False(OpenGift().Interactable);
        Assert.Equal(30 + gift.AwardCount[1], Diamonds);

        Button OpenGift()
        {
            game.Click(game.OpenMap().LevelPassGiftButton);
            return ((LevelPassGiftPage)Ui.CurrentPage!).ReciveButton;
        }
    }

    [Fact]
    public void A_download_can_be_cancelled_and_belongs_to_the_chapter_that_started_it()
    {
        using var server = new PackServer();
        server.Files["/v1/first"] = PackServer.Pack(("Note.text", "hello"));
        // Holds back the server's data, so the download stays under way until the test sets the
        // event again.
        server.Flowing.Reset();
        // Of the two packs listed only the first exists on the server, so the run also meets one
        // that fails.
        var content = TableEdits.Replacing("AssetData", """<AssetData ID="1" Chapter="1" Path="first,absent" />""");
        content += catalog =>
            catalog.AddTemplate(nameof(AssetBundleManager), root => root.Add(new NoPacks { ServerAddress = server.Address }));
        using var game = TestGame.InMenu(3, content: content);
        var map = game.OpenMap();
        Assert.False(map.InfoPart.ActiveSelf);
        game.Click(map.ConfirmDownloadButton);
        game.Click(map.CancelDownloadButton);
        game.ClickOn(Ui.CurrentPage!, "Confirm");
        Assert.False(AssetDownloadManager.GetDownloadData(1)!.Downloading);

        game.Click(map.ConfirmDownloadButton);
        Assert.StartsWith("(1/2)", map.DownProgress.Text);

        // The chapter is changed before the data flows, so the download ends while another chapter
        // is on view and must still be booked to chapter 1.
        game.Click(map.Owner.FindDeep("Next")!);
        game.Run(0.7f);
        server.Flowing.Set();
        PackServer.Await(game, () => Ui.IsShown(PageName.MessagePopup));
        // Distinct is needed because the cancelled attempt and the second one may both have asked
        // for the first pack.
        Assert.Equal(["/v1/first", "/v1/absent"], server.Requests.Distinct());
        Assert.Equal(1, GameLogManager.GetLog("DownloadComplete_2")?.Count);
        Assert.False(AssetDownloadManager.GetDownloadData(1)!.Downloading || map.DownloadPart.ActiveSelf);
    }

    /// <summary>
    /// The strip is three windows wide, so 800 of its 1200 units can scroll and page 1 rests at 400
    /// / 800 = 0.5. A drag of 10 falls back to page 0, one of 60 moves on.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, 0f)]
    [InlineData(-60, 1, 0.5f)]
    public void A_snapping_scroller_comes_to_rest_on_a_page(float drag, int page, float position)
    {
        using var game = TestGame.Empty();
        var window = new SceneObject("Canvas").Add<Canvas>().Owner.AddChild("Window");
        window.Rect.Size = new Vector2(400, 200);
        var strip = window.AddChild("Strip");
        strip.Rect.Size = new Vector2(1200, 200);
        var logic =
            window.Add(new ScrollLogic { scroll = window.Add(new ScrollView { Content = strip, Horizontal = true, Vertical = false }) });
        strip.Add<Image>().Owner.Add(new ScrollBtn { logic = logic });
        logic.SetPageIndex(0);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.UnitX * drag);
        game.Run(1.2f);

        Assert.Equal(page, logic.CurIndex);
        Assert.Equal(position, logic.scroll.HorizontalPosition, 0.001f);
    }

    /// <summary>
    /// Sorted by type, so the text does not depend on where the cells sit in the scene tree.
    /// </summary>
    private static string Specials(MapsPage map) =>
        string.Join(' ', map.Owner.GetAllInChildren<CheckpointButtonInfo>().Select(b => b.Type).Order());

    /// <summary>
    /// Reports every bundle as missing, so that the chapter's packs have to be downloaded whatever
    /// is on the disk.
    /// </summary>
    private sealed class NoPacks : AssetBundleManager
    {
        public override bool IsAssetBundleExist(string name) => false;
    }
}
