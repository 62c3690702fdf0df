/*
 * Checks the campaign's levels in three ways: by survey, without playing them; by letting an
 * AutoPlayer play them to an outcome; and by loading each place to gather the missions, plot
 * actions and spawners in it. Tests that care about what happens on the way hook the game's
 * Stepped event before play begins, and compare what they gathered afterwards.
 */
using Vorlax.Content.Levels;

namespace Vorlax.Tests.Content;

public class LevelTests
{
    /// <summary>
    /// Each fault found fails with its own text, and an empty survey passes.
    /// </summary>
    [Fact]
    public void No_level_has_a_trap_in_it() => Assert.All(LevelSurvey.Faults(), fault => Assert.Fail(fault));

    [Fact]
    public void The_survey_names_a_level_that_does_not_fit_its_row() =>
        Assert.StartsWith("Level 6:", Assert.Single(LevelSurvey.FaultsIn([new Level(6, TestGame.Yard, "Plaza").Roam()])));

    [Fact]
    public void The_builder_refuses_what_would_hang_a_level()
    {
        Func<Level, Level>[] mistakes =
        [
            level => level.Reach("Moon"),
            level => level.Say(99_999),
            level => level.KillWave(),
            level => level.Escort(["Alley"]),
            level => level.ManTheCannon(Pack.Wave(1, EnemyType.E_MAN1)),
            level => level.Collect(Loot.Fuses, []),
        ];
        // Each mistake is made on a level of its own, so the exception comes from that one call
        // and not from what an earlier one left behind.
        Assert.All(mistakes, mistake => Assert.StartsWith(
            "Level 5:", Assert.Throws<InvalidOperationException>(() => mistake(new Level(5, TestGame.Yard, "Plaza"))).Message));
    }

    [Fact]
    public void A_new_player_goes_from_the_start_through_both_tutorials_and_two_levels_to_saved_rewards()
    {
        using var game = TestGame.Start();
        HashSet<TeachType> taught = [];
        // Looks at the page on each step, because a tutorial page is gone again by the end. The
        // set counts a page once however many steps it stays up.
        game.Stepped += () =>
        {
            if (UiManager.Existing.OrNull()?.GetCurrentPage().OrNull() is TeachPage page)
            {
                taught.Add(page.teach);
            }
        };

        foreach (int id in (int[])[1, 2])
        {
            // The test only waits for the level and does not choose it, so the second must follow
            // from winning the first. While there is no scene, the comparison with null is false
            // and the wait goes on.
            game.RunUntil(() => GameApp.GetInstance().GetGameScene()?.SelectedLevel == id);
            Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd().Outcome);
        }

        game.RunUntil(() => UiManager.Instance.IsShown(PageName.CommonFinishPage));
        game.Run(2);
        Assert.Empty(game.World.Log.Missing);
        Assert.Equal([TeachType.MOVE, TeachType.SHOOT], taught);

        game.Restart();
        // Levels 1 and 2 were won before the restart, so a current checkpoint of 3 shows that the
        // progress was read back from the save.
        Assert.Equal(3, CheckpointDataManager.GetCurrentCheckpoint().ID);
    }

    /// <summary>An escort, a sniper post, the cannon and a boss. The playtest tool's <c>level all</c> plays the rest.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(10)]
    public void Shipped_levels_are_won(int id)
    {
        using var game = TestGame.Loading(id);
        Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd().Outcome);
        Assert.Empty(game.World.Log.Missing);
    }

    [Theory]
    [InlineData(2, new[] { StateKey.WAIT_STATE, StateKey.PATROL_STATE, StateKey.WAKEUP_STATE, StateKey.COMEOUT_STATE })]
    [InlineData(6, new[] { StateKey.SNIPE_PATROL })]
    public void Enemies_lurk_patrol_and_rise_in_shipped_levels(int id, StateKey[] ways)
    {
        using var game = TestGame.Loading(id);
        // Starts with the states to be seen and shrinks as enemies are found in them. Play can
        // stop once it is empty, and a failure lists just those that never came up.
        HashSet<StateKey> unseen = [.. ways];
        game.Stepped += () =>
            unseen.ExceptWith(GameApp.GetInstance().GetGameScene()?.GetEnemies().Values.Select(enemy => enemy.GetState().key) ?? []);
        new AutoPlayer(game).PlayUntil(() => unseen.Count == 0);
        Assert.Empty(unseen);
    }

    [Fact]
    public void The_second_level_kills_a_player_who_does_nothing()
    {
        using var game = TestGame.Loading(2);
        var result = new AutoPlayer(game) { Idles = true }.PlayToTheEnd();
        // Health of 0 is asked for too, to tell a player who was killed from a level lost in some
        // other way.
        Assert.Equal((Outcome.Lost, 0), (result.Outcome, result.Health));
    }

    [Fact]
    public void The_campaign_uses_every_mission_plot_action_and_spawner()
    {
        using var game = TestGame.Empty();
        List<Mission> missions = [];
        List<PlotAction> actions = [];
        List<BaseEnemySpawn> spawners = [];
        // Levels may share a place, so each place is loaded once.
        foreach (string place in LevelContent.All.Select(level => level.Place.Name).Distinct())
        {
            Scene.Load(place);
            game.Step();
            missions.AddRange(Scene.FindComponent<SceneMissions>()!.missions);
            actions.AddRange(Scene.FindComponent<GamePlotManager>()!.Plots.SelectMany(plot => plot.ActionList));
            spawners.AddRange(Scene.FindComponent<SceneLoader>()!.allEnemySpawns);
        }

        // What is left are the mission types that no place uses, and that must be NONE alone. A
        // new enum value therefore fails here until a level uses it.
        Assert.Equal([EMission.NONE], Enum.GetValues<EMission>().Except(missions.Select(mission => mission.mType)));
        // Only action types numbered from this member upwards have to be used, so the numeric
        // order of the enum matters here.
        Assert.Empty(Enum.GetValues<PlotActionType>().Where(type => type >= PlotActionType.音效)
            .Except(actions.Select(action => action.Type)));
        Assert.Equal(3, spawners.DistinctBy(spawner => spawner.GetType()).Count());
    }
}
