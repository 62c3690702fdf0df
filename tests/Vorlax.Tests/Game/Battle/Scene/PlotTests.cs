/*
 * Checks scripted plots: camera cuts, slow motion, removal of enemies and dialogues. Some tests
 * write the plot into a level and let its missions set it off, while others use Play to add a
 * single action to the running game and start it at once. Effects are read from shared state such
 * as Clock.Scale, the playing state and the pages that UiManager shows. Frame times are varied
 * because an action must not be missed when a long frame jumps over its moment.
 */
using Vorlax.Content.Levels;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Game.Battle;

public class PlotTests
{
    /// <summary>
    /// At 4 frames a second each step covers 0.25 s, long enough to leap over a short action that
    /// is tested only against its exact time.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void Cuts_slow_motion_and_the_win_all_happen_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.InYard(level => level.Hold(1).Glimpse("Alley").SlowMotion().Hold(1).Explosion().WinUnderACut());
        game.FrameTime = 1f / framesPerSecond;
        var battle = game.Battle;

        // A stopped player camera together with a hidden player marks the moment when the cut has
        // taken over.
        game.RunUntil(() => !battle.GetCamera().IsRunning && !battle.GetPlayer().IsVisible());
        game.Step();
        Assert.Equal(PlayingState.GamePause, battle.PlayingState);
        Assert.False(UiManager.Instance.Hud!.IsShown);
        Assert.True(Vector3.Distance(Camera.Main!.Owner.Position, TestGame.Yard["Alley"].Position) < 6);

        game.RunUntil(() => Clock.Scale < 1);
        game.RunUntil(() => game.Mission!.mID == 502);
        // By the second mission, 502, the slow motion must have ended and the game must be back in
        // the player's hands.
        Assert.Equal((1, PlayingState.GamePlaying), (Clock.Scale, battle.PlayingState));
        Assert.True(battle.GetCamera().IsRunning && battle.GetPlayer().IsVisible() && UiManager.Instance.Hud!.IsShown);

        game.RunUntil(() => UiManager.Instance.IsShown(PageName.GameOverPage));
    }

    /// <summary>
    /// The plot lasts 2 s. An action at 0, one at 1 whose end lies before it, and one exactly at 2
    /// each begin once; one at 3 lies beyond the plot and never begins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 0)]
    public void An_action_begins_at_most_once_and_only_within_its_plot(float begins, float ends, int times)
    {
        using var game = TestGame.InYard(level => level.Roam());
        Play(game, seconds: 2, new PlotAction { Type = PlotActionType.角色移动, BeginTime = begins, EndedTime = ends });
        // Running for twice the plot's length gives a repeated start time to appear in the log,
        // where each start leaves one line.
        game.Run(4);
        Assert.Equal(times, game.LogLines.Count(line => line == "角色移动..."));
    }

    [Fact]
    public void Slow_motion_whose_end_lies_before_its_begin_lasts_until_the_level_is_left()
    {
        using var game = TestGame.InYard(level => level.Roam());
        game.FrameTime = 0.5f;
        // EndedTime is left at 0, before the begin at 0.4, so nothing within the plot sets the
        // speed back.
        Play(game, seconds: 1, new PlotAction { Type = PlotActionType.快_慢动作, BeginTime = 0.4f, TargetValue = 0.5f });
        game.Run(4);
        Assert.Equal(0.5f, Clock.Scale);

        // Clock.Scale is static and would carry over into the next scene, so leaving the level has
        // to restore it. The step lets the change of scene take effect.
        Scene.Load(LoadingPage.LoadingScene);
        game.Step();
        Assert.Equal(1, Clock.Scale);
        Assert.Null(GameApp.GetInstance().GetGameScene());
    }

    [Fact]
    public void The_end_of_a_mission_stops_its_horde_and_removing_enemies_completes_a_wave()
    {
        using var game = TestGame.InYard(level => level.Horde(0.5f, E_FAT1).Hold(1).KillWave(Wave(2, E_MAN1)).Wait(20).Roam());
        game.RunUntil(() => game.Battle.GetEnemies().Values.Count(enemy => enemy.EnemyType == E_MAN1) == 2);
        // A fat zombie is still about from the first mission's horde, so the removal has more than
        // the wave to clear.
        Assert.Contains(game.Battle.GetEnemies().Values, enemy => enemy.EnemyType == E_FAT1);

        Play(game, seconds: 0, new PlotAction { Type = PlotActionType.移除场景怪物 });
        // A horde still running at one every 0.5 s would have sent new enemies within these 3 s,
        // so an empty field shows that it stopped with its mission.
        game.Run(3);
        Assert.Empty(game.Battle.GetEnemies());
        Assert.True(game.Battle.sceneMissions.IsSubmitted);
    }

    [Fact]
    public void A_dialogue_shows_each_line_for_its_time_and_waits_for_the_pause_page()
    {
        using var game = TestGame.InYard(level => level.Say(101).Roam());
        var page = UiManager.Instance.GetPage<DialoguePage>(PageName.DialoguePage)!;
        Assert.Equal(Texts.Get("LINE_101_1"), page.Content.Text);

        game.Press(Key.Escape);
        // Ten seconds of pause must not use up the first line's time; the second line appears only
        // after a full SecondsPerLine of play.
        game.Run(10);
        Assert.False(page.DialogueInGame.ActiveSelf);

        game.Press(Key.Escape);
        game.Run(Story.SecondsPerLine);
        Assert.Equal((true, Texts.Get("LINE_101_2")), (page.DialogueInGame.ActiveSelf, page.Content.Text));
        game.Run(Story.SecondsPerLine);
        Assert.False(page.IsShown);
    }

    [Fact]
    public void A_full_screen_dialogue_is_clicked_through_and_a_side_keeps_its_first_speaker()
    {
        static DialogueData Line(int side, Ally who) =>
            new()
            {
                Type = 1,
                Position = side,
                RoleModel = who.ToString(),
                RoleAnimation = "Idle",
                RoleName = "SPEAKER_MEDIC",
                Content = "LINE_302_1"
            };

        using var game = TestGame.Empty();
        // The first two lines share side 2, the right, with different speakers, and the third puts
        // the engineer on side 1, the left.
        var page = UiManager.Instance.ShowPage<DialoguePage>(
            PageName.DialoguePage, opened => opened.Dialogues = [Line(2, Ally.Medic), Line(2, Ally.Engineer), Line(1, Ally.Engineer)]);
        game.Click(Screen.Size / 2);
        game.Click(Screen.Size / 2);
        game.Run(1);
        // The engineer spoke second on the right, but the medic who came first keeps that place.
        Assert.Equal(("Engineer", "Medic"), (page.LeftRole!.Owner.Name, page.RightRole!.Owner.Name));
        Assert.Equal(3, game.ShownLabels().Count(label => label.Text == Texts.Get("LINE_302_1")));

        game.Click(Screen.Size / 2);
        game.Run(1);
        Assert.False(page.IsShown);
        // Closing the page puts both models back under the pool instead of destroying them.
        Assert.Equal(2, page.RoleModelPool.Children.Count);
    }

    [Fact]
    public void Every_line_of_the_story_fits_its_bubble_in_both_languages()
    {
        using var game = TestGame.Empty();
        var page = UiManager.Instance.ShowPage<DialoguePage>(PageName.DialoguePage);
        // The page was opened without any dialogue, so its bubble has to be switched on by hand
        // before text can be measured in it.
        page.DialogueInGame.SetActive(true);
        foreach (var language in PageView.Languages)
        {
            GlobalData.Instance.SetGameLanguage(language);
            foreach (var line in DataManager.LoadTable<DialogueData>(nameof(DialogueData)))
            {
                page.Content.Text = Texts.Get(line.Content);
                // The sprite itself is not used: asking for it puts a missing icon in the log,
                // which is checked after the loops.
                UiManager.Instance.GetSprite(line.RoleIcon);
                // A step is needed for the new text to be laid out before overflow is looked for.
                game.Step();
                Assert.Empty(game.OverflowingLabels());
            }
        }

        Assert.Empty(game.World.Log.Missing);
    }

    /// <summary>
    /// Starts a plot holding one action. It must be in Plots before ShowPlot looks it up by the
    /// same id.
    /// </summary>
    private static void Play(TestGame game, float seconds, PlotAction action)
    {
        const int id = 9000;
        game.Battle.gamePlotManager.Plots.Add(new SceneObject("Plot")
            .Add(new GamePlot { ID = id, TotalTime = seconds, ActionList = [action] }));
        game.Battle.gamePlotManager.ShowPlot(id);
    }
}
