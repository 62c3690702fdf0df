namespace Vorlax.Engine.Audio;

public static class Sound
{
    internal const float DefaultRange = 45;

    /// <summary>Scales everything that is heard.</summary>
    public static ref float MasterVolume => ref World.State<SoundSystem>().MasterVolume;

    /// <summary>Where positional sounds are heard from, if anywhere.</summary>
    public static SceneObject? Listener => World.State<SoundSystem>().Ears is { Count: > 0 } ears ? ears[^1].Owner : null;

    /// <summary>Plays a clip at a place, with no object to carry it.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (clip != null)
        {
            World.State<SoundSystem>().Start(new Playback(clip) { Position = position, Volume = volume });
        }
    }
}
