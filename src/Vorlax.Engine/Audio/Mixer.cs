namespace Vorlax.Engine.Audio;

/// <summary>Sums what is playing into stereo for a sound device. <see cref="Render"/> may run on the device's own thread.</summary>
public sealed class Mixer
{
    /// <summary>
    /// Clips peak near full scale on their own. The sum sits about 4.4 dB lower, so that the gun, the music and a near hit together
    /// seldom reach the limiter, which would make the whole battle pump.
    /// </summary>
    private const float Headroom = 0.6f;

    // Per sample: gains glide over about 5 ms so that nothing clicks.
    private const float Glide = 0.005f;

    /// <summary>About 3 ms: a sound whose first sample is not silent rises over this many, or it would start with a click.</summary>
    private const int FadeIn = 128;

    /// <summary>A first sample quieter than this starts at once: its step is too small to hear.</summary>
    private const float Silent = 0.001f;

    /// <summary>
    /// About 12 ms. A wide sound adds to the left what it takes from the right: itself, this much later. Each ear hears a slightly
    /// different colour, and the two together sum back to the sound as it was.
    /// </summary>
    private const int SideDelay = 529;

    /// <summary>The pole of a high-pass at about 250 Hz on that difference, which keeps the bass in the middle.</summary>
    private const float SidePole = 1 - MathF.Tau * 250 / SoundClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private readonly Limiter limiter = new();

    /// <summary>The deepest cut of the limiter in the last <see cref="Render"/>, as a gain: 1 where it let everything through.</summary>
    public float LimiterFloor { get; private set; } = 1;

    /// <summary>Fills interleaved left and right samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!Mix(playbacks[i], stereo))
                {
                    playbacks.RemoveAt(i);
                }
            }
        }

        float floor = 1;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            (stereo[i], stereo[i + 1]) = limiter.Pass(Headroom * stereo[i], Headroom * stereo[i + 1]);
            floor = MathF.Min(floor, limiter.Gain);
        }

        LimiterFloor = floor;
    }

    internal void Add(Playback playback)
    {
        lock (gate)
        {
            playbacks.Add(playback);
        }
    }

    /// <summary>False once there is nothing more to hear.</summary>
    private static bool Mix(Playback playback, Span<float> stereo)
    {
        bool stopped = playback.Ended && !playback.PlayedOut;
        var target = stopped || playback.Paused ? Vector2.Zero : playback.Gain;
        var gain = playback.MixedGain;
        if (playback.Clip.SamplesIfReady() is not { Length: > 0 } samples || ((stopped || playback.Paused) && gain.Length() < 1e-3f))
        {
            return !playback.Ended;
        }

        (double cursor, float pitch, bool loops) = (playback.Cursor, playback.Pitch, playback.Loops);
        if (target == Vector2.Zero && gain.Length() < 1e-3f)
        {
            // Muted or waiting for a voice: it keeps its place, so that it comes back where it would have been.
            cursor += pitch * (stereo.Length / 2);
            if (cursor >= samples.Length && !loops)
            {
                return false;
            }

            playback.Cursor = cursor % samples.Length;
            return true;
        }

        if (playback.FadeLeft < 0)
        {
            playback.FadeLeft = MathF.Abs(SampleAt(samples, cursor, loops)) > Silent ? FadeIn : 0;
        }

        (int fade, float width, var side) = (playback.FadeLeft, playback.Width, playback.Side);
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    break;
                }

                cursor %= samples.Length;
            }

            float sample = SampleAt(samples, cursor, loops);
            if (width > 0)
            {
                float later = SampleAt(samples, cursor - pitch * SideDelay, loops);
                side = new Vector2(later, SidePole * (side.Y + later - side.X));
            }

            float spread = width * side.Y;
            float rise = fade > 0 ? 1 - (float)fade-- / FadeIn : 1;
            gain += (target - gain) * Glide;
            stereo[i] += (sample + spread) * gain.X * rise;
            stereo[i + 1] += (sample - spread) * gain.Y * rise;
            cursor += pitch;
        }

        (playback.Cursor, playback.MixedGain, playback.FadeLeft, playback.Side) = (cursor, gain, fade, side);
        return cursor < samples.Length || loops;
    }

    /// <summary>Between samples the wave is a straight line. Before its start a loop is heard from its end; a one-off is silent.</summary>
    private static float SampleAt(float[] samples, double cursor, bool loops)
    {
        if (cursor < 0)
        {
            if (!loops)
            {
                return 0;
            }

            cursor = (cursor % samples.Length + samples.Length) % samples.Length;
        }

        int index = (int)cursor;
        return float.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0], (float)(cursor - index));
    }
}
