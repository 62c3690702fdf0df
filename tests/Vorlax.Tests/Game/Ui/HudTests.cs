/*
 * Feeds the battle HUD with key presses, pickups, display events and real play, and checks its
 * totals, bars, arrows and markers. Totals change at once, while notices, cooldowns and arrows
 * follow the game's time, so tests let the game run between an action and its check. Some tests
 * send events straight to the HUD with chosen values, others let an AutoPlayer bring the battle to
 * the wanted state first.
 */
using Vorlax.Content.Levels;
using static Vorlax.Tests.Game.Ui.PagePlay;

namespace Vorlax.Tests.Game.Ui;

public sealed class HudTests
{
    [Fact]
    public void A_prop_is_spent_from_the_stock_and_then_cools_down_for_five_seconds()
    {
        using var game = InQuietBattle(prepare: () => CarryProps(grenades: 99, medkits: 0));
        // The battle counts down from this carry limit, while the stock in the save falls from 99
        // separately.
        int carried = PropDataManager.GetPropData(ItemIds.Grenade)!.MaxCarryCount;

        // With no medkit this press must neither push the count below zero nor start a cooldown.
        game.Press(Key.D2);
        game.Press(Key.D1);
        game.Run(2.5f);
        // Halfway through the cooldown a second press is ignored, so the stock is 98 and not 97.
        // Of five seconds 2.5 remain, which fills the image to 2.5 / 5 = 0.5.
        game.Press(Key.D1);
        Assert.Equal((98, (carried - 1).ToText(), 0), (Stock(ItemIds.Grenade), Hud.propNumTxt.Text, Stock(ItemIds.Medkit)));
        Assert.Equal((carried - 1, 0, 0f), (Hud.curMaxProp01, Hud.curMaxProp02, Hud.timeProp2Cd));
        Assert.Equal(2.5f, Hud.timeProp1Cd, 0.15f);
        Assert.Equal(0.5f, Hud.propcdImg[0].FillAmount, 0.03f);

        // 2.5 + 2.6 = 5.1 is just past the cooldown, so this press counts again.
        game.Run(2.6f);
        game.Press(Key.D1);
        Assert.Equal(97, Stock(ItemIds.Grenade));
    }

    /// <summary>
    /// Out of 40, health of 14 is 0.35 and shows nothing, 13 is 0.325 and brings the hint, 11 is
    /// 0.275 and reddens the view as well.
    /// </summary>
    [Theory]
    [InlineData(14, false, false)]
    [InlineData(13, true, false)]
    [InlineData(11, true, true)]
    public void Low_health_points_at_the_medkit_and_lower_still_reddens_the_view(float health, bool hint, bool danger)
    {
        using var game = InQuietBattle(prepare: () => CarryProps(1, 1));
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.PLAYER_HP, health, 40);
        Assert.Equal((health / 40, hint, danger), (Hud.playerSlider.Value, Hud.EffectObjMedic.ActiveSelf, Hud.DangerGo.ActiveSelf));
        // The effect must also sit on the medkit's image when shown, and be away from it
        // otherwise.
        Assert.Equal(hint, Vector3.Distance(Hud.EffectObjMedic.Position, Hud.prop2Img.Owner.Position) < 1);
    }

    [Fact]
    public void Pick_ups_and_kills_add_to_the_totals_and_their_notices_take_turns_in_reused_rows()
    {
        using var game = InQuietBattle();
        CheckpointDataManager.SelectCheckpoint.AwardCount = [800, 0];
        Hud.ShowPickup(DropItemType.GOLD, 1);
        Hud.ShowPickup(DropItemType.DNA, 1);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.CONTINOUS_KILL, 1);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.CONTINOUS_KILL, 5);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.HEADSHOT);
        // The gold is 10 from the pickup plus 15 and 3 from the kill events, all counted before
        // any notice has appeared.
        Assert.Equal((10 + 15 + 3, 10), (Hud.curGold, Hud.curDNA));
        Assert.True(Hud.HeadGo.ActiveSelf);
        Assert.False(Hud.KillsGo.ActiveSelf);

        game.Run(0.6f);
        // The second text starts with a full-width plus, a different character from the first, and
        // must stay so when edited. The two kill notices are still waiting for their turn.
        Assert.Equal(["+10", "＋10"], Notices());
        game.Run(0.55f);
        Assert.Equal(["+10", "＋10", "+15", "+3"], Notices());
        game.Run(2);
        Assert.False(Hud.HeadGo.ActiveSelf);

        Hud.ShowPickup(DropItemType.BLOOD, 1);
        game.Run(0.4f);
        Assert.Equal(["+5"], Notices());
        // The fifth notice took one of the four rows already made, so no new child appeared.
        Assert.Equal(4, Hud.PickUpParent.Children.Count);

        static IEnumerable<string> Notices() => Hud.PickUpParent.GetAllInChildren<PickUpItem>(false).Select(row => row.Num.Text);
    }

    [Fact]
    public void A_kill_mission_counts_down_its_kills_and_its_time_while_the_ammunition_follows_the_gun()
    {
        using var game = TestGame.InYard(level => level.Kill(10, every: 1, [EnemyType.E_MAN1], within: 60).Win());
        new AutoPlayer(game).PlayUntil(() => game.Mission!.curAmount == 3);
        // Three of ten kills leave 10 - 3 = 7 to go and fill the bar to 3 / 10 = 0.3.
        Assert.Equal(("7", 0.3f), (Hud.currentNumTxt.Text, Hud.taskProcess.Value));
        Assert.Contains("3/10", Hud.taskCotent2Txt.Text);
        Assert.Equal(game.Battle.GetPlayer().GetWeapon().BulletCount.ToText(), Hud.curbulletNum.Text);
        Assert.Matches(@"^00:00:[1-5]\d$", Hud.bossTimeTxt.Text);
        Assert.True(Hud.bossTimeTxt.IsRunning);

        Hud.SetUIDisplayEvnt(UIDisplayEvnt.COUNTDOWN_PERCENT, 9.5f, 60);
        Assert.True(Tween.IsTweening(Hud.bossTimeTxt));
        // Reaching zero must stop the animation that the last seconds started and hide the time
        // limit.
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.COUNTDOWN_PERCENT, 0, 60);
        Assert.False(Tween.IsTweening(Hud.bossTimeTxt) || Hud.LimitLevel.ActiveSelf);
    }

    [Fact]
    public void The_mission_arrow_turns_against_the_players_own_turn()
    {
        using var game = TestGame.InYard(level => level.Reach("GasStation").Win());
        game.Run(1.5f);
        float before = Hud.missionGuideObj.LocalEulerAngles.Z;
        // Dividing by the degrees per pixel gives the mouse travel for a turn of 90 degrees.
        game.MoveMouse(new Vector2(90 / Vorlax.Host.Controls.DesktopControls.DegreesPerPixel, 0));
        game.Run(2);
        // DeltaAngle gives the signed difference, so passing 360 does no harm, and the positive
        // sign checks the direction too.
        Assert.Equal(90, Maths.DeltaAngle(before, Hud.missionGuideObj.LocalEulerAngles.Z), 8f);
    }

    [Fact]
    public void The_radar_points_at_a_zombie_beside_or_behind_but_not_at_one_ahead_or_dead()
    {
        using var game = TestGame.InYard(level => level.KillWave(Pack.Wave(1, EnemyType.E_MAN1)).Roam());
        game.RunUntil(() => game.Battle.GetEnemies().Count == 1);
        var zombie = game.Battle.GetEnemies().Values.Single();
        var player = game.Battle.GetPlayer().GetTransform();
        // Puts the battle on hold while the zombie is placed by hand around the player.
        game.Battle.PlayingState = PlayingState.GamePause;
        float range = Hud.radar.Require<EnemyRadarPart>().WarnRange;

        // At 79 degrees the zombie still counts as ahead; the next case lies half a unit beyond
        // the warning range.
        Assert.Null(ArrowFor(79, 5));
        Assert.Null(ArrowFor(180, range + 0.5f));
        // The arrow's angle is 180 minus the bearing: 180 - 90 = 90 here, and 180 + 135 = 315
        // below.
        Assert.Equal(90, ArrowFor(90, 5)!.Owner.LocalEulerAngles.Z, 2f);
        Assert.Equal(315, ArrowFor(-135, 5)!.Owner.LocalEulerAngles.Z, 2f);
        // The arrow fades with distance: at three quarters of the range, 1 - 0.75 = 0.25 of its
        // opacity is left.
        Assert.Equal(0.25f, ArrowFor(180, range * 0.75f)!.Icon.Color.A, 0.02f);
        game.Battle.PlayingState = PlayingState.GamePlaying;
        // The zombie still stands behind and in range, where it just had an arrow, so its death
        // alone accounts for the arrow going.
        game.Battle.Bomb2Enemies(9999, zombie.GetTransform().Position, 0, 1, Vorlax.WeaponType.NoGun, true);
        game.Step();
        Assert.Null(Hud.radar.GetInChildren<EnemyRadar>(false));

        EnemyRadar? ArrowFor(float degrees, float distance)
        {
            // The agent is switched off first, so that it does not steer the zombie away from the
            // position set next.
            zombie.GetTransform().Require<NavAgent>().Enabled = false;
            zombie.GetTransform().Position = player.Position + Quaternion.AroundAxis(degrees, Vector3.Up) * player.Forward * distance;
            game.Run(0.3f);
            return Hud.radar.GetInChildren<EnemyRadar>(false);
        }
    }

    [Fact]
    public void A_boss_brings_its_bar_and_markers_are_pooled()
    {
        using var game = TestGame.InLevel(43);
        // Waits for a bar that is visible and already below 0.95, so the boss has been hurt and
        // the bar is seen to move.
        new AutoPlayer(game).PlayUntil(() => Hud.BossTimeSlider.OrNull() is { IsRunning: true, Value: < 0.95f }, 180);
        Assert.InRange(Hud.BossTimeSlider.Value, 0.5f, 0.95f);

        UiRect[] markers = [Hud.GetPointTagRectTransform(), Hud.GetPointTagRectTransform(), Hud.GetPointTagRectTransform()];
        markers[1].Owner.SetActive(false);
        // A marker that was switched off is handed out again and switched back on, so three
        // distinct markers are running at the end.
        Assert.Same(markers[1], Hud.GetPointTagRectTransform());
        Assert.Equal(3, markers.Distinct().Count(marker => marker.IsRunning));
    }
}
