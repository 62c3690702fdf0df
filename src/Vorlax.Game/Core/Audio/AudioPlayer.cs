namespace Vorlax;

/// <summary>A character's sounds by name. None is restarted before it has played to its end.</summary>
public sealed class AudioPlayer
{
    private readonly Dictionary<string, AudioInfo> audioTable;

    /// <param name="sounds">How many sounds it will be given, so that a zombie's table is made once, at its size.</param>
    public AudioPlayer(int sounds = 0)
    {
        audioTable = new(sounds);
        GameAudioManager.Instance.RegistAudioPlayer(SetAudioVolum);
    }

    /// <summary>Its character has been destroyed, and with it every speaker.</summary>
    internal bool IsOrphaned => audioTable.Values.All(info => info.audio.IsDestroyed);

    /// <summary>Plays a speaker unless sound is switched off.</summary>
    public static void PlayAudio(Speaker? source)
    {
        if (source != null && GameAudioManager.Instance.GameSound)
        {
            source.Play();
        }
    }

    /// <summary>Takes the speaker of the folder's child of that name, if there is one.</summary>
    public void AddAudio(SceneObject? folder, string name)
    {
        if (folder != null && !audioTable.ContainsKey(name) && folder.Find(name).OrNull()?.Get<Speaker>().OrNull() is { } speaker)
        {
            audioTable.Add(name, new AudioInfo(speaker));
            speaker.Volume = GameAudioManager.Instance.GameSound ? 1 : 0;
        }
    }

    public SoundClip? GetAudio(string name) => audioTable.GetValueOrDefault(name)?.audio.Clip;

    public void PlayAudio(string name)
    {
        if (audioTable.TryGetValue(name, out var info) && info.audio.Clip is { } clip && Clock.Time - info.lastPlayingTime > clip.Length)
        {
            info.audio.Play();
            info.lastPlayingTime = Clock.Time;
        }
    }

    public void StopAudio(string name) => audioTable.GetValueOrDefault(name)?.audio.Stop();

    /// <summary>Pauses the loops; one-off sounds ring out.</summary>
    public void PauseAllAudios()
    {
        foreach (var info in audioTable.Values)
        {
            if (info.audio.OrNull() is { IsPlaying: true, Loop: true })
            {
                info.audio.Pause();
            }
        }
    }

    public void ResumeAllAudios()
    {
        foreach (var info in audioTable.Values)
        {
            if (info.audio.Loop)
            {
                info.audio.Resume();
            }
        }
    }

    public void SetAudioVolum(bool enable)
    {
        foreach (var info in audioTable.Values)
        {
            info.audio.Volume = enable ? 1 : 0;
        }
    }
}

/// <summary>A speaker and the game time at which it was last started.</summary>
public sealed class AudioInfo(Speaker audio)
{
    public readonly Speaker audio = audio;
    public float lastPlayingTime;
}
