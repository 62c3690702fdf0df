/*
 * Checks playback timing and mixed output as numbers, with no sound device. The timing test steps
 * a game and asks the speaker for its state. The others hand a fresh Mixer to an empty game
 * through its options, start sounds, then call Render themselves and read the samples it writes,
 * left and right interleaved. Stepping the game and rendering are separate calls, so a test that
 * spreads sounds over several frames must do both in turn.
 */
namespace Vorlax.Tests.Engine;

public sealed class SpeakerTests
{
    /// <summary>
    /// One second of a constant 0.5 instead of a wave, so a rendered sample gives the gain
    /// directly, whatever moment it is read at.
    /// </summary>
    private static readonly SoundClip Drone = new("Drone", 1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    [Fact]
    public void Length_pause_and_loop_hold_with_no_sound_device()
    {
        using var game = TestGame.Empty();
        var speaker = new SceneObject("Speaker").Add(new Speaker { Clip = Drone, PlayOnEnable = true });
        // The clip lasts one second. It plays for 0.6 s, the two paused seconds do not count, 0.3
        // s more makes 0.9 and it still plays, and another 0.2 s takes it past the end. Resume
        // must not restart a clip that has ended.
        game.Run(0.6f);
        speaker.Pause();
        game.Run(2);
        Assert.False(speaker.IsPlaying);

        speaker.Resume();
        game.Run(0.3f);
        Assert.True(speaker.IsPlaying);
        game.Run(0.2f);
        speaker.Resume();
        Assert.False(speaker.IsPlaying);

        speaker.Play();
        speaker.Loop = true;
        game.Run(3);
        Assert.True(speaker.IsPlaying);
    }

    [Fact]
    public void Sounds_pan_fade_with_distance_and_never_clip()
    {
        Assert.NotEmpty(Drone.Samples);
        (float left, float right) = Hear(new Vector3(5, 0, 0), 1);
        Assert.True(right > 2 * left);
        (float aheadLeft, float aheadRight) = Hear(new Vector3(0, 0, 5), 1);
        Assert.Equal(aheadLeft, aheadRight);
        // Compares power, the sum of both squared channels, in decibels: a sound at the side and
        // one ahead at the same distance may differ by 0.1 dB, about 2 percent.
        Assert.Equal(0, 10 * MathF.Log10((left * left + right * right) / (aheadLeft * aheadLeft + aheadRight * aheadRight)), 0.1f);
        Assert.InRange(Hear(new Vector3(20, 0, 0), 1).Right, 0.01f, right / 2);
        Assert.InRange(Hear(default, 20).Right, 0.5f, 1);
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 1, 1.1, 1.5)]
    [InlineData(9, 1, 1.5, 2)]
    [InlineData(1, 2, 1.9, 2.1)]
    [InlineData(1, 4, 3.8, 4.2)]
    [InlineData(1, 8, 3.8, 4.2)]
    public void Twins_started_in_one_frame_play_as_one_and_a_clip_has_four_voices(int perFrame, int frames, double least, double most)
    {
        // Far enough away that eight voices would not reach the limiter.
        var quietly = new Vector3(0, 0, 24);
        // A single voice at the same place is the unit, so distance and panning cancel out of the
        // ratio. Eight sounds started one per frame must still measure about 4, the voice limit,
        // while nine started in one frame stay below 2.
        float one = HearFrames(quietly, 1, 1);
        Assert.InRange(HearFrames(quietly, perFrame, frames) / one, least, most);
    }

    private static float HearFrames(Vector3 position, int perFrame, int frames)
    {
        Assert.NotEmpty(Drone.Samples);
        var mixer = new Mixer();
        using var game = TestGame.Empty(configure: options => options with { Mixer = mixer });
        new SceneObject("Ear").Add<Ear>();
        float[] stereo = new float[2 * SoundClip.SampleRate / 60];
        // The two extra frames start nothing; they let the newest voice get under way before the
        // last sample is read.
        for (int frame = 0; frame < frames + 2; frame++)
        {
            for (int i = 0; i < (frame < frames ? perFrame : 0); i++)
            {
                Sound.PlayAt(Drone, position);
            }

            game.Step();
            mixer.Render(stereo);
        }

        return stereo[^1];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_that_starts_away_from_silence_fades_in_and_one_that_starts_silent_keeps_its_edge(bool loops)
    {
        // The drone is at half scale from its first sample on; the click is silent for one sample and then as loud.
        var click = new SoundClip("Click", 0.1f, () => [0, .. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 10 - 1)]);
        float[] drone = Record(Drone, loops), clicked = Record(click, loops);
        // At no more than 0.004 a sample, reaching 0.25 takes at least 63 samples, so this bound
        // rules out a jump. The click must instead make its whole step at once.
        Assert.InRange(Steepest(drone), 0, 0.004f);
        Assert.InRange(drone[^1], 0.25f, 0.35f);
        Assert.InRange(Steepest(clicked), 0.25f, 0.35f);
    }

    [Fact]
    public void The_limiter_holds_a_loud_burst_under_one_decibel_below_full_scale_between_samples_too()
    {
        // A quarter of the sample rate, struck halfway between its crests: the samples read 0.71 of what the wave reaches.
        const int Silence = SoundClip.SampleRate / 100;
        // The leading hundredth of a second is silent so that the burst counts as starting from
        // silence and keeps its hard edge, which is what tests the limiter.
        var burst = new SoundClip("Burst", 0.5f, () =>
            [.. Enumerable.Range(0, SoundClip.SampleRate / 2).Select(i => i < Silence ? 0 : MathF.Sin(MathF.PI * (i / 2f + 0.25f)))]);
        Assert.NotEmpty(burst.Samples);
        var mixer = new Mixer();
        using var game = TestGame.Empty(configure: options => options with { Mixer = mixer });
        new SceneObject("Ear").Add<Ear>();
        Sound.PlayAt(burst, default, volume: 3);
        (var left, var right) = (new TruePeak(oversampling: 8, reach: 32), new TruePeak(oversampling: 8, reach: 32));
        (float truePeak, float loudest) = (0, 0);
        float[] stereo = new float[2 * SoundClip.SampleRate / 60];
        // Twenty frames are a third of a second, so the half-second burst is still sounding at the
        // end.
        for (int frame = 0; frame < 20; frame++)
        {
            game.Step();
            mixer.Render(stereo);
            for (int i = 0; i < stereo.Length; i += 2)
            {
                truePeak = MathF.Max(truePeak, MathF.Max(left.Push(stereo[i]), right.Push(stereo[i + 1])));
                loudest = MathF.Max(loudest, MathF.Abs(stereo[i]));
            }
        }

        // The range is 0.71 to 0.89 of full scale for the wave between samples. The samples
        // themselves read 0.71 of that, at most about 0.63, so a limiter that watched only samples
        // would let them rise beyond the 0.7 allowed below.
        Assert.InRange(20 * MathF.Log10(truePeak), -3, -1);
        Assert.InRange(loudest, 0.5f, 0.7f);
    }

    /// <summary>The first few frames of a clip played at the ear, left only.</summary>
    private static float[] Record(SoundClip clip, bool loops)
    {
        Assert.NotEmpty(clip.Samples);
        var mixer = new Mixer();
        using var game = TestGame.Empty(configure: options => options with { Mixer = mixer });
        new SceneObject("Speaker").Add(new Speaker { Clip = clip, Loop = loops, PlayOnEnable = true });
        float[] stereo = new float[2048];
        // One render without a step is enough, since PlayOnEnable starts the clip when the speaker
        // is added. It yields 1024 samples per channel, beginning with the very first.
        mixer.Render(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>The largest step from one sample to the next, from silence on.</summary>
    private static float Steepest(float[] samples) => samples.Prepend(0).Zip(samples, (before, after) => MathF.Abs(after - before)).Max();

    /// <summary>What the two ears hear once the sounds are under way.</summary>
    private static (float Left, float Right) Hear(Vector3 position, int count)
    {
        var mixer = new Mixer();
        using var game = TestGame.Empty(configure: options => options with { Mixer = mixer });
        new SceneObject("Ear").Add<Ear>();
        for (int i = 0; i < count; i++)
        {
            Sound.PlayAt(Drone, position);
        }

        // The last of 1024 sample pairs is returned, by which time the fade at the start is over.
        float[] stereo = new float[2048];
        mixer.Render(stereo);
        return (stereo[^2], stereo[^1]);
    }
}
