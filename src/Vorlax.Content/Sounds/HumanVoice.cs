/*
 * Makes four cries for one person from a single throat, all at construction, and names each clip
 * after the person with the kind of cry appended.
 */
namespace Vorlax.Content.Sounds;

/// <summary>The cries of one living person.</summary>
public sealed class HumanVoice
{
    internal HumanVoice(string name, Throat throat)
    {
        // A cry is higher and rougher than the plain voice: pitch 100 and rasp 0.5 become 145 and
        // 0.7.
        var strained = throat with { Pitch = throat.Pitch * 1.45f, Rasp = throat.Rasp + 0.2f };
        Hurt = Track.Clip(
            name + "Hurt", 0.4f, 0.45f, t => t.Thump(0, 0.9f).Voice(0.02f, 0.28f, 1, strained, Vowel.Uh, Vowel.Oo, 0.7f, 0.015f));
        Critical = Track.Clip(
            name + "Critical", 0.7f, 0.55f, t => t.Squelch(0, 0.2f, 1).Voice(0.02f, 0.55f, 1, strained, Vowel.Ah, Vowel.Uh, 0.65f, 0.02f));
        // The body lands at 1 s, just before the voice dies away at 1.1 s.
        Dead = Track.Clip(name + "Dead", 1.6f, 0.55f,
            t => t.Voice(0, 1.1f, 1, strained, Vowel.Ah, Vowel.Oo, 0.45f, 0.03f).Thump(1, 1, 90, 0.3f).Reverb(0.2f, 1));
        Effort = Track.Clip(
            name + "Effort", 0.5f, 0.45f, t => t.Voice(0, 0.25f, 1, strained, Vowel.Eh, Vowel.Ah, 0.85f, 0.03f).Whoosh(0.1f, 0.3f, 1));
    }

    public SoundClip Hurt { get; }

    public SoundClip Critical { get; }

    public SoundClip Dead { get; }

    /// <summary>A grunt and a swing.</summary>
    public SoundClip Effort { get; }
}
