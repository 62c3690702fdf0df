namespace Vorlax;

/// <summary>The older effect player, which the breakable boxes still use. Its switches are its own and are not saved.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public SoundClip? uiMusic;
    public SoundClip? hitWall;
    public SoundClip? headShot;

    private readonly List<Speaker> allAudios = [];
    private int sourcesNum;
    private bool isMusicOn = true;
    private bool isEffectOn = true;

    public bool MusicOn
    {
        get => isMusicOn;
        set => isMusicOn = value;
    }

    public bool EffectOn
    {
        get => isEffectOn;
        set => isEffectOn = value;
    }

    public void PlayEffect(SoundClip? clip) => PlayEffect(clip, at: null);

    /// <summary>Plays an effect from a place, or, with none, as if at the ear.</summary>
    public void PlayEffect(SoundClip? clip, Vector3? at)
    {
        if (!EffectOn || clip == null)
        {
            return;
        }

        var speaker = SpeakerPool.FindIdle(allAudios) ?? SpeakerPool.Grow(allAudios, Owner, "Audio_" + (++sourcesNum).ToText());
        SpeakerPool.Place(speaker, at);
        speaker.Clip = clip;
        speaker.Loop = false;
        speaker.Play();
    }
}
