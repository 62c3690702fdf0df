namespace Vorlax.Engine.Audio;

internal sealed class SoundSystem
{
    /// <summary>Metres within which a sound is at full volume.</summary>
    private const float NearDistance = 6;
    private const float PanWidth = 0.7f;

    public float MasterVolume = 1;

    private readonly Mixer? mixer = World.Current.Options.Mixer;

    public List<Ear> Ears { get; } = [];

    public List<Playback> Playbacks { get; } = [];

    public Playback Start(Playback playback)
    {
        Playbacks.Add(playback);
        if (mixer != null)
        {
            playback.MixedGain = playback.Gain = GainOf(playback);
            mixer.Add(playback);
        }

        return playback;
    }

    public void Step(float seconds)
    {
        foreach (Playback playback in Playbacks)
        {
            playback.Ended |= playback.Speaker is { IsRunning: false };
            if (playback.Ended || playback.Paused)
            {
                continue;
            }

            playback.Elapsed += seconds * playback.Pitch;
            if (playback.Loops)
            {
                playback.Elapsed = Maths.Repeat(playback.Elapsed, playback.Clip.Length);
            }
            else if (playback.Elapsed >= playback.Clip.Length)
            {
                playback.PlayedOut = true;
                playback.Ended = true;
            }

            if (mixer != null)
            {
                playback.Gain = GainOf(playback);
            }
        }

        Playbacks.RemoveAll(static playback => playback.Ended);
    }

    private Vector2 GainOf(Playback playback)
    {
        Speaker? speaker = playback.Speaker;
        float volume = MasterVolume * playback.Volume * (speaker is null ? 1 : speaker.Mute ? 0 : speaker.Volume);
        if (speaker is { Positional: false } || Ears.Count == 0)
        {
            return new Vector2(volume);
        }

        SceneObject ear = Ears[^1].Owner;
        Vector3 offset = (speaker?.Owner.Position ?? playback.Position) - ear.Position;
        float distance = offset.Length();
        float range = speaker?.MaxDistance ?? Sound.DefaultRange;
        volume *= NearDistance / MathF.Max(NearDistance, distance) * (1 - Maths.SmoothStep(range * 0.6f, range, distance));
        float pan = Vector3.Dot(offset, ear.Right) / MathF.Max(distance, 2) * PanWidth;
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * volume;
    }
}
