/*
 * Builds the cries of one zombie from a Throat and a weight. The constructor passes each recipe to
 * the local function Cry, which multiplies the clip's length and peak by the square root of the
 * weight, then adds an echo that grows with the weight itself. Cry does not stretch the layers
 * inside a recipe, so those that must keep pace carry their own factor w. SoundBank.All reads the
 * public properties by reflection to find the clips.
 */
namespace Vorlax.Content.Sounds;

/// <summary>The sounds of one kind of zombie. Heavier kinds are slower and louder.</summary>
public sealed class ZombieVoice
{
    internal ZombieVoice(string name, Throat throat, float weight = 1)
    {
        var raised = throat with { Pitch = throat.Pitch * 1.4f };
        // Weight 1.9 gives 1.38: a shout of 1.6 s lasts 2.2 s and peaks at 0.69 instead of 0.5.
        float w = MathF.Sqrt(weight);
        Appear = Cry(
            "Appear", 1.7f, 0.4f, t => t.Debris(0, 0.8f, 0.9f, 700, 24).Voice(0.25f, 1.3f * w, 1, throat, Vowel.Oo, Vowel.Ah, 1.15f, 0.5f));
        Shout = Cry("Shout", 1.6f, 0.5f,
            t => t.Voice(0, 1.35f * w, 1, raised, Vowel.Uh, Vowel.Ah, 0.75f, 0.15f).Voice(0, 1.3f * w, 0.6f, throat, Vowel.Oh, Vowel.Ah));
        // The second step falls at half of the 2.8 s loop, and both scale with w, so the steps
        // stay even across the seam.
        Walk = Cry("Walk", 2.8f, 0.2f, t => t.Voice(0.1f, 1.7f * w, 1, throat, Vowel.Oh, Vowel.Uh, 0.85f, 0.5f)
            .Thump(0, 0.3f * weight).Thump(1.4f * w, 0.3f * weight), loops: true);
        Attack = Cry("Attack", 0.8f, 0.48f,
            t => t.Voice(0, 0.55f * w, 1, raised, Vowel.Eh, Vowel.Ah, 0.8f, 0.04f).Whoosh(0.3f * w, 0.3f, 1.5f, 900 / weight));
        Attack2 = Cry("Attack2", 0.9f, 0.48f,
            t => t.Voice(0, 0.7f * w, 1, raised, Vowel.Oh, Vowel.Eh, 1.2f, 0.2f).Whoosh(0.45f * w, 0.3f, 1.5f, 700 / weight));
        RushStart = Cry(
            "RushStart", 1.1f, 0.55f, t => t.Voice(0, w, 1, raised, Vowel.Oo, Vowel.Ah, 1.5f, 0.4f).Thump(0.1f, 1).Thump(0.5f, 1));
        // Three steps about a third of the loop apart keep an even beat when it comes round.
        Rush = Cry("Rush", 1, 0.5f, t => t.Voice(0, 0.9f * w, 0.6f, raised, Vowel.Ah, Vowel.Uh)
            .Thump(0, 1.3f, 80).Thump(0.33f * w, 1.3f, 72).Thump(0.66f * w, 1.3f, 80), loops: true);
        Hurt = Cry("Hurt", 0.45f, 0.36f, t => t.Voice(0, 0.32f * w, 1, raised, Vowel.Eh, Vowel.Uh, 0.7f, 0.015f));
        // The pitch sinks to 0.4 of its start, and the thump lands while the voice is still
        // fading.
        Dead = Cry("Dead", 1.4f, 0.45f,
            t => t.Voice(0, 1.1f * w, 1, raised with { Gurgle = 0.6f }, Vowel.Ah, Vowel.Oo, 0.4f, 0.03f).Thump(0.8f * w, 0.8f, 90, 0.25f));
        ThrowStart = Cry(
            "ThrowStart", 0.9f, 0.45f, t => t.Voice(0, 0.8f * w, 1, throat, Vowel.Oo, Vowel.Ee, 1.4f, 0.3f).Debris(0, 0.5f, 0.8f, 600, 14));
        Throw = Cry("Throw", 0.7f, 0.5f,
            t => t.Voice(0, 0.35f * w, 1, raised, Vowel.Ah, Vowel.Uh, 0.7f, 0.02f).Whoosh(0.05f, 0.55f, 2, 500));

        // The walk and the rush are played round and round while the zombie walks or rushes, so they are made as loops.
        SoundClip Cry(string what, float seconds, float peak, Action<Track> build, bool loops = false) =>
            Track.Make(name + what, seconds * w, peak * w, t =>
            {
                build(t);
                // Must follow build, as Reverb echoes only what is already on the track.
                t.Reverb(0.14f * weight, 0.6f * weight);
            }, loops);
    }

    public SoundClip Appear { get; }

    public SoundClip Shout { get; }

    /// <summary>A moan with a pause after it.</summary>
    public SoundClip Walk { get; }

    public SoundClip Attack { get; }

    public SoundClip Attack2 { get; }

    public SoundClip RushStart { get; }

    public SoundClip Rush { get; }

    public SoundClip Hurt { get; }

    public SoundClip Dead { get; }

    public SoundClip ThrowStart { get; }

    public SoundClip Throw { get; }
}
