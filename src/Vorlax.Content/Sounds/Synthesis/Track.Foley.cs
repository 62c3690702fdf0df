/*
 * Builds knocks, clatter, swishes and explosions out of the Tone and Noise layers. Each method
 * adds to the shared samples and returns the same track, so calls chain. Noise and scatter draw on
 * one Dice, so swapping or adding calls changes the random detail of those after them. Levels are
 * relative, as Finish scales the whole clip to its peak.
 */
namespace Vorlax.Content.Sounds;

/// <summary>Small everyday sounds that bigger ones are put together from.</summary>
internal sealed partial class Track
{
    /// <summary>
    /// At the default pitch the tone drops from 110 to 42 Hz while the low-pass on the noise closes
    /// from 990 to 220 Hz.
    /// </summary>
    public Track Thump(float at, float level, float pitch = 110, float length = 0.16f) =>
        Tone(at, length, level, pitch, pitch * 0.38f).Noise(at, length * 0.6f, level, Band.Low, pitch * 9, pitch * 2);

    /// <summary>Struck metal: partials that are not in tune with one another.</summary>
    public Track Clang(float at, float length, float level, float pitch)
    {
        foreach (float ratio in (ReadOnlySpan<float>)[1, 1.59f, 2.32f, 3.71f])
        {
            // Higher partials are weaker and shorter: at ratio 3.71 the level is 0.12 of the
            // strike's and the length about half.
            Tone(at, length / MathF.Sqrt(ratio), level * 0.45f / ratio, pitch * ratio, pitch * ratio, attack: 0.0005f);
        }

        return Noise(at, 0.025f, level, Band.Middle, pitch * 3, pitch * 2);
    }

    /// <summary>A part of a mechanism going home.</summary>
    public Track Click(float at, float level, float pitch = 1500) =>
        Clang(at, 0.06f, level, pitch).Thump(at, level * 0.3f, pitch / 7, 0.04f);

    public Track Slide(float at, float length, float level, float from, float to) =>
        Noise(at, length, level, Band.Middle, from, to, length * 0.6f, 2.5f);

    public Track Whoosh(float at, float length, float level, float pitch = 900) =>
        Noise(at, length, level, Band.Middle, pitch * 0.5f, pitch * 1.8f, length * 0.5f, 1.4f);

    /// <summary>
    /// The top partial, just sharp of two octaves, is gone after a fifth of the ring, and the
    /// octave after half, leaving the plain note.
    /// </summary>
    public Track Bell(float at, float length, float level, float pitch) =>
        Tone(at, length, level, pitch, pitch).Tone(at, length * 0.5f, level * 0.35f, pitch * 2, pitch * 2)
            .Tone(at, length * 0.2f, level * 0.2f, pitch * 4.02f, pitch * 4.02f);

    /// <summary>Bells one after another; notes are semitones from the A above middle C.</summary>
    public Track Chime(float at, float gap, float ring, params ReadOnlySpan<int> notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            Bell(at + i * gap, ring, 0.6f, Score.Hertz(notes[i]));
        }

        return this;
    }

    /// <summary>Bits scattering, thickest at first.</summary>
    public Track Debris(float at, float length, float level, float pitch, int pieces)
    {
        for (int i = 0; i < pieces; i++)
        {
            // The product of two draws leans towards 0: 0.5 and 0.5 place a bit a quarter of the
            // way in, at three quarters of the level.
            float when = Dice.Value * Dice.Value;
            float tone = pitch * Dice.Float(0.5f, 2);
            Noise(at + when * length, Dice.Float(0.02f, 0.06f), level * (1 - when), Band.Middle, tone, tone, resonance: 3);
        }

        return this;
    }

    public Track Bubbles(float at, float length, float level, float pitch, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // A single draw for the time spreads the bubbles evenly, unlike Debris; each glides up
            // an octave.
            float tone = pitch * Dice.Float(0.6f, 1.8f);
            Tone(at + Dice.Value * length, 0.06f, level * Dice.Float(0.4f, 1), tone, tone * 2);
        }

        return this;
    }

    public Track Squelch(float at, float length, float level) =>
        Noise(at, length, level, Band.Middle, 1900, 380, resonance: 2.2f)
            .Bubbles(at, length * 0.6f, level * 0.2f, 330, 5).Thump(at, level * 0.6f, 130, 0.1f);

    public Track Blast(float at, float length, float level) =>
        Noise(at, 0.07f, level, Band.High, 2500, 900).Noise(at, length, level * 2.2f, Band.Low, 2200, 70)
            .Tone(at, length * 0.55f, level, 95, 27).Debris(at + 0.15f, length * 0.7f, level * 0.25f, 1700, 26);

    /// <summary>An even bed of noise over the whole of a loop, made of overlapping swells.</summary>
    public Track Bed(float level, Band band, float pitch, float swell, float resonance = 0.8f)
    {
        // Swells start a third of their length apart, so about three overlap: 4 s with a swell of
        // 1 gives 12, one every 0.33 s. The late ones must wrap round to cover the start, which
        // happens only in a loop. The swell must be above 0.
        int count = Math.Max(2, (int)(seconds * 3 / swell));
        for (int i = 0; i < count; i++)
        {
            Noise(seconds * i / count, swell, level, band, pitch * Dice.Float(0.75f, 1.3f),
                pitch * Dice.Float(0.75f, 1.3f), swell / 2, resonance);
        }

        return this;
    }
}
