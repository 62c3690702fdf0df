using Vorlax.Content.Sounds;

namespace Vorlax.Tests.Content;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_clip_is_audible_as_long_as_it_says_centred_and_ends_without_a_click()
    {
        Assert.Distinct(SoundBank.All().Select(clip => clip.Name));
        Assert.All(SoundBank.All(), clip =>
        {
            float[] samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            // A loop would hold any offset for as long as it plays.
            float offset = clip.Loops ? 1e-4f : 0.008f;
            Assert.InRange(samples.Average(), -offset, offset);
            Assert.True(clip.Loops ? WrapsSmoothly(samples) : MathF.Abs(samples[^1]) < 0.001f, clip.Name);
        });
    }

    /// <summary>
    /// Whatever a speaker plays round and round holds its offset for as long as it plays, whether or not it was made as a loop: the
    /// speakers that templates set to loop, the warnings of props and the lottery's reel, the battle's bed, the music and the alarm
    /// that a level's plot sounds until its cue ends.
    /// </summary>
    [Fact]
    public void Every_clip_that_a_speaker_plays_on_a_loop_carries_no_offset()
    {
        using var game = TestGame.Empty();
        var played = new Dictionary<SoundClip, string>();
        foreach (string path in Assets.Catalog.Paths<Template>())
        {
            var root = Assets.Require<Template>(path).InstantiateInactive();
            SoundClip?[] looped =
            [
                .. root.GetAllInChildren<Speaker>(includeInactive: true).Where(speaker => speaker.Loop).Select(speaker => speaker.Clip),
                .. root.GetAllInChildren<ExplosiveProp>(includeInactive: true).Select(prop => prop.WarningSound),
                .. root.GetAllInChildren<AdvertisementLotteryPage>(includeInactive: true).Select(page => page.Sounds[0]),
                .. root.GetAllInChildren<GameAudioManager>(includeInactive: true).Select(audio => audio.GameSoundClip),
            ];
            foreach (var clip in looped.OfType<SoundClip>())
            {
                played.TryAdd(clip, path);
            }

            root.Destroy();
        }

        SoundClip[] music = [SoundBank.Music.Menu, SoundBank.Music.Battle, SoundBank.Music.Sniping, SoundBank.Music.Racing];
        Array.ForEach([.. music, SoundBank.Ambience.Alarm], clip => played.TryAdd(clip, "the game's own"));

        Assert.Contains(SoundBank.People.Step, played.Keys);
        Assert.Contains(SoundBank.Zombies.Man.Rush, played.Keys);
        Assert.All(played, entry => Assert.True(
            MathF.Abs(entry.Key.Samples.Average()) < 1e-4f, $"{entry.Key.Name} ({entry.Value}): {entry.Key.Samples.Average():e1}"));
    }

    [Fact]
    public void The_battle_ambience_is_heard_to_clang_groan_and_blow_up_in_the_distance()
    {
        float[] samples = SoundBank.Ambience.Battle.Samples;
        double LevelDb(float from, float seconds) => 10 * Math.Log10(samples
            .Skip((int)(from * SoundClip.SampleRate)).Take((int)(seconds * SoundClip.SampleRate)).Average(sample => sample * sample));
        double bed = LevelDb(0.5f, 3.5f);
        Assert.All([LevelDb(4.3f, 0.6f), LevelDb(9, 2.4f), LevelDb(13, 1)], level => Assert.InRange(level - bed, 3, 12));
    }

    [Fact]
    public void A_loop_cut_off_short_of_a_whole_wave_is_heard_as_a_click()
    {
        // A second of 110 Hz is a whole number of waves; ten samples fewer leaves a step of about 0.09 at the seam.
        static float[] Drone(int length) => [.. Enumerable.Range(0, length).Select(i => 0.5f * MathF.Sin(MathF.Tau * 110 * i / SoundClip.SampleRate))];
        Assert.False(WrapsSmoothly(Drone(SoundClip.SampleRate - 10)));
        Assert.True(WrapsSmoothly(Drone(SoundClip.SampleRate)));
    }

    /// <summary>The step from the end back to the start is no bigger than the steps just either side of it.</summary>
    private static bool WrapsSmoothly(float[] samples)
    {
        const int Near = 32;
        float largest = 0;
        for (int i = 0; i < Near; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i + 1] - samples[i]));
            largest = MathF.Max(largest, MathF.Abs(samples[^(i + 1)] - samples[^(i + 2)]));
        }

        return MathF.Abs(samples[0] - samples[^1]) <= 2 * largest + 1e-4f;
    }
}
