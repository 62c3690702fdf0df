namespace Vorlax;

/// <summary>Plays the music, the interface sounds and the battle's shared sounds, and keeps the player's two switches for them.</summary>
public sealed class GameAudioManager : Singleton<GameAudioManager>
{
    public Speaker MusicSource = null!;
    public Speaker SoundSource = null!;
    public SoundClip ConfirmClip = null!;
    public SoundClip CancelClip = null!;
    public SoundClip EquipClip = null!;
    public SoundClip EquipMentEquipClip = null!;
    public SoundClip GameBgm = null!;
    public SoundClip UIBgm = null!;
    public SoundClip RacingBGM = null!;
    public SoundClip TalentUpClip = null!;
    public SoundClip? EquipUpClip;
    public SoundClip WeaponUpClip = null!;

    /// <summary>The ambience of a battle.</summary>
    public SoundClip GameSoundClip = null!;
    public SoundClip SnipeBG = null!;
    public SoundClip[] globalAudios = [];
    public SoundClip PickUpClip = null!;

    private readonly List<Speaker> AudioList = [];

    /// <summary>
    /// What mutes and unmutes each registered player, in the order they were registered. A list rather than one combined delegate:
    /// every zombie registers as it comes and leaves as it dies, and a combined delegate is copied whole each time.
    /// </summary>
    private readonly List<Action<bool>> volumeSetters = [];
    private bool music;
    private bool sound;

    /// <summary>What was last asked for, whether or not the switch let it play.</summary>
    private SoundClip? wantedMusic;

    /// <summary>The music switch. Writing it starts and stops nothing.</summary>
    public bool GameMusic
    {
        get => music;
        set
        {
            music = value;
            SaveStore.SetInt(GlobalData.MusicSaveKey, value ? 1 : 0);
        }
    }

    /// <summary>The sound switch. Writing it mutes or unmutes every registered player.</summary>
    public bool GameSound
    {
        get => sound;
        set
        {
            sound = value;
            SaveStore.SetInt(GlobalData.SoundSaveKey, value ? 1 : 0);
            foreach (var setVolume in volumeSetters.ToArray())
            {
                setVolume(value);
            }
        }
    }

    public bool EffectOn => sound;

    public void RegistAudioPlayer(Action<bool> setVolume) => volumeSetters.Add(setVolume);

    /// <summary>Takes off the last registration of the same method on the same player.</summary>
    public void RemoveAudioPlayer(Action<bool> setVolume)
    {
        int last = volumeSetters.LastIndexOf(setVolume);
        if (last >= 0)
        {
            volumeSetters.RemoveAt(last);
        }
    }

    public void ClearAudio() => volumeSetters.Clear();

    public void PlayMusic(SoundClip? clip)
    {
        if (clip == null)
        {
            return;
        }

        wantedMusic = clip;
        if (music)
        {
            MusicSource.Clip = clip;
            MusicSource.Play();
        }
    }

    /// <summary>Starts the music of the current scene, after the switch has been turned on.</summary>
    public void PlaySceneMusic() => PlayMusic(Scene.Name == "UI" ? UIBgm : wantedMusic ?? UIBgm);

    public void PauseMusic() => Pause(MusicSource);

    public void UnPauseMusic() => MusicSource.Resume();

    public void StopMusic() => Stop(MusicSource);

    /// <summary>Plays an interface sound, cutting off the one before.</summary>
    public void PlaySound(SoundClip? clip, bool isloop = false)
    {
        if (sound && clip != null)
        {
            SoundSource.Clip = clip;
            SoundSource.Play();
            SoundSource.Loop = isloop;
        }
    }

    public void StopSound() => Stop(SoundSource);

    /// <summary>Plays a battle sound on the first idle speaker of the pool, and returns that speaker. It is heard as if at the ear.</summary>
    public Speaker? PlaySoundInGame(SoundClip? clip, bool loop = false) => Play(clip, loop, at: null);

    /// <summary>Plays a battle sound from a place, so that it fades with distance and pans with direction.</summary>
    public Speaker? PlaySoundInGame(SoundClip? clip, Vector3 at, bool loop = false) => Play(clip, loop, at);

    public void PlayGlobalEffect(GlobalEffect effect)
    {
        if (effect >= 0 && (int)effect < globalAudios.Length)
        {
            PlaySoundInGame(globalAudios[(int)effect]);
        }
    }

    public void PlayGlobalEffect(GlobalEffect effect, Vector3 at)
    {
        if (effect >= 0 && (int)effect < globalAudios.Length)
        {
            PlaySoundInGame(globalAudios[(int)effect], at);
        }
    }

    public void PauseSoundInGame()
    {
        if (sound)
        {
            AudioList.ForEach(Pause);
        }
    }

    public void UnpauseSoundInGame()
    {
        if (sound)
        {
            AudioList.ForEach(static speaker => speaker.Resume());
        }
    }

    public void StopAllSound() => AudioList.ForEach(Stop);

    protected override void OnCreate()
    {
        music = SaveStore.GetInt(GlobalData.MusicSaveKey, 1) == 1;
        sound = SaveStore.GetInt(GlobalData.SoundSaveKey, 1) == 1;
        Scene.Loaded += ForgetOrphans;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scene.Loaded -= ForgetOrphans;
    }

    private Speaker? Play(SoundClip? clip, bool loop, Vector3? at)
    {
        if (!sound || clip == null)
        {
            return null;
        }

        var speaker = SpeakerPool.FindIdle(AudioList).OrNull()
            ?? SpeakerPool.Grow(AudioList, Owner, "AudioSource_" + (AudioList.Count + 1).ToText("00"));
        SpeakerPool.Place(speaker, at);
        speaker.Clip = clip;
        speaker.Loop = loop;
        speaker.Play();
        return speaker;
    }

    private static void Pause(Speaker speaker)
    {
        if (speaker.IsPlaying)
        {
            speaker.Pause();
        }
    }

    private static void Stop(Speaker speaker)
    {
        if (speaker.IsPlaying)
        {
            speaker.Stop();
        }
    }

    /// <summary>Whoever was still alive when a battle ended never signed off, and would keep that whole scene in memory.</summary>
    private void ForgetOrphans(string scene)
    {
        volumeSetters.RemoveAll(static setVolume => setVolume.Target is AudioPlayer { IsOrphaned: true });
    }
}
