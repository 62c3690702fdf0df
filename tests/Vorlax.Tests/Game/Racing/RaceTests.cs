/*
 * Plays races in a simulated game and checks road, car, riders, pages and camera from the outside.
 * Each test creates its own TestGame, which it disposes at the end, and moves time forward with
 * Run, RunUntil or an AutoDriver that steers until a condition holds or the race ends. The static
 * shortcuts look up the current singletons on each use, so they follow a change of scene but are
 * valid only while a race, or the page in question, exists.
 */
using RacingMode;
using Vorlax.Content.Racing;

namespace Vorlax.Tests.Racing;

public sealed class RaceTests
{
    private static RacingSceneManager Race => RacingSceneManager.Instance!;

    private static RacingCarInfo Car => Race.Car;

    private static UiManager Ui => UiManager.Instance;

    private static InRacingPage Hud => Ui.GetPage<InRacingPage>(PageName.InRacingPage)!;

    /// <summary>
    /// A slot can be empty or hold a zombie that no longer exists; both give null here and are not
    /// counted.
    /// </summary>
    private static int Riders => Car.AttachZombies.Count(zombie => zombie.OrNull()?.State == RacingZombieState.SHAKING);

    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(28)]
    [InlineData(38)]
    public void Every_race_is_finished_by_steering_with_the_road_in_place_as_far_as_the_eye_sees(int level)
    {
        using var game = TestGame.InLevel(level, seed: level);
        int racesWon = GlobalData.Instance.RacingTimes;
        bool seenBehind = false;
        // The checks run on each step of the race, not just at its end, so a gap in the road that
        // lasts a moment still fails the test.
        game.Stepped += () =>
        {
            float horizon = Race.CameraRoot.Position.Z + Landscape.SightDistance;
            Assert.Contains(Race.Tracks,
                track => track.IsRunning && track.StartPoint.Position.Z <= horizon && horizon <= track.EndPoint.Position.Z);

            // Obstacles that the car has left 100 m behind, or that have fallen off the road, are gone; a step's lag is allowed.
            if (Race.GameState == RacingState.RACING)
            {
                var car = Car.Owner.Position;
                Assert.DoesNotContain(Race.Obstacles, obstacle => obstacle.Owner.ActiveInHierarchy
                    && (obstacle.Owner.Position.Z < car.Z - 102 || obstacle.Owner.Position.Y < -6));
                // Proves that the check above had something to look at: an obstacle more than 60 m
                // behind was still active before the limit of 102 m.
                seenBehind |= Race.Obstacles.Any(obstacle => obstacle.Owner.ActiveInHierarchy && obstacle.Owner.Position.Z < car.Z - 60);
            }
        };
        var result = new AutoDriver(game).PlayToTheEnd();
        Assert.True(seenBehind, "No obstacle was ever left far behind the car, so their retiring was not seen");
        Assert.Equal(Outcome.Won, result.Outcome);
        Assert.True(result.Health > 1 && result.Kills > 0, result.ToString());
        // The first piece of road lies far behind by now and must have been switched off.
        Assert.False(Race.Tracks[0].IsRunning);

        // Between the finish and the results, neither damage nor the back key counts.
        Car.SetHurt(1000);
        game.Press(Key.Escape);
        game.RunUntil(() => Ui.IsShown(PageName.CommonFinishPage), 2.2f);
        Assert.False(Ui.IsShown(PageName.FailedNoticePage) || Ui.IsShown(PageName.PausePage));
        Assert.Equal(racesWon + 1, GlobalData.Instance.RacingTimes);
        Assert.True(CheckpointDataManager.GetCheckpointData(level)!.Passed && Ui.CanBack);
    }

    /// <summary>
    /// Escape is pressed while the dialogue is open, to show that the intro cannot be paused. Once
    /// the HUD appears, the view must have returned from the intro's camera to the race camera,
    /// with the car in the middle, near 0.5 across.
    /// </summary>
    [Fact]
    public void Started_from_the_map_the_intro_hides_the_hud_and_talks_before_the_car_moves()
    {
        using var game = TestGame.InMenu(8);
        game.Click(game.OpenMap().StartBtn);
        game.RunUntil(() => Ui.IsShown(PageName.DialoguePage));
        game.Press(Key.Escape);
        Assert.Equal(RacingState.BEGIN, Race.GameState);
        Assert.False(Hud.IsShown || Car.IsRunning || Ui.IsShown(PageName.PausePage));
        Assert.Same(Race.Plot!.PlotCamera, Camera.Main);
        Assert.Equal(-30, Physics3D.Gravity.Y);

        game.RunUntil(() => Hud.IsShown, 10);
        Assert.Same(Race.SceneCamera, Camera.Main);
        Assert.InRange(Camera.Main!.WorldToViewport(Car.Owner.Position).X, 0.45f, 0.55f);
    }

    [Fact]
    public void A_car_that_never_steers_is_destroyed_and_a_revive_puts_it_back_on_the_road()
    {
        // The coins are needed for the Revive button used after the loss.
        using var game = TestGame.InLevel(38, prepare: () => ItemDataManager.SetCurrency(CommonDataType.REVIVE_COIN, 3));
        Assert.Equal(Outcome.Lost, new AutoDriver(game) { Idles = true }.PlayToTheEnd().Outcome);
        Assert.All(Car.HurtParticles, effect => Assert.True(effect.Owner.ActiveSelf));
        Assert.All(Car.AttachZombies, Assert.Null);
        // Tips the car over by hand, so that the upright check after the revive cannot pass by
        // chance.
        Car.Owner.EulerAngles = new Vector3(-12, 0, 0);

        game.Click(Ui.GetPage(PageName.FailedNoticePage)!.Owner.FindDeep("Revive")!);
        float z = Car.Owner.Position.Z;
        game.Run(0.4f);
        Assert.Equal((RacingState.RACING, 1, Car.MaxHp), (Race.GameState, Race.ReviveTimes, Car.hp));
        // The revived car must be at x 5 and about 2.5 m further along after 0.4 seconds, so it is
        // already driving again and not just placed.
        Assert.InRange(Vector3.Distance(Car.Owner.Position, new Vector3(5, 0, z + 2.5f)), 0, 0.5f);
        Assert.InRange(Vector3.AngleBetween(Car.Owner.Up, Vector3.Up), 0, 0.1f);
    }

    [Fact]
    public void Nobody_loses_their_first_race()
    {
        // A count of 0 finished races marks this as the first one. Nobody steers, yet six more
        // seconds of driving must leave the health at 1.
        using var game = TestGame.InLevel(38, prepare: () => GlobalData.Instance.RacingTimes = 0);
        game.RunUntil(() => Car.hp <= 1);
        game.Run(6);
        Assert.Equal((RacingState.RACING, 1f), (Race.GameState, Car.hp));
    }

    [Fact]
    public void Riders_bite_until_the_shock_throws_them_off_and_a_pause_stops_bites_and_cool_down()
    {
        using var game = TestGame.InLevel(18);
        var driver = new AutoDriver(game);
        // The driver leaves the skill alone so that it is still ready for the F key below.
        Assert.True(driver.PlayUntil(() => Riders > 0, usesSkill: false));
        float health = Car.hp;
        Assert.True(driver.PlayUntil(() => Car.hp < health, usesSkill: false));
        // A single bite costs 2; the driver stops at the first loss of health, before a second
        // bite can add to it.
        Assert.Equal(health - 2, Car.hp);

        var rider = Car.AttachZombies.First(zombie => zombie != null)!;
        game.Press(Key.F);
        game.Press(Key.Escape);
        (health, float cover, var place) = (Car.hp, Hud.SkillButtonMask.FillAmount, Car.Owner.Position);
        // Health and cool-down were noted right after pausing and must be exactly the same three
        // seconds later. The car's position is allowed up to 1 m.
        game.Run(3);
        Assert.Equal((health, cover, false), (Car.hp, Hud.SkillButtonMask.FillAmount, Hud.SkillButton.Interactable));
        Assert.InRange(Vector3.Distance(place, Car.Owner.Position), 0, 1);
        Assert.True(rider.State == RacingZombieState.DEAD && !rider.IsRunning);

        // The second press resumes the game, and the cool-down has to run out from where it
        // stopped.
        game.Press(Key.Escape);
        Assert.True(driver.PlayUntil(() => Hud.SkillButton.Interactable, usesSkill: false));
    }

    /// <summary>
    /// Riders and kills are noted at take-off. The pile-up can add kills of its own, so the total
    /// is checked as at least the old kills plus the riders.
    /// </summary>
    [Fact]
    public void A_ramp_carries_the_car_over_a_pile_up_and_the_landing_clears_its_riders()
    {
        using var game = TestGame.InLevel(18);
        Assert.True(new AutoDriver(game).PlayUntil(() => Car.State == RacingCarState.JUMPING, usesSkill: false));
        (int riders, int kills) = (Riders, Race.KillZombies);
        game.RunUntil(() => Car.Owner.Position.Y > 3, 1);
        game.RunUntil(() => Car.State == RacingCarState.RUNNING, 1.5f);

        Assert.True(riders > 0 && Race.KillZombies >= kills + riders);
        Assert.True(Car.Speed.Z >= Car.MaxSpeed);
        // Neither part of the sum can be negative, so one small limit covers both tilt and height.
        Assert.InRange(Vector3.AngleBetween(Car.Owner.Up, Vector3.Up) + MathF.Abs(Car.Owner.Position.Y), 0, 0.05f);
    }

    [Fact]
    public void The_walls_hold_the_car_and_a_button_held_on_leaving_does_not_steer_the_next_race()
    {
        using var game = TestGame.InLevel(8);
        game.MoveMouseTo(game.PointAt(Hud.RightImage.Parent!));
        // The button is never released, neither on leaving nor during the next race, which is what
        // the final check depends on.
        game.Hold(MouseButton.Left);
        game.Run(2.5f);
        Assert.InRange(Car.Owner.Position.X, 11.5f, 12.5f);

        game.Press(Key.Escape);
        ((PausePage)Ui.CurrentPage!).OnExitClick();
        game.RunUntil(() => Scene.Name == LoadingPage.MenuScene);
        Assert.Null(RacingSceneManager.Instance);
        // The race sets gravity to -30, and leaving it has to bring back the -10 of the other
        // scenes.
        Assert.Equal(-10, Physics3D.Gravity.Y);

        Ui.ShowLoadingPage(LoadingPage.RacingScene, PageName.InRacingPage);
        // After 90 m a leftover steering input would have carried the car well away from the
        // middle.
        game.RunUntil(() => RacingSceneManager.Instance.OrNull()?.Car.Owner.Position.Z > 90);
        Assert.InRange(Car.Owner.Position.X, -0.1f, 0.1f);
    }

    [Fact]
    public void A_demonstration_runs_without_pages_and_is_steered_by_the_stick()
    {
        // A shortened copy of race 8 keeps the run brief and leaves the shared race data
        // unchanged.
        var sprint = RacingContent.Races[8] with { Length = 150 };
        using var game = TestGame.Empty(catalog => catalog.AddScene("Demo", scene => RacingScene.Build(scene, sprint)));
        BattleLayers.Apply();
        Scene.Load("Demo");
        game.RunUntil(() => RacingSceneManager.Instance.OrNull()?.GameState == RacingState.RACING, 1);
        var pad = new SceneObject("Stick").Add<Canvas>().Owner.AddChild("Pad");
        pad.Rect.Size = new Vector2(300, 300);
        // The pad needs something that catches the pointer, or the drag would pass it by.
        pad.Add(new Image { BlocksClicks = true });
        var knob = pad.Add(new RacingJoyStick { Stick = pad.AddChild("Knob") }).Stick;

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(140, 0), frames: 25);
        // The pointer moves 140 to the right, but the knob must stay within 50 to 80, so it does
        // not simply follow the pointer.
        Assert.InRange(knob.LocalPosition.X, 50, 80);
        game.RunUntil(() => Race.GameState == RacingState.COMPLETED, 10);
        game.Run(3);
        // The car has moved right but not beyond the wall, the released knob is back in the
        // centre, and finishing opens no results page.
        Assert.InRange(Car.Owner.Position.X, 3, 12.5f);
        Assert.InRange(knob.LocalPosition.X, 0, 0.1f);
        Assert.Null(Ui.CurrentPage);
    }
}
