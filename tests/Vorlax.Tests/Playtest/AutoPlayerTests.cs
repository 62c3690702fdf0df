/*
 * Checks that the automatic player turns to enemies only on what a person could know: the radar
 * for a beginner, or a blow received. Each test puts one enemy on the range and lets AutoPlayer
 * play until it faces it or time runs out. The condition handed to PlayUntil also records the
 * view's turning as it goes, for the checks afterwards.
 */
namespace Vorlax.Tests.Playtest;

public class AutoPlayerTests
{
    /// <summary>How far off straight ahead, in degrees, an enemy may be and still count as faced.</summary>
    private const float Facing = 15;

    /// <summary>A newcomer's hand: it takes this many seconds to react, and turns the view no faster than this, in degrees a second.</summary>
    private const float NewcomersReaction = 0.4f;

    /// <summary>
    /// At 60 frames a second this would be a little over 4 degrees a frame.
    /// </summary>
    private const float NewcomersFastestTurn = 250;

    [Theory]
    [InlineData(false, EnemyType.E_SPITTER, 16, true)]
    [InlineData(true, EnemyType.E_SPITTER, 16, false)]
    [InlineData(true, EnemyType.E_MAN1, 8, true)]
    public void A_beginner_turns_to_an_enemy_behind_it_only_once_the_radar_shows_it(
        bool isBeginner, EnemyType kind, float behind, bool turns)
    {
        using var game = TestGame.OnRange();
        // The distance is counted forwards, so a negative one puts the enemy behind.
        var enemy = game.AddTarget(-behind, kind: kind);
        float began = Clock.Time;
        float firstTurn = float.MaxValue;
        float fastest = 0;
        float heading = game.BattleCamera.angelH;
        bool faced = new AutoPlayer(game) { Skill = isBeginner ? Skill.Clumsy : Skill.Practised }.PlayUntil(() =>
        {
            float turn = Math.Abs(Maths.DeltaAngle(heading, game.BattleCamera.angelH));
            heading = game.BattleCamera.angelH;
            // Turns of half a degree or less are not counted, and Min keeps the earliest time.
            firstTurn = turn > 0.5f ? Math.Min(firstTurn, Clock.Time - began) : firstTurn;
            fastest = Math.Max(fastest, turn / game.FrameTime);
            return IsFacing(game, enemy);
        }, 4);

        Assert.Equal(turns, faced);
        // Only the beginner is held to these limits; the practised player may react and turn
        // faster.
        if (turns && isBeginner)
        {
            Assert.InRange(firstTurn, NewcomersReaction, float.MaxValue);
            Assert.InRange(fastest, 0, NewcomersFastestTurn);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Without_the_radar_a_beginner_turns_to_a_zombie_behind_it_once_it_feels_a_blow(bool strikes, bool turns)
    {
        using var game = TestGame.OnRange();
        game.Hud.radar.SetActive(false);
        // A zombie that does not chase never comes to strike, which gives the case without a blow.
        var zombie = game.AddTarget(-4, kind: EnemyType.E_MAN1, chases: strikes);
        float hitAt = float.MaxValue;
        float turnedAt = float.MaxValue;
        float heading = game.BattleCamera.angelH;
        bool faced = new AutoPlayer(game) { Skill = Skill.Clumsy }.PlayUntil(() =>
        {
            hitAt = game.Player.HP < game.Player.GetMaxHp() ? Math.Min(hitAt, Clock.Time) : hitAt;
            // Measured from the heading at the start, not from the last check, so slow turning
            // adds up and counts too.
            turnedAt = Math.Abs(Maths.DeltaAngle(heading, game.BattleCamera.angelH)) > 1 ? Math.Min(turnedAt, Clock.Time) : turnedAt;
            return IsFacing(game, zombie);
        }, 6);

        Assert.Equal(turns, faced);
        // If neither happened, both times are still float.MaxValue and this holds.
        Assert.True(turnedAt >= hitAt, "It turned before it was struck.");
    }

    private static bool IsFacing(TestGame game, Enemy enemy)
    {
        var sight = enemy.GetPosition() - game.BattleCamera.Owner.Position;
        // X before Z gives the yaw: an enemy straight along Z is at 0 degrees, one along X at 90.
        // Height plays no part, and DeltaAngle puts 359 and 1 only 2 degrees apart.
        return Math.Abs(Maths.DeltaAngle(game.BattleCamera.angelH, MathF.Atan2(sight.X, sight.Z) * Maths.RadToDeg)) < Facing;
    }
}
