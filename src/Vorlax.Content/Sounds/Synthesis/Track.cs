namespace Vorlax.Content.Sounds;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// A sound being built up from layers. Times are seconds and pitches hertz. A layer rises over its attack and dies away over the rest
/// of its length. In a loop, whatever runs past the end comes round to the start, so there is no seam.
/// </summary>
internal sealed partial class Track(float seconds, int seed, bool loops)
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>Samples between changes of pitch, level and filter.</summary>
    private const int Block = 16;

    /// <summary>The pole of a high-pass at about 20 Hz, below the lowest voice.</summary>
    private const float DcBlock = 1 - MathF.Tau * 20 / Rate;

    private readonly float[] samples = new float[(int)(seconds * Rate)];

    public Dice Dice { get; } = new(seed);

    public float Seconds => seconds;

    /// <param name="width">How wide it is heard where it has no place (<see cref="SoundClip.Width"/>).</param>
    public static SoundClip Clip(string name, float seconds, float peak, Action<Track> build, float width = 0) =>
        Make(name, seconds, peak, build, loops: false, width);

    /// <inheritdoc cref="Clip"/>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Track> build, float width = 0) =>
        Make(name, seconds, peak, build, loops: true, width);

    /// <summary>Filtered noise, swept from one frequency to another.</summary>
    public Track Noise(float at, float length, float level, Band band, float from, float to, float attack = 0.001f, float resonance = 0.8f)
    {
        Filter filter = default;
        float gain = 0;
        for (int i = 0, start = (int)(at * Rate), count = (int)(length * Rate); i < count; i++)
        {
            if (i % Block == 0)
            {
                filter.Tune(Sweep(from, to, (float)i / count), resonance);
                gain = level * Envelope(i + Block, count, attack);
            }

            Add(start + i, filter.Pass(Dice.Float(-1, 1), band) * gain);
        }

        return this;
    }

    /// <summary>A pitched layer gliding from one pitch to another, through a low-pass that closes as it fades.</summary>
    public Track Tone(
        float at, float length, float level, float from, float to, Wave wave = Wave.Sine, float attack = 0.003f, float cutoff = 16000)
    {
        Filter filter = default;
        (float phase, float step, float gain, float rise) = (0, 0, 0, 0);
        for (int i = 0, start = (int)(at * Rate), count = (int)(length * Rate); i < count; i++)
        {
            if (i % Block == 0)
            {
                float envelope = Envelope(i + Block, count, attack);
                step = Sweep(from, to, MathF.Sqrt((float)i / count)) / Rate;
                rise = (level * envelope - gain) / Block;
                filter.Tune(cutoff * (0.3f + 0.7f * envelope), 1);
            }

            phase = phase + step >= 1 ? phase + step - 1 : phase + step;
            gain += rise;
            Add(start + i, filter.Pass(Sample(wave, phase, step), Band.Low) * gain);
        }

        return this;
    }

    /// <summary>A voice that swells and falls in pitch and moves between two vowels.</summary>
    public Track Voice(
        float at, float length, float level, Throat throat, Vector3 fromVowel, Vector3 toVowel, float fall = 0.8f, float attack = 0.08f)
    {
        Span<Filter> mouth = stackalloc Filter[3];
        (float phase, float step, float gain, float wander, float pulse) = (0, 0, 0, 0, 1);
        (float lastShaped, float blocked) = (0, 0);
        for (int i = 0, start = (int)(at * Rate), count = (int)(length * Rate); i < count; i++)
        {
            if (i % Block == 0)
            {
                (float t, float time) = ((float)i / count, (float)i / Rate);
                wander = wander * 0.99f + Dice.Float(-1, 1) * (0.002f + 0.012f * throat.Rasp);
                step = throat.Pitch * Sweep(1, fall, t * t) * (1 + 0.14f * MathF.Sin(MathF.PI * MathF.Sqrt(t)) + wander) / Rate;
                float bubbling = 1 - throat.Gurgle * (0.5f + 0.5f * MathF.Sin(time * 120 + 4 * MathF.Sin(time * 23)));
                gain = level * Maths.SmoothStep(0, attack, time) * (1 - Maths.SmoothStep(0.4f, 1, t)) * bubbling;
                var formants = Vector3.Lerp(fromVowel, toVowel, t) / throat.Size;
                for (int k = 0; k < mouth.Length; k++)
                {
                    mouth[k].Tune(formants[k], 6);
                }
            }

            // Uneven pulses are what makes a growl.
            phase += step;
            (phase, pulse) = phase >= 1 ? (phase - 1, 1 - throat.Rasp * Dice.Value) : (phase, pulse);
            float breath = Dice.Float(-1, 1) * (0.1f + throat.Rasp) * (1 - phase);
            float source = Sample(Wave.Saw, phase, step) * pulse + breath;
            float shaped =
                mouth[0].Pass(source, Band.Middle) + 0.8f * mouth[1].Pass(source, Band.Middle) + 0.45f * mouth[2].Pass(source, Band.Middle);
            // Clipping a lopsided wave leaves it off centre; a gentle high-pass takes that offset out again.
            float clipped = MathF.Tanh(shaped * (2 + 5 * throat.Rasp)) * gain;
            blocked = clipped - lastShaped + DcBlock * blocked;
            lastShaped = clipped;
            Add(start + i, blocked);
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which makes a sound denser and louder.</summary>
    public Track Saturate(float drive)
    {
        float scale = drive / Peak();
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i] * scale);
        }

        return this;
    }

    /// <summary>Adds the echoes of a space whose tail lasts about so many seconds.</summary>
    public Track Reverb(float level, float tail)
    {
        float[] dry = [.. samples];
        int lead = loops ? Math.Min(dry.Length, (int)(tail * Rate)) : 0;
        foreach (int delay in (ReadOnlySpan<int>)[1237, 1693, 2203, 2777, 3371, 4153])
        {
            float[] line = new float[delay];
            float feedback = MathF.Pow(0.001f, delay / (tail * Rate));
            (float dulled, int slot) = (0, 0);
            for (int i = -lead; i < dry.Length; i++)
            {
                dulled += (line[slot] - dulled) * 0.35f;
                line[slot] = dry[i < 0 ? i + dry.Length : i] + dulled * feedback + 1e-12f;
                slot = slot + 1 == delay ? 0 : slot + 1;
                if (i >= 0)
                {
                    samples[i] += dulled * level / 3;
                }
            }
        }

        return this;
    }

    /// <summary>A clip, or a loop when <paramref name="loops"/> is set (<see cref="Loop"/>).</summary>
    public static SoundClip Make(string name, float seconds, float peak, Action<Track> build, bool loops, float width = 0)
    {
        float[] Synthesise()
        {
            var track = new Track(seconds, name.Aggregate(0, (hash, letter) => hash * 31 + letter), loops);
            build(track);
            return track.Finish(peak);
        }

        return new SoundClip(name, seconds, Synthesise) { Width = width, Loops = loops };
    }

    private static float Sweep(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    private static float Envelope(int index, int count, float attack)
    {
        float rise = attack * Rate;
        float left = Maths.Clamp01(1 - (index - rise) / (count - rise));

        // A slow swell fades as gently as it came; a struck sound drops fast and then lingers.
        return index < rise ? Maths.SmoothStep(0, rise, index) : rise > count / 4 ? Maths.SmoothStep(0, 1, left) : left * left * left;
    }

    private static float Sample(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => Saw(phase, step),
    };

    // The jump is smoothed over two samples, or high notes would alias.
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private void Add(int index, float value)
    {
        if (index < samples.Length)
        {
            samples[index] += value;
        }
        else if (loops)
        {
            samples[index % samples.Length] += value;
        }
    }

    private float Peak() => MathF.Max(1e-6f, MathF.Max(samples.Max(), -samples.Min()));

    private float[] Finish(float peak)
    {
        // Saturation and lopsided layers leave a loop a little off centre, which it would hold for as long as it plays. Over a
        // whole loop the offset is the mean, and taking a constant away leaves the seam as smooth as it was.
        if (loops)
        {
            float offset = samples.Average();
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] -= offset;
            }
        }

        float scale = peak / Peak();
        int fade = Math.Min(samples.Length / 4, Rate / 20);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale * (loops ? 1 : MathF.Min(1, (float)(samples.Length - 1 - i) / fade));
        }

        return samples;
    }
}
