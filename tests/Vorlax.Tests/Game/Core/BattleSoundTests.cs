namespace Vorlax.Tests.Core;

public sealed class BattleSoundTests
{
    [Fact]
    public void A_death_and_a_hit_fall_off_from_near_the_ear_while_pick_ups_stay_centred()
    {
        var ears = new Earshot();
        using var game = TestGame.InLevel(45, configure: ears.Into);
        ears.Follow(game);
        var zombie = game.AddTarget(ahead: 5);
        double near = ears.DeathAndHitAt(game, zombie, 2);
        double far = ears.DeathAndHitAt(game, zombie, 30);
        Assert.InRange(near, -40, -3);
        Assert.True(far < near - 10, $"{far:0.0} dB at 30 m against {near:0.0} dB at 2 m");

        // A few steps make a difference too, so that the one at the player's back is told from the crowd.
        double death = ears.DeathAt(game, zombie, 2), fewStepsOff = ears.DeathAt(game, zombie, 6);
        Assert.True(fewStepsOff <= death - 3, $"{fewStepsOff:0.0} dB at 6 m against {death:0.0} dB at 2 m");

        // The player's own pick-ups are heard in the middle, whatever the place of the last sound.
        var pickup = GameAudioManager.Instance.PlaySoundInGame(GameAudioManager.Instance.PickUpClip)!;
        Assert.False(pickup.Positional);
    }

    [Fact]
    public void The_battle_opens_without_a_click_and_its_music_and_street_are_wide_but_sum_to_the_same_in_mono()
    {
        var ears = new Earshot();
        using var game = TestGame.InLevel(45, configure: ears.Into);
        ears.Follow(game);
        var heard = new List<float>();
        ears.Heard += heard.AddRange;
        Earshot.Hush();
        game.Run(0.5f);
        heard.Clear();
        GameAudioManager.Instance.PlaySoundInGame(GameAudioManager.Instance.GameSoundClip, loop: true);
        GameAudioManager.Instance.PlayMusic(GameAudioManager.Instance.GameBgm);
        game.Run(3);

        // Music and wind both start away from silence, which was heard before them: they rise from it, and the first steps are small.
        int onset = heard.FindIndex(sample => sample != 0) & ~1;
        float steepest = 0;
        for (int i = onset; i < onset + 16; i++)
        {
            steepest = MathF.Max(steepest, MathF.Abs(heard[i] - (i >= 2 ? heard[i - 2] : 0)));
        }

        Assert.InRange(steepest, 0, 0.004f);

        (double left, double right, double both, double middle) = (0, 0, 0, 0);
        for (int i = 0; i + 1 < heard.Count; i += 2)
        {
            (float l, float r) = (heard[i], heard[i + 1]);
            (left, right, both, middle) = (left + l * l, right + r * r, both + l * r, middle + (l + r) * (l + r) / 4);
        }

        double correlation = both / Math.Sqrt(left * right);
        Assert.InRange(correlation, 0.5, 0.97);
        Assert.InRange(10 * Math.Log10(middle / ((left + right) / 2)), -1, 0);
    }
}
