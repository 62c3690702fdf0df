/*
 * Samples a halo's strength sixty times a second over one minute, with and without Flicker.
 */
namespace Vorlax.Tests.Engine;

public class HaloTests
{
    [Fact]
    public void A_failing_tube_stutters_now_and_then_on_its_own_time_and_a_sound_one_never()
    {
        var sound = new Halo(new Vector3(2, 3.5f, 7), 1.3f, Color.White);
        var failing = sound with { Flicker = 0.35f };
        var other = failing with { Position = new Vector3(-12, 3.5f, 20) };
        float[] frames = [.. Enumerable.Range(0, 60 * 60).Select(frame => frame / 60f)];

        Assert.All(frames, time => Assert.Equal(1, sound.StrengthAt(time)));
        float dark = frames.Count(time => failing.StrengthAt(time) < 0.5f) / (float)frames.Length;
        Assert.InRange(dark, 0.05f, 0.4f);
        // The two halos differ only in position, so one instant with one dark and the other lit
        // proves that place shifts the timing.
        Assert.Contains(frames, time => (failing.StrengthAt(time) < 0.5f) != (other.StrengthAt(time) < 0.5f));
    }
}
