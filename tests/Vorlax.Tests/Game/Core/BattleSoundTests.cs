namespace Vorlax.Tests.Core;

public sealed class BattleSoundTests
{
    [Fact]
    public void A_death_and_a_hit_far_away_are_quieter_than_near_while_pick_ups_stay_centred()
    {
        var ears = new Earshot();
        using TestGame game = TestGame.InLevel(45, configure: ears.Into);
        ears.Follow(game);
        Enemy zombie = game.AddTarget(ahead: 5);
        double near = ears.DeathAndHitAt(game, zombie, 2);
        double far = ears.DeathAndHitAt(game, zombie, 30);
        Assert.InRange(near, -40, -3);
        Assert.True(far < near - 10, $"{far:0.0} dB at 30 m against {near:0.0} dB at 2 m");

        // The player's own pick-ups are heard in the middle, whatever the place of the last sound.
        Speaker pickup = GameAudioManager.Instance.PlaySoundInGame(GameAudioManager.Instance.PickUpClip)!;
        Assert.False(pickup.Positional);
    }
}
