namespace Vorlax.Engine.Audio;

/// <summary>Sums what is playing into stereo for a sound device. <see cref="Render"/> may run on the device's own thread.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;

    /// <summary>
    /// Clips peak near full scale on their own. The sum sits about 4.4 dB lower, so that the gun, the music and a near hit together
    /// seldom reach the limiter, which would make the whole battle pump.
    /// </summary>
    private const float Headroom = 0.6f;

    // Per sample: gains glide over about 5 ms so that nothing clicks, and the limiter lets go over about 200 ms.
    private const float Glide = 0.005f;
    private const float LimiterRelease = 0.0001f;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private float limiter = 1;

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
            float peak = Headroom * MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRelease, Ceiling / MathF.Max(peak, 1e-6f));
            floor = MathF.Min(floor, limiter);
            stereo[i] *= Headroom * limiter;
            stereo[i + 1] *= Headroom * limiter;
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
        Vector2 target = stopped || playback.Paused ? Vector2.Zero : playback.Gain;
        Vector2 gain = playback.MixedGain;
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

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                cursor %= samples.Length;
            }

            int index = (int)cursor;
            float sample = float.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0], (float)(cursor - index));
            gain += (target - gain) * Glide;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += pitch;
        }

        (playback.Cursor, playback.MixedGain) = (cursor, gain);
        return true;
    }
}
