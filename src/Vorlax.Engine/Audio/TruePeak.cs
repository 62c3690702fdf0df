namespace Vorlax.Engine.Audio;

/// <summary>
/// Follows one channel and finds how high its wave rises between samples, where a sound card's converter draws it: a wave can crest
/// well above the samples either side of its top. The wave is rebuilt at a few points between each pair of samples through a
/// windowed sinc, which needs some samples on either side, so the answer comes <see cref="Delay"/> samples late.
/// </summary>
public sealed class TruePeak
{
    private readonly float[][] points;
    private readonly float[] history;
    private readonly int span;
    private int next;

    /// <param name="oversampling">Points looked at from one sample to the next, the sample itself included.</param>
    /// <param name="reach">Samples weighed on each side of a point; more is closer to the converter.</param>
    public TruePeak(int oversampling = 4, int reach = 8)
    {
        span = 2 * reach;
        Delay = reach;

        // Written twice over, so that the last span samples always lie in a row.
        history = new float[2 * span];
        points = new float[oversampling - 1][];
        for (int point = 1; point < oversampling; point++)
        {
            float fraction = (float)point / oversampling;
            float[] weights = points[point - 1] = new float[span];
            for (int i = 0; i < span; i++)
            {
                // From the sample at `reach - 1`, the tap at i lies this far from the point.
                double t = i - (reach - 1) - fraction;
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * t / reach);
                weights[i] = (float)(t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t) * window);
            }

            float sum = weights.Sum();
            for (int i = 0; i < span; i++)
            {
                weights[i] /= sum;
            }
        }
    }

    /// <summary>Samples by which an answer of <see cref="Push"/> lags the sample just given.</summary>
    public int Delay { get; }

    /// <summary>
    /// Takes the next sample. Gives the highest magnitude of the wave from the sample <see cref="Delay"/> before it to the one after
    /// that, both included.
    /// </summary>
    public float Push(float sample)
    {
        history[next] = history[next + span] = sample;
        next = next + 1 == span ? 0 : next + 1;
        var window = history.AsSpan(next, span);
        int at = Delay - 1;
        float peak = MathF.Max(MathF.Abs(window[at]), MathF.Abs(window[at + 1]));
        foreach (float[] weights in points)
        {
            float value = 0;
            for (int i = 0; i < span; i++)
            {
                value += weights[i] * window[i];
            }

            peak = MathF.Max(peak, MathF.Abs(value));
        }

        return peak;
    }
}
