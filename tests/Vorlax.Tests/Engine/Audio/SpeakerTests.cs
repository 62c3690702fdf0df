namespace Vorlax.Tests.Engine;

public sealed class SpeakerTests
{
    private static readonly SoundClip Drone = new("Drone", 1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    [Fact]
    public void Length_pause_and_loop_hold_with_no_sound_device()
    {
        using var game = TestGame.Empty();
        Speaker speaker = new SceneObject("Speaker").Add(new Speaker { Clip = Drone, PlayOnEnable = true });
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

    private static (float Left, float Right) Hear(Vector3 position, int count)
    {
        var mixer = new Mixer();
        using var game = TestGame.Empty(configure: options => options with { Mixer = mixer });
        new SceneObject("Ear").Add<Ear>();
        for (int i = 0; i < count; i++)
        {
            Sound.PlayAt(Drone, position);
        }

        float[] stereo = new float[512];
        mixer.Render(stereo);
        return (stereo[0], stereo[1]);
    }
}
