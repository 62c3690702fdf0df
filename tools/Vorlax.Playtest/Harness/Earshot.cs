using Vorlax.Content.Sounds;

namespace Vorlax.Playtest;

/// <summary>Hears a game as a sound device would: after each frame, the mixer renders that frame's length of stereo.</summary>
public sealed class Earshot
{
    private readonly float[] frame = new float[2 * SoundClip.SampleRate / 60];

    public Earshot()
    {
        // In a window the clips are made in the background before they are needed; here they must not be late.
        SoundBank.Synthesise();
    }

    /// <summary>Raised with the samples of each frame, left and right interleaved.</summary>
    public event Action<float[]>? Heard;

    public Mixer Mixer { get; } = new();

    /// <summary>Where an ear in the battle hears from.</summary>
    public static SceneObject Listener => Sound.Listener.OrNull() ?? throw new PlayException("Nothing is listening.");

    public WorldOptions Into(WorldOptions options) => options with { Mixer = Mixer };

    public void Follow(TestGame game) => game.Stepped += () =>
    {
        Mixer.Render(frame);
        Heard?.Invoke(frame);
    };

    /// <summary>Stops the music and every sound of the battle, so that what is played next is heard alone.</summary>
    public static void Hush()
    {
        GameAudioManager.Instance.StopMusic();
        GameAudioManager.Instance.StopAllSound();
        MuteTheScene();
    }

    /// <summary>
    /// The level of what is heard over some seconds after something is played, in decibels of full scale. The player holds his fire,
    /// or his own gun would be heard with it.
    /// </summary>
    public double LevelOf(TestGame game, Action play, float seconds)
    {
        game.Battle.ControlMode = GameControlMode.MANUALFIRE;
        Hush();
        game.Run(0.5f);
        play();
        (double energy, long samples) = (0, 0);
        void Add(float[] heard)
        {
            MuteTheScene();
            foreach (float sample in heard)
            {
                energy += sample * sample;
            }

            samples += heard.Length;
        }

        Heard += Add;
        game.Run(seconds);
        Heard -= Add;
        return 10 * Math.Log10(Math.Max(energy / samples, 1e-12));
    }

    /// <summary>The level of a zombie's death and a bullet hit on it, so many metres ahead of the ear.</summary>
    public double DeathAndHitAt(TestGame game, Enemy zombie, float metres, float seconds = 1.5f) =>
        DeathAt(game, zombie, metres, seconds, hit: true);

    /// <summary>The level of a zombie's death alone, so many metres ahead of the ear.</summary>
    public double DeathAt(TestGame game, Enemy zombie, float metres, float seconds = 1.5f, bool hit = false) => LevelOf(game, () =>
    {
        var ear = Listener;
        var spot = ear.Position + ear.Forward.Flat.Unit * metres;
        zombie.GetTransform().Position = spot;
        zombie.PlayDeadAudio();
        if (hit)
        {
            GameAudioManager.Instance.PlayGlobalEffect(GlobalEffect.HitEnemy, spot);
        }
    }, seconds);

    /// <summary>Mutes the speakers that the scene's own objects carry, such as the zombies' voices, which come and go.</summary>
    private static void MuteTheScene()
    {
        foreach (var speaker in Scene.FindComponents<Speaker>())
        {
            if (!speaker.Owner.IsWithin(GameAudioManager.Instance.Owner))
            {
                speaker.Mute = true;
            }
        }
    }
}
