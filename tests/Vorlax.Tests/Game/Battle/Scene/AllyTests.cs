/*
 * Follows an ally through escort and cannon levels built in the yard, and checks its movement,
 * death, revival and place as an enemy target. Each level is written as a short script of steps,
 * and the tests either let AutoPlayer finish it or stop at a chosen state. The ally is looked up
 * in the scene whenever it is needed. Handlers on Stepped watch every frame, to catch states that
 * would be over by the time the run ends.
 */
using Vorlax.Content.Levels;
using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Game.Battle;

public class AllyTests
{
    private static SceneNPC Npc => Scene.FindComponent<SceneNPC>()!;

    [Fact]
    public void An_ally_gets_up_works_vaults_climbs_and_jumps_with_the_animation_of_each()
    {
        using var game = TestGame.InYard(
            level => level.Meet(Ally.Medic, at: "Crossroads")
                .Escort(["Market", Place.CourseStart, Place.CourseEnd, "ClinicYard"], workingAt: "Market").Win(),
            start: "DepotGate");
        List<NPCSTATE> animated = [];
        float highest = 0;
        game.Stepped += () =>
        {
            highest = Math.Max(highest, Npc.Owner.Position.Y);
            // A state counts only once the animator is playing the clip of the same name, so a
            // state whose animation never starts is missing from the list. Each is added once, in
            // order of first appearance.
            if (Npc.animator.CurrentState(0).IsName(Npc.State.ToString()) && !animated.Contains(Npc.State))
            {
                animated.Add(Npc.State);
            }
        };

        Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd(120).Outcome);
        // Idling and walking may turn up anywhere between the other states, so they are left out
        // before the order is compared.
        Assert.Equal(
            [NPCSTATE.DEPEND, NPCSTATE.GETUP, NPCSTATE.RUN, NPCSTATE.OPERATE, NPCSTATE.STEPOUT, NPCSTATE.CLIMB, NPCSTATE.JUMP],
            animated.Except([NPCSTATE.IDLE, NPCSTATE.WALK]));
        // The climb has to reach 1.5, and the ally must be back on the ground at the end.
        Assert.Equal(1.5f, highest, 0.05f);
        Assert.Equal(0, Npc.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void An_ally_left_alone_fights_back_dies_loses_the_battle_and_walks_on_after_a_revive()
    {
        using var game =
            TestGame.InYard(level => level.Alongside(Ally.Engineer).Ambush(Wave(10, E_TSHIRT)).Escort(["Alley", "Market"]).Win());
        bool woundedOne = false;
        // An enemy at exactly 90% of its health has taken one hit of a tenth. The player does
        // nothing in this part, so the hit comes from the ally. The flag stays set, since the
        // enemy may not remain at that value.
        game.Stepped += () => woundedOne |= game.Battle.GetEnemies().Values.Any(enemy => Maths.Approximately(enemy.HP, enemy.MaxHp * 0.9f));
        game.RunUntil(() => game.Battle.PlayingState == PlayingState.GameLose, 120);
        Assert.Equal(NPCSTATE.DEAD, Npc.State);
        Assert.True(woundedOne);
        // The player is still alive, so the battle was lost through the ally's death.
        Assert.True(game.Battle.GetPlayer().HP > 0);

        // Clears the attackers away first, so the revived ally isn't killed again at once.
        game.Battle.RemoveAllEnemiesInSceneWithCallback();
        ItemDataManager.SetCurrency(CommonDataType.REVIVE_COIN, 1);
        game.Click(UiManager.Instance.GetPage<FailedNoticePage>(PageName.FailedNoticePage)!.RebirthTxt.Owner.GetInParent<Button>()!);
        Assert.Equal(Npc.maxHp, Npc.Hp);
        Assert.Equal(Outcome.Won, new AutoPlayer(game).PlayToTheEnd(120).Outcome);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_fallen_ally_is_watched_from_above_low_on_the_screen_as_the_fallen_player_is(bool allyFalls, bool mounted)
    {
        using var game = TestGame.InYard(level => mounted
            ? level.Alongside(Ally.Engineer).ManTheCannon(Wave(1, E_MAN1).Every(60)).Win()
            : level.Alongside(Ally.Medic).Escort(["Alley", "Market"]).Win());
        var player = game.Battle.GetPlayer();
        // On foot, waits until the ally is more than 12 away, so the camera can't have both bodies
        // in view by accident. A mounted player needs no wait.
        game.RunUntil(() => mounted || Vector3.Distance(Npc.Owner.Position, player.GetTransform().Position) > 12, 20);
        if (allyFalls)
        {
            Npc.OnDead();
        }
        else
        {
            player.OnHit(float.MaxValue, false, AttackType.BOMB);
        }

        game.Run(3);
        var fallen = allyFalls ? Npc.Owner : player.GetTransform();
        // Uses the middle of the visible mesh, because a fallen body no longer lies around its
        // root point.
        var body = fallen.GetInChildren<SkinnedRenderer>()!.Bounds.Center;
        var lens = game.BattleCamera.cameraComponent;
        var onScreen = lens.WorldToViewport(body);
        Assert.Equal(PlayingState.GameLose, game.Battle.PlayingState);
        Assert.InRange(onScreen.X, 0.4f, 0.6f);
        // The screen runs from 0 at the bottom to 1 at the top, so this range puts the body below
        // the middle.
        Assert.InRange(onScreen.Y, 0.15f, 0.45f);
        Assert.InRange(Vector3.Distance(lens.Owner.Position, body), 2.5f, 5);
        Assert.True(lens.Owner.Position.Y > body.Y + 1.5f, "The camera does not look down on the body.");
    }

    [Fact]
    public void A_living_ally_is_healed_by_a_revive_and_keeps_going()
    {
        using var game = TestGame.InYard(level => level.Alongside(Ally.Medic).Escort(["Alley"]).Win());
        Npc.OnHit(500, false, AttackType.NORMAL);
        // A hit of 500 costs the ally a single point, but still makes it flinch.
        Assert.Equal((Npc.maxHp - 1, NPCSTATE.HURT), (Npc.Hp, Npc.State));
        game.RunUntil(() => Npc.State == NPCSTATE.RUN, 3);

        game.Battle.Revive();
        // The second revive meets an ally already at full health and running, and must not
        // interrupt it.
        game.Battle.Revive();
        Assert.Equal((Npc.maxHp, NPCSTATE.RUN), (Npc.Hp, Npc.State));
        game.RunUntil(() => game.Battle.PlayingState == PlayingState.GameWin);
    }

    [Fact]
    public void An_ally_sent_on_from_the_last_point_stands_still()
    {
        using var game = TestGame.InYard(level => level.Alongside(Ally.Medic).Escort(["Alley"]).Win());
        // The route has a single point, so two requests to go on ask for more than there is.
        Npc.DoActive();
        Npc.DoActive();
        game.Run(1);
        Assert.Equal(NPCSTATE.IDLE, Npc.State);
        Assert.Contains("已到达最后一个点!", game.LogLines);

        var stood = Npc.Owner.Position;
        game.Run(2);
        Assert.Equal(stood, Npc.Owner.Position);
    }

    [Fact]
    public void The_player_can_be_taken_off_a_cannon_again()
    {
        using var game = TestGame.InYard(level => level.Alongside(Ally.Engineer).ManTheCannon(Wave(1, E_MAN1).Every(60)).Win());
        var battle = game.Battle;
        Assert.Equal(GamePlayingMode.Cannon, battle.PlayingMode);
        // While the player mans the cannon, enemies are given the ally as their target, even when
        // searching from the player's own position.
        Assert.Same(Npc, battle.CheckTarget(battle.GetPlayer().GetTransform().Position, attackRadius: 99));

        bool handedBack = false;
        battle.SetCannon2Player(TestGame.Yard["Alley"].Position, () => handedBack = true);
        game.RunUntil(() => handedBack, 3);
        Assert.Equal((GamePlayingMode.Normal, PlayingState.GamePlaying), (battle.PlayingMode, battle.PlayingState));
        Assert.True(Vector3.Distance(battle.GetPlayer().GetTransform().Position, TestGame.Yard["Alley"].Position) < 0.2f);
        // After the handover the player is the target again, even for a search made from where the
        // ally stands.
        Assert.Same(battle.GetPlayer(), battle.CheckTarget(Npc.Owner.Position, attackRadius: 1));
    }
}
