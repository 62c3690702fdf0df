/*
 * Gives each instrument as a recipe of track layers whose signature fits the Instrument delegate,
 * so Score can call it for a note or a stroke. The drums ignore length and pitch, and Pluck
 * ignores length; the others ring on past their note, and in a loop the overrun wraps to the
 * start.
 */
namespace Vorlax.Content.Sounds;

internal static class Instruments
{
    public static void Kick(Track track, float at, float length, float pitch) =>
        track.Tone(at, 0.3f, 0.9f, 150, 36).Noise(at, 0.02f, 0.25f, Band.Middle, 2500, 1200);

    public static void Snare(Track track, float at, float length, float pitch) =>
        track.Tone(at, 0.12f, 0.35f, 240, 160).Noise(at, 0.24f, 0.55f, Band.Middle, 3200, 1900, resonance: 0.5f);

    /// <summary>
    /// A random level keeps a row of strokes from sounding alike.
    /// </summary>
    public static void Hat(Track track, float at, float length, float pitch) =>
        track.Noise(at, 0.06f, track.Dice.Float(0.07f, 0.12f), Band.High, 7500, 9000);

    /// <summary>
    /// Two seconds outlast a bar at 126 beats a minute (1.9 s), so the ring reaches into the next
    /// one.
    /// </summary>
    public static void Cymbal(Track track, float at, float length, float pitch) => track.Noise(at, 2, 0.14f, Band.High, 4200, 6500);

    public static void Tom(Track track, float at, float length, float pitch) => track.Thump(at, 0.55f, 135, 0.42f);

    public static void Bass(Track track, float at, float length, float pitch) =>
        track.Tone(at, length * 1.9f, 0.34f, pitch, pitch, Wave.Saw, cutoff: 850).Tone(at, length * 1.7f, 0.3f, pitch, pitch);

    /// <summary>A root and its fifth, slightly out of tune with each other.</summary>
    public static void Guitar(Track track, float at, float length, float pitch) =>
        track.Tone(at, length * 2, 0.14f, pitch, pitch, Wave.Square, cutoff: 2600)
            .Tone(at, length * 2, 0.13f, pitch * 1.503f, pitch * 1.503f, Wave.Saw, cutoff: 2600);

    /// <summary>
    /// The attack is over a quarter of the layer (0.5 / 1.6 = 0.31), which makes Envelope fade it
    /// gently instead of dropping fast. The two detuned saws beat against each other, about 3 times
    /// a second at 440 Hz.
    /// </summary>
    public static void Strings(Track track, float at, float length, float pitch) =>
        track.Tone(at, length * 1.6f, 0.05f, pitch * 0.997f, pitch * 0.997f, Wave.Saw, length * 0.5f, 1300)
            .Tone(at, length * 1.6f, 0.05f, pitch * 1.004f, pitch * 1.004f, Wave.Saw, length * 0.6f, 1100);

    public static void Piano(Track track, float at, float length, float pitch) =>
        track.Bell(at, length + 1.6f, 0.2f, pitch).Tone(at, 0.7f, 0.07f, pitch, pitch, Wave.Saw, cutoff: 2400);

    public static void Pluck(Track track, float at, float length, float pitch) =>
        track.Tone(at, 0.38f, 0.11f, pitch, pitch, Wave.Square, cutoff: 1900);

    /// <summary>
    /// A note of 0.18 s sounds for 0.42 s, so neighbours overlap.
    /// </summary>
    public static void Lead(Track track, float at, float length, float pitch) =>
        track.Tone(at, length * 1.8f + 0.1f, 0.15f, pitch, pitch, Wave.Saw, 0.02f, 3400)
            .Tone(at, length * 1.8f + 0.1f, 0.12f, pitch * 1.005f, pitch * 1.005f, Wave.Triangle, 0.02f);
}
