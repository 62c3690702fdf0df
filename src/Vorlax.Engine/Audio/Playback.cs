namespace Vorlax.Engine.Audio;

/// <summary>One playing of a clip. The game's thread keeps its time and gains; the mixer's thread keeps its cursor.</summary>
internal sealed class Playback(SoundClip clip)
{
    public SoundClip Clip => clip;

    public Speaker? Speaker { get; init; }

    public Vector3 Position { get; init; }

    public float Volume { get; init; } = 1;

    public float Elapsed { get; set; }

    public bool Paused { get; set; }

    /// <summary>Stopped, or played out by the game's clock.</summary>
    public bool Ended { get; set; }

    /// <summary>It ended by itself, so the mixer, which runs a little behind, may finish it.</summary>
    public bool PlayedOut { get; set; }

    /// <summary>Started since the sound last moved on, so that a twin started now would be heard in phase with it.</summary>
    public bool Fresh { get; set; } = true;

    /// <summary>The playing of the same clip, started in the same frame, that is heard for this one, which is never mixed.</summary>
    public Playback? Leader { get; set; }

    /// <summary>How many playings this one is heard for, itself included.</summary>
    public int Copies { get; set; } = 1;

    /// <summary>Silenced for now, because louder playings of its clip already fill its voices.</summary>
    public bool Culled { get; set; }

    public bool Loops => Speaker is { Loop: true };

    public float Pitch => MathF.Max(0, Speaker?.Pitch ?? 1);

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public Vector2 MixedGain { get; set; }

    /// <summary>How far apart the ears hear it, from 0 for the same in both; a sound with a place pans instead.</summary>
    public float Width { get; set; }

    public double Cursor { get; set; }

    /// <summary>Samples left of its fade-in; below 0 until the mixer has looked at its first sample.</summary>
    public int FadeLeft { get; set; } = -1;

    /// <summary>The filter of what a wide sound adds to one side and takes from the other: what went in and came out last.</summary>
    public Vector2 Side { get; set; }
}
