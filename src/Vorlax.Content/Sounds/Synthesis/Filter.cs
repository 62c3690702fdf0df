/*
 * Filters a signal sample by sample into a low, middle or high band; call Tune before Pass, or the
 * output stays silent.
 */
namespace Vorlax.Content.Sounds;

internal enum Band
{
    Low,
    Middle,
    High,
}

/// <summary>A two-pole state-variable filter that stays stable while it is swept.</summary>
internal struct Filter
{
    private float g;
    private float damping;
    private float gain;
    private float first;
    private float second;

    public void Tune(float hertz, float resonance)
    {
        // The tangent runs off to infinity at half the sample rate, hence the upper limit.
        g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 19000) / SoundClip.SampleRate);
        damping = 1 / resonance;
        gain = 1 / (1 + g * (g + damping));
    }

    public float Pass(float input, Band band)
    {
        float high = (input - (g + damping) * first - second) * gain;
        float middle = g * high + first;
        float low = g * middle + second;
        (first, second) = (g * high + middle, g * middle + low);
        // Multiplying by damping holds the middle band's peak at 1 whatever the resonance.
        return band == Band.Low ? low : band == Band.High ? high : middle * damping;
    }
}
