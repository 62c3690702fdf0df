namespace Vorlax.Engine.Audio;

/// <summary>
/// Keeps the true peaks of a stereo stream under a ceiling. It hears each frame a little before passing it on, so that its gain has
/// already glided down by the time a peak comes out, and it lets go slowly after. Nothing is clipped or held flat.
/// </summary>
internal sealed class Limiter
{
    /// <summary>About -1.5 dB of full scale, so that a converter's peaks stay under -1 dB.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>About 2 ms: the gain falls over as long as this, in a straight line.</summary>
    private const int Lookahead = 96;

    // Per frame: about 200 ms.
    private const float Release = 0.0001f;

    private readonly TruePeak left = new(), right = new();

    /// <summary>Frames on their way out, for as long as the peaks are looked for and the gain falls.</summary>
    private readonly float[] delayed;

    /// <summary>The gain that each of the last frames could stand, and the gain held for each, which is what is smoothed.</summary>
    private readonly float[] allowed = new float[Lookahead + 1], held = new float[Lookahead + 1];

    private double heldSum = Lookahead + 1;
    private float lastPeak;
    private float letGo = 1;
    private int slot, frame;

    public Limiter()
    {
        Array.Fill(allowed, 1);
        Array.Fill(held, 1);
        delayed = new float[2 * (left.Delay + Lookahead)];
    }

    /// <summary>The gain given to the last frame that came out.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>Takes a frame and gives back the one from a few milliseconds before, turned down as far as its peaks need.</summary>
    public (float Left, float Right) Pass(float leftSample, float rightSample)
    {
        // The wave from the frame that the peak detectors have reached to the next; this frame stands what both sides of it stand.
        float peak = MathF.Max(left.Push(leftSample), right.Push(rightSample));
        allowed[slot] = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, lastPeak));
        lastPeak = peak;

        // Every held gain over the window is no more than what the frame coming out stands, and neither is their average.
        float least = allowed[0];
        for (int i = 1; i < allowed.Length; i++)
        {
            least = MathF.Min(least, allowed[i]);
        }

        letGo = MathF.Min(least, letGo + (1 - letGo) * Release);
        heldSum += letGo - held[slot];
        held[slot] = letGo;
        slot = slot + 1 == held.Length ? 0 : slot + 1;
        Gain = (float)Math.Min(1, heldSum / held.Length);

        (float outLeft, float outRight) = (delayed[frame], delayed[frame + 1]);
        (delayed[frame], delayed[frame + 1]) = (leftSample, rightSample);
        frame = frame + 2 == delayed.Length ? 0 : frame + 2;
        return (outLeft * Gain, outRight * Gain);
    }
}
