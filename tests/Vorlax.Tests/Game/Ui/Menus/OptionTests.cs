/*
 * Changes options in the middle of a game and checks that the running battle, level or menus
 * follow at once. OpenOptions goes through the pause page and Resume returns the same way, so the
 * options are always reached as a player would reach them. For the language, EnglishWords compares
 * the labels on screen with the language table and returns those still in English, and AssertNone
 * prints them on failure. Effects on aiming are measured by Turn, which has to be called once
 * before and once after the change.
 */
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Ui.Menus;

/// <summary>What the options do to a game that is already under way.</summary>
public class OptionTests
{
    private const int Sniping = 6;
    private const int Racing = 8;
    /// <summary>
    /// Seconds on the game clock after which the race is taken to be running.
    /// </summary>
    private const float RaceUnderWay = 12;

    private static readonly PageName[] MenuPages =
    [
        PageName.AchievementPage, PageName.DailyMissionPage, PageName.LogonAwardPage, PageName.DailyLimitedPage,
        PageName.EachLevelGiftPage, PageName.PlayerInfoPage, PageName.AdvertisementLotteryPage, PageName.StorePage,
        PageName.EnergyShortagePage, PageName.BoxPage, PageName.RolePage, PageName.FunctionPage, PageName.MapsPage,
        PageName.BossLevelPopup, PageName.GoldLevelPopup, PageName.WeaponLevelPopup, PageName.LevelPassGiftPage,
    ];

    [Fact]
    public void Sensitivity_fire_mode_and_sound_change_in_the_battle_that_was_paused_for_them()
    {
        using var game = InQuietBattle();
        float slowTurn = Turn(game);
        // Some loop must be audible beforehand, or the empty list after muting would prove
        // nothing.
        Assert.NotEmpty(AudibleLoops());

        var options = OpenOptions(game);
        var knob = game.PointAt(options.SensitivitySlider.Owner);
        // Pulls well past the end of the slider, so it stops at its highest value of 100.
        game.Drag(knob, knob + new Vector2(400, 0));
        game.ClickOn(options, "SHOOTING_MODE_MANUAL");
        game.Click(options.SoundToggle);
        Assert.Equal(("100", true, false), (options.SliderValueText.Text, options.SoundOff.ActiveSelf, options.AutoTag.IsRunning));
        Resume(game);

        Assert.Equal(2 * slowTurn, Turn(game), 0.05f);
        Assert.Equal((GameControlMode.MANUALFIRE, true), (game.Battle.ControlMode, Hud.playerShootBtn.IsRunning));
        Assert.Empty(AudibleLoops());

        // Music is left out, as only the looping sound effects belong to the toggle under test.
        static IEnumerable<Speaker> AudibleLoops() => Scene.FindComponents<Speaker>()
            .Where(speaker => speaker.OrNull() is { IsPlaying: true, Loop: true, Volume: > 0 } && speaker != GameAudioManager.Instance.MusicSource);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(Sniping)]
    [InlineData(Racing)]
    public void A_language_chosen_in_the_pause_leaves_no_word_of_the_old_one_in_the_level(int level)
    {
        using var game = TestGame.InLevel(level, prepare: Progress.SkipMenuLessons);
        while (!game.TryRunUntil(IsInControl, 1))
        {
            // Enter is pressed once for each second without control, to get past whatever holds
            // the level up. The limit of 60 seconds ends a level that never hands control over.
            Assert.InRange(Clock.Time, 0, 60);
            game.Press(Key.Enter);
        }

        ChooseChinese(game, OpenOptions(game));
        // Checked twice: with the pause still open, and again once the level's own labels are back
        // in view.
        AssertNone(EnglishWords(game));
        Resume(game);
        AssertNone(EnglishWords(game));

        // A race does not wait for the captured pointer, so it is recognised by its page and by
        // the clock instead.
        bool IsInControl() =>
            Pages.CanBack && (level == Racing ? Clock.Time > RaceUnderWay && Pages.CurrentPage.OrNull() is InRacingPage : Input.PointerCaptured);
    }

    [Fact]
    public void Pages_that_were_seen_in_one_language_come_back_in_the_other()
    {
        using var game = TestGame.InMenu(14);
        // The result is dropped on purpose: this round only makes the pages appear in English, so
        // that the second one finds pages already filled once.
        Tour();
        game.DismissPopups();
        game.Press(Key.Escape);
        game.ClickOn(game.Await<CoverPage>(PageName.CoverPage), "Options");
        ChooseChinese(game, game.Await<OptionPage>(PageName.OptionPage));
        game.Press(Key.Escape);
        game.EnterMenu();

        AssertNone(Tour());

        List<string> Tour()
        {
            List<string> english = [];
            foreach (var name in MenuPages)
            {
                Pages.ShowPage(name);
                game.Run(0.6f);
                english.AddRange(EnglishWords(game));
                Pages.GetPage(name)!.Close();
            }

            Pages.SetTopEnable(true, true);
            return [.. english.Distinct()];
        }
    }

    private static OptionPage OpenOptions(TestGame game)
    {
        game.Press(Key.Escape);
        game.ClickOn(game.Await<PausePage>(PageName.PausePage), "Options");
        return game.Await<OptionPage>(PageName.OptionPage);
    }

    private static void Resume(TestGame game)
    {
        game.ClickOn(Pages.GetPage(PageName.OptionPage)!, "Confirm");
        game.ClickOn(Pages.GetPage(PageName.PausePage)!, "Continue");
        game.Run(0.3f);
    }

    private static void ChooseChinese(TestGame game, OptionPage options)
    {
        game.ClickOn(options, "Language");
        // Picks the child by the language's number, so the buttons must stand in the order of the
        // enum.
        game.Click(options.LanguageLayer.Owner.Children[(int)LanguageEnum.Chinese]);
        game.Run(1.1f);
    }

    /// <summary>The shown labels that hold no Chinese, and begin with the English of a text that has some.</summary>
    private static List<string> EnglishWords(TestGame game)
    {
        const int Shortest = 4;
        // Rows whose Chinese contains the English are left out, as they cannot be told apart.
        // Texts are cut at the first # or backslash, and the length is checked again because the
        // cut may leave too little: "Go#now" would become "Go" and match too many labels.
        string[] english =
        [
            .. DataManager.LoadTable<LanguageData>("LanguageData")
                .Where(row => row.English.Length >= Shortest && !row.Chinese.Contains(row.English, StringComparison.OrdinalIgnoreCase))
                .Select(row => row.English.Split('#', '\\')[0]).Where(text => text.Length >= Shortest),
        ];
        return
        [
            .. game.ShownLabels().Where(label => label.Text.All(char.IsAscii))
                .Where(label => english.Any(text => label.Text.StartsWith(text, StringComparison.Ordinal)))
                .Select(label => $"{label.Owner.Path}: {label.Text}"),
        ];
    }

    private static void AssertNone(List<string> labels) => Assert.True(labels.Count == 0, string.Join('\n', labels));

    /// <summary>
    /// Returns the degrees that a mouse move of 100 turns the camera. The angle difference copes
    /// with passing 360, and the range check rejects a camera that stood still.
    /// </summary>
    private static float Turn(TestGame game)
    {
        game.WithMouseCaptured();
        float before = game.BattleCamera.Owner.EulerAngles.Y;
        game.MoveMouse(new Vector2(100, 0));
        game.Step(2);
        float degrees = Maths.DeltaAngle(before, game.BattleCamera.Owner.EulerAngles.Y);
        Assert.InRange(degrees, 1, 90);
        return degrees;
    }
}
