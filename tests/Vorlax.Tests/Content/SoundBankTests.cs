using Vorlax.Content.Sounds;

namespace Vorlax.Tests.Content;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_clip_is_audible_as_long_as_it_says_and_ends_without_a_click()
    {
        Assert.Distinct(SoundBank.All().Select(clip => clip.Name));
        Assert.All(SoundBank.All(), clip =>
        {
            float[] samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            Assert.True(MathF.Abs(samples[^1]) < 0.001f || MathF.Abs(samples[^1] - samples[0]) < 0.1f, clip.Name);
        });
    }
}
