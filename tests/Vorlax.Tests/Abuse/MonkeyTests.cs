/*
 * Lets a seeded random player loose on the game at several stages, and checks that WayOn notices
 * when there is no way on.
 */
namespace Vorlax.Tests.Abuse;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, Means.Poor, false)]
    [InlineData(3, Means.Poor, false)]
    [InlineData(10, Means.Modest, false)]
    [InlineData(24, Means.Rich, false)]
    [InlineData(12, Means.Modest, true)]
    public void Random_input_breaks_nothing(int level, Means means, bool garbles)
    {
        // The level doubles as the seed, so each row repeats its own run.
        var life = new MonkeyLife(seed: level, number: 0) { Save = new StartingSave(level, means), Garbles = garbles };

        string? failure = life.Live(frames: 3000);

        Assert.True(failure is null, failure);
        // Guards against a run that passes only because it got nowhere.
        Assert.Contains(nameof(PageName.MapsPage), life.Reached);
    }

    [Fact]
    public void A_dead_end_is_found_out()
    {
        using var game = TestGame.InMenu(12);
        game.FrameTime = 0.1f;
        var wayOn = new WayOn(game, new Dice(1), _ => { });
        // With clicks disabled no button can help, so the search must give up.
        UiInput.Enabled = false;

        Assert.Contains("no way on", Assert.Throws<PlayException>(wayOn.FindMap).Message);
    }
}
