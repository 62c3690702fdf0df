namespace Vorlax.Engine.Audio;

internal sealed class SoundSystem
{
    /// <summary>Metres within which a sound is at full volume.</summary>
    private const float NearDistance = 1.5f;

    /// <summary>
    /// Beyond the near distance a sound loses about 4.5 dB with each doubling of the distance: a little less than in the open air, so
    /// that the crowd across the street is still there under the gun.
    /// </summary>
    private const float Rolloff = 0.75f;

    private const float PanWidth = 0.7f;

    private static readonly float Root2 = MathF.Sqrt(2);

    /// <summary>Playings of one clip heard at once; the quietest of the rest wait, silent, for a voice to come free.</summary>
    private const int VoicesPerClip = 4;

    /// <summary>A clip started twice in a frame would sum in phase, twice as loud; it is heard once, this much louder per doubling.</summary>
    private const float UnisonGain = 0.25f;

    public float MasterVolume = 1;

    private readonly Mixer? mixer = World.Current.Options.Mixer;

    public List<Ear> Ears { get; } = [];

    public List<Playback> Playbacks { get; } = [];

    public Playback Start(Playback playback)
    {
        Playbacks.Add(playback);
        playback.Width = IsPlaced(playback) ? 0 : playback.Clip.Width;
        if (mixer == null)
        {
            return playback;
        }

        if (TwinOf(playback) is { } leader)
        {
            // Neither has been heard yet, so the louder sum may start at once.
            playback.Leader = leader;
            leader.Copies++;
            Hear(leader);
            Hear(playback);
            leader.MixedGain = leader.Gain;
            return playback;
        }

        playback.MixedGain = playback.Gain = GainOf(playback);
        mixer.Add(playback);
        return playback;
    }

    public void Step(float seconds)
    {
        foreach (var playback in Playbacks)
        {
            playback.Fresh = false;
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
                Hear(playback);
            }
        }

        if (mixer != null)
        {
            Cull();
        }

        Playbacks.RemoveAll(static playback => playback.Ended);
    }

    /// <summary>A playing of the same clip started in this frame, which does not loop and is not already heard for another.</summary>
    private Playback? TwinOf(Playback playback)
    {
        if (playback.Loops)
        {
            return null;
        }

        foreach (var other in Playbacks)
        {
            if (other != playback && other.Fresh && other.Clip == playback.Clip && other is { Leader: null, Ended: false, Loops: false })
            {
                return other;
            }
        }

        return null;
    }

    /// <summary>Twins come after their leader, which is heard from whichever of them is the loudest.</summary>
    private void Hear(Playback playback)
    {
        if (playback.Leader is not { } leader)
        {
            playback.Gain = GainOf(playback) * (1 + UnisonGain * MathF.Log2(playback.Copies));
        }
        else if (!leader.Ended)
        {
            leader.Gain = Vector2.Max(leader.Gain, GainOf(playback) * (1 + UnisonGain * MathF.Log2(leader.Copies)));
        }
    }

    /// <summary>Silences all but the loudest few playings of each clip. A fading one-off counts for what is left of it.</summary>
    private void Cull()
    {
        for (int i = 0; i < Playbacks.Count; i++)
        {
            var playback = Playbacks[i];
            if (!IsHeard(playback))
            {
                continue;
            }

            (float loudness, int louder) = (LoudnessOf(playback), 0);
            for (int j = 0; j < Playbacks.Count && louder < VoicesPerClip; j++)
            {
                var other = Playbacks[j];
                if (j == i || other.Clip != playback.Clip || !IsHeard(other))
                {
                    continue;
                }

                // Of two as loud, the newer is heard.
                float heard = LoudnessOf(other);
                louder += heard > loudness || (heard == loudness && j > i) ? 1 : 0;
            }

            playback.Culled = louder >= VoicesPerClip;
            if (playback.Culled)
            {
                playback.Gain = Vector2.Zero;
            }
        }
    }

    private bool IsPlaced(Playback playback) => playback.Speaker is not { Positional: false } && Ears.Count > 0;

    private static bool IsHeard(Playback playback) => playback is { Leader: null, Ended: false, Paused: false };

    private static float LoudnessOf(Playback playback)
    {
        float gain = playback.Gain.X + playback.Gain.Y;
        return playback.Loops ? gain : gain * (1 - playback.Elapsed / playback.Clip.Length);
    }

    private Vector2 GainOf(Playback playback)
    {
        var speaker = playback.Speaker;
        float volume = MasterVolume * playback.Volume * (speaker is null ? 1 : speaker.Mute ? 0 : speaker.Volume);
        if (!IsPlaced(playback))
        {
            return new Vector2(volume);
        }

        var ear = Ears[^1].Owner;
        var offset = (speaker?.Owner.Position ?? playback.Position) - ear.Position;
        float distance = offset.Length();
        float range = speaker?.MaxDistance ?? Sound.DefaultRange;
        float falloff = MathF.Pow(NearDistance / MathF.Max(NearDistance, distance), Rolloff);
        volume *= falloff * (1 - Maths.SmoothStep(range * 0.6f, range, distance));
        // Constant power: the two ears together hear a sound as loud wherever it is, and one ahead as it always was.
        float pan = Vector3.Dot(offset, ear.Right) / MathF.Max(distance, 2) * PanWidth;
        float angle = (1 + pan) * MathF.PI / 4;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Root2 * volume);
    }
}
