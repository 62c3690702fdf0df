namespace Vorlax.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when something is going to play them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);
    private int requested;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public float[] Samples => samples.Value;

    /// <summary>
    /// How wide it is heard where it has no place, as music and the sound of a whole street are: 0 is the same in both ears, and a
    /// quarter or so is a gentle spread that still sums back to the sound itself.
    /// </summary>
    public float Width { get; init; }

    /// <summary>Made to be played round and round: its end runs on into its start, and it carries no offset.</summary>
    public bool Loops { get; init; }

    /// <summary>The samples if they exist; otherwise they are made in the background, and this is null for now.</summary>
    public float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
        {
            return samples.Value;
        }

        if (Interlocked.Exchange(ref requested, 1) == 0)
        {
            Task.Run(() => samples.Value);
        }

        return null;
    }
}
