/*
 * Writes a complete sound file in one call: a 44-byte header, then the samples in the order given,
 * left and right alternating.
 */
namespace Vorlax.Playtest;

/// <summary>Writes interleaved stereo as 16-bit PCM, for listening or a spectrogram.</summary>
internal static class WaveFile
{
    /// <summary>The length of mix that the benchmark keeps.</summary>
    public const int Seconds = 30;

    public static void Write(string path, List<float> stereo)
    {
        // An existing file at this path is overwritten.
        using var writer = new BinaryWriter(File.Create(path));
        const int Channels = 2, BytesPerSample = 2;
        int bytes = stereo.Count * BytesPerSample;
        writer.Write("RIFF"u8);
        // The size of what follows this field: 4 bytes for WAVE, 24 for the format chunk, 8 for
        // the data chunk's header, and the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in stereo)
        {
            // A sample of 1 becomes 32767; a louder one, such as 1.5, would not fit a short, so it
            // is held at the limit.
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        }
    }
}
