/*
 * Holds four looping pieces of music as tables of notes. Score.Compose runs each lambda once per
 * bar, in order, and the bar number alone decides which chord, tune and instruments are written,
 * so nothing carries over between bars. Notes are semitones: a part's base is added to the number
 * of the step, and a sum of 0 is 440 Hz. SoundBank.All finds the clips by reflection over public
 * static properties, so a piece added as one is picked up with no other change.
 */
using static Vorlax.Content.Sounds.Instruments;

namespace Vorlax.Content.Sounds;

public static partial class SoundBank
{
    public static class Music
    {
        /// <summary>A slow piano lament in D minor.</summary>
        public static SoundClip Menu { get; } = Score.Compose("MenuMusic", 76, 16, 0.45f, (score, bar) =>
        {
            (int root, int third) = new[] { (0, 3), (-4, 4), (3, 4), (-2, 4), (0, 3), (-4, 4), (-7, 3), (-5, 4) }[bar % 8];
            // The piano counts from a fixed -7 (D, 294 Hz) and not from the chord's root, so these
            // numbers must already fit the chord of their bar.
            string[] tune =
            [
                "7 - - - 3 - 5 7", "8 - - - 7 - 3 -", "7 - - 10 12 - 10 7", "5 - - - - - . .",
                "7 - - - 3 - 5 7", "12 - - - 10 - 8 -", "5 - 8 - 7 - 5 3", "2 - - - -1 - - -",
            ];
            // Root, fifth, and the third an octave up; with root 0 the lowest note is -19, or 147
            // Hz.
            score.Chord(bar, Strings, root - 19, 0, 7, 12 + third);
            score.Line(bar, Bass, root - 31, "0 - - - - - 0 -");
            score.Line(bar, Pluck, root - 19, $"0 7 12 {12 + third} 19 {12 + third} 12 7");
            // The tables wrap every 8 bars, so the piano comes in at tune[4], halfway through its
            // first pass.
            if (bar >= 4)
            {
                score.Line(bar, Piano, -7, tune[bar % 8]);
            }

            if (bar >= 8)
            {
                score.Beat(bar, Tom, "x..x....");
                score.Beat(bar, Hat, "..x...xx");
            }
        });

        /// <summary>A driving riff in E phrygian, with a lead over its second half.</summary>
        public static SoundClip Battle { get; } = Score.Compose("BattleMusic", 126, 24, 0.16f, (score, bar) =>
        {
            int root = new[] { 0, 0, -4, -2, 0, 0, 1, -2 }[bar % 8];
            string[] tune =
            [
                "0 - - 3 7 - 5 3", "5 - 3 1 0 - - -", "3 - - 0 8 - 7 3", "5 - - - 10 - 8 7",
                "12 - - 10 7 - 8 10", "7 - - - 3 - 5 7", "8 - - 5 1 - 3 5", "5 - 3 - 1 - - -",
            ];
            score.Line(bar, Bass, root - 41, "0 . 0 0 12 . 0 0 . 0 0 . 12 . 0 7");
            score.Beat(bar, Kick, "x.....x.x..x....");
            score.Beat(bar, Hat, bar < 8 ? "..x...x." : "x.xxx.xxx.xxx.xx");
            // Every fourth bar ends in a fill, and toms stand in for the snare in the first four
            // bars.
            score.Beat(bar, bar < 4 ? Tom : Snare, bar % 4 == 3 ? "....x.......x.xx" : "....x.......x...");
            score.Beat(bar, Cymbal, bar % 8 == 0 ? "x" : ".");
            score.Chord(bar, Strings, root - 17, 0, 7, 12);
            if (bar >= 8)
            {
                score.Line(bar, Guitar, root - 29, "0 - . 0 - . 0 . 0 - . 0 - . 0 0");
            }

            // The lead enters at bar 16 on a fixed base of -5, while the pluck it replaces follows
            // the root.
            score.Line(bar, bar >= 16 ? Lead : Pluck, bar >= 16 ? -5 : root - 17, bar >= 16 ? tune[bar % 8] : "12 . 7 12 . 7 19 .");
        });

        /// <summary>A held breath: a pulse, a ticking and a few high notes in C minor.</summary>
        public static SoundClip Sniping { get; } = Score.Compose("SnipingMusic", 66, 12, 0.6f, (score, bar) =>
        {
            int root = new[] { 0, 0, -4, -5 }[bar % 4];
            // "-1" parses as a note a semitone below the base, whereas a bare "-" only lengthens
            // the note before it.
            string[] tune = [". . 7 - . . 8 7", ". . . . 3 - 2 -", "0 - . . . . 3 8", "7 - - - . . -1 -"];
            score.Chord(bar, Strings, root - 33, 0, 7, 12, 19);
            score.Beat(bar, Tom, "xx......xx......");
            score.Beat(bar, Hat, "x.x.x.x.");
            score.Line(bar, Piano, bar < 8 ? 3 : 15, tune[bar % 4]);
            if (bar >= 4)
            {
                score.Line(bar, Pluck, root - 21, "0 . 0 7 . 0 12 . 0 . 0 7 . 0 13 12");
            }
        });

        /// <summary>Flat-out rock in A minor.</summary>
        public static SoundClip Racing { get; } = Score.Compose("RacingMusic", 164, 24, 0.12f, (score, bar) =>
        {
            int root = new[] { 0, 0, 3, 5, 0, 0, -4, -2 }[bar % 8];
            string[] tune =
            [
                "0 - 3 5 7 - 5 7", "10 - 7 - 5 7 - -", "10 - 12 10 7 - 3 -", "5 - - 7 9 - 12 -",
                "12 - 15 12 10 - 7 10", "12 - - - 7 - 10 12", "15 - 12 - 8 - 12 -", "14 - 10 - 14 - 17 -",
            ];
            score.Line(bar, Bass, root - 36, "0 0 12 0 0 12 0 7");
            score.Line(bar, Guitar, root - 24, "0 - 0 0 0 - 0 0 0 - 0 0 7 - 5 -");
            score.Beat(bar, Kick, "x...x.x.x...x...");
            score.Beat(bar, Snare, bar % 4 == 3 ? "....x...x.x.xxxx" : "....x.......x...");
            score.Beat(bar, Hat, "xxxxxxxx");
            score.Beat(bar, Cymbal, bar % 4 == 0 ? "x" : ".");
            if (bar >= 8)
            {
                // Bars 8 to 15 play the tune an octave lower than bars 16 to 23.
                score.Line(bar, Lead, bar >= 16 ? 0 : -12, tune[bar % 8]);
            }
        });
    }
}
