/*
 * Checks how BlowCounter sorts a blow by where the striking enemy was. One chasing enemy is placed
 * and the game runs until the first blow is counted.
 */
namespace Vorlax.Tests.Playtest;

public class BlowCounterTests
{
    [Theory]
    [InlineData(EnemyType.E_MAN1, 4, true, 0, 0)]
    [InlineData(EnemyType.E_MAN1, -4, true, 0, 0)]
    [InlineData(EnemyType.E_SPITTER, 16, true, 0, 0)]
    [InlineData(EnemyType.E_SPITTER, 16, false, 0, 0)]
    [InlineData(EnemyType.E_SPITTER, -16, true, 0, 1)]
    [InlineData(EnemyType.E_SPITTER, -16, false, 1, 1)]
    public void A_blow_counts_as_unseen_only_from_an_enemy_neither_in_the_picture_nor_on_the_radar_and_as_behind_from_one_not_in_the_picture(
        EnemyType kind, float ahead, bool hasRadar, int unseen, int behind)
    {
        using var game = TestGame.OnRange();
        game.Hud.radar.SetActive(hasRadar);
        var counter = new BlowCounter();
        // Hooked up before the enemy exists, so the counter watches from its first frame.
        game.Stepped += counter.Look;
        game.AddTarget(ahead, kind: kind, chases: true);
        game.RunUntil(() => counter.Blows > 0, 10);
        // A little longer, so that one blow counted twice would show.
        game.Run(0.1f);

        Assert.Equal((1, unseen, behind), (counter.Blows, counter.Unseen, counter.Behind));
    }
}
