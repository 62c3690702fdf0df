namespace Vorlax.Engine.Audio;

/// <summary>Plays one clip at a time, in real time, the same with or without a sound device.</summary>
public sealed class Speaker : Component
{
    [NotCloned]
    private Playback? playback;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }

            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Fades with distance and pans with direction.</summary>
    public bool Positional { get; set; }

    /// <summary>Metres at which a positional sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = Sound.DefaultRange;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => playback is { Ended: false, Paused: false };

    /// <summary>Plays the clip from its start. Nothing happens while the speaker is switched off.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && Enabled && Owner.ActiveInHierarchy)
        {
            playback = World.State<SoundSystem>().Start(new Playback(Clip) { Speaker = this });
        }
    }

    public void Stop()
    {
        playback?.Ended = true;
        playback = null;
    }

    public void Pause() => playback?.Paused = true;

    /// <summary>Goes on after a pause; it never restarts a sound that was stopped.</summary>
    public void Resume() => playback?.Paused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
