/*
 * Composes the sounds of battle and racing from synthesised layers, grouped by use in nested
 * classes. Each clip is a static property set by an initialiser, so it is made once and shared,
 * and the clips of a group are made together, no later than the group's first use. A clip gets a
 * name, a length in seconds, a peak level and a function that lays sounds on a track; calls such
 * as Tone and Thump take their start time first. Changing the length of a loop means retiming the
 * sounds inside it.
 */
namespace Vorlax.Content.Sounds;

public static partial class SoundBank
{
    public static class Impacts
    {
        public static SoundClip Wall { get; } = Track.Clip("HitWall", 0.3f, 0.3f, t =>
            t.Noise(0, 0.05f, 1, Band.Middle, 3200, 1400).Tone(0.01f, 0.24f, 0.1f, 3400, 1500).Debris(0.02f, 0.2f, 0.5f, 2600, 7));

        public static SoundClip Flesh { get; } = Track.Clip("HitFlesh", 0.2f, 0.42f, t => t.Squelch(0, 0.16f, 1).Saturate(1.6f));

        /// <summary>
        /// The hard crack of debris comes first and the wet sound follows 0.01 s later, so the two
        /// are heard as one blow.
        /// </summary>
        public static SoundClip Headshot { get; } = Track.Clip("Headshot", 0.5f, 0.6f, t =>
            t.Debris(0, 0.05f, 1.6f, 2300, 7).Squelch(0.01f, 0.36f, 1).Thump(0, 0.7f, 170).Saturate(2));

        public static SoundClip SniperKill { get; } =
            Track.Clip("SniperKill", 1.5f, 0.7f, t => t.Squelch(0, 0.6f, 1).Thump(0, 1.2f, 80, 1).Reverb(0.4f, 1.4f));

        /// <summary>
        /// The fist swings for 0.18 s, and the thump and squelch land together at 0.15 s, before
        /// the swing has died away.
        /// </summary>
        public static SoundClip Punch { get; } =
            Track.Clip("Punch", 0.5f, 0.6f, t => t.Whoosh(0, 0.18f, 0.6f).Thump(0.15f, 1.2f, 140).Squelch(0.15f, 0.12f, 0.5f));

        /// <summary>
        /// Two thumps 0.13 s apart, the second half as strong, make the body seem to land in two
        /// stages.
        /// </summary>
        public static SoundClip BodyFall { get; } =
            Track.Clip("BodyFall", 0.45f, 0.4f, t => t.Thump(0, 1, 95, 0.22f).Thump(0.13f, 0.5f, 120));

        public static SoundClip Explosion { get; } =
            Track.Clip("Explosion", 2.2f, 0.9f, t => t.Blast(0, 1.9f, 1).Saturate(3).Reverb(0.3f, 1.8f));

        /// <summary>
        /// The recipe of Explosion with a shorter blast, less saturation and less reverb, so it is
        /// over in 1.4 s instead of 2.2 s.
        /// </summary>
        public static SoundClip ShellBurst { get; } =
            Track.Clip("ShellBurst", 1.4f, 0.8f, t => t.Blast(0, 1.1f, 1).Saturate(2.4f).Reverb(0.25f, 1.2f));

        /// <summary>Something swollen bursting.</summary>
        public static SoundClip WetBurst { get; } = Track.Clip("WetBurst", 1.3f, 0.8f, t =>
            t.Blast(0, 0.7f, 0.6f).Squelch(0, 0.8f, 1.5f).Bubbles(0.2f, 0.9f, 0.15f, 400, 22).Saturate(2));

        public static SoundClip AcidSplash { get; } = Track.Clip("AcidSplash", 0.9f, 0.45f, t =>
            t.Squelch(0, 0.2f, 1).Noise(0.04f, 0.85f, 0.3f, Band.High, 4000, 7000, 0.05f).Bubbles(0.1f, 0.5f, 0.1f, 800, 10));

        public static SoundClip GroundSlam { get; } = Track.Clip("GroundSlam", 1.3f, 0.85f, t =>
            t.Thump(0, 1.6f, 75, 0.9f).Clang(0, 0.5f, 0.4f, 310).Debris(0.05f, 0.9f, 0.6f, 900, 30).Saturate(2.2f));

        public static SoundClip WoodBreak { get; } =
            Track.Clip("WoodBreak", 0.7f, 0.55f, t => t.Thump(0, 0.6f, 190).Debris(0, 0.55f, 2, 750, 28));

        public static SoundClip MetalDrum { get; } = Track.Clip("MetalDrum", 0.8f, 0.5f, t => t.Clang(0, 0.75f, 1, 170).Thump(0, 0.5f));
    }

    public static class Props
    {
        public static SoundClip Medkit { get; } = Track.Clip("Medkit", 1.2f, 0.4f, t =>
            t.Debris(0, 0.22f, 1.2f, 3000, 22).Noise(0.2f, 0.35f, 0.25f, Band.High, 5000, 7000, 0.05f).Chime(0.35f, 0.1f, 0.6f, 3, 7, 10));

        /// <summary>
        /// The rising tone runs from 0.1 s to 1 s, and the thump at 0.75 s falls inside it like a
        /// first heartbeat.
        /// </summary>
        public static SoundClip Adrenaline { get; } = Track.Clip("Adrenaline", 1.1f, 0.5f, t =>
            t.Click(0, 0.6f, 2600).Noise(0.04f, 0.3f, 0.3f, Band.High, 4000, 8000)
                .Tone(0.1f, 0.9f, 0.4f, 90, 520, Wave.Saw, 0.5f, 1800).Thump(0.75f, 1, 80));

        /// <summary>
        /// Two heartbeats of two thumps each, starting at 0 and 0.45 s. The loop is twice 0.45 s
        /// long, so the beat stays even across the join, at about 133 a minute.
        /// </summary>
        public static SoundClip AdrenalineLoop { get; } = Track.Loop("AdrenalineLoop", 0.9f, 0.4f, t =>
            t.Thump(0, 1, 72).Thump(0.14f, 0.7f, 62).Thump(0.45f, 1, 72).Thump(0.59f, 0.7f, 62).Bed(0.12f, Band.Middle, 500, 0.45f));

        public static SoundClip Throw { get; } =
            Track.Clip("Throw", 0.5f, 0.35f, t => t.Clang(0, 0.16f, 0.5f, 2700).Whoosh(0.15f, 0.3f, 1));

        /// <summary>
        /// Two clicks of rising pitch fix the thing in place, and the steady tone from 0.45 s to
        /// 0.61 s tells that it is armed.
        /// </summary>
        public static SoundClip Place { get; } = Track.Clip("Place", 0.7f, 0.4f, t =>
            t.Thump(0, 0.8f, 150).Click(0.18f, 0.7f, 1200).Click(0.3f, 0.7f, 1500).Tone(0.45f, 0.16f, 0.3f, 1760, 1760));

        /// <summary>A beep and its pause; it loops.</summary>
        public static SoundClip Warning { get; } =
            Track.Clip("Warning", 0.6f, 0.22f, t => t.Tone(0, 0.16f, 1, 1870, 1870, Wave.Square, cutoff: 5000));

        /// <summary>
        /// The first tone climbs from 620 to 1050 and the second falls back to 620, so the pitch
        /// matches where the loop joins. Each lasts 0.45 s but they start 0.4 s apart, which
        /// overlaps them by 0.05 s and leaves no gap.
        /// </summary>
        public static SoundClip DecoySiren { get; } = Track.Loop("DecoySiren", 0.8f, 0.3f, t =>
            t.Tone(0, 0.45f, 1, 620, 1050, Wave.Square, 0.2f, 2600).Tone(0.4f, 0.45f, 1, 1050, 620, Wave.Square, 0.2f, 2600));

        public static SoundClip Servo { get; } =
            Track.Clip("Servo", 0.35f, 0.2f, t => t.Tone(0, 0.3f, 1, 260, 420, Wave.Saw, 0.1f, 2000).Click(0.27f, 0.4f));
    }

    public static class Pickups
    {
        public static SoundClip Coin { get; } = Track.Clip("Coin", 0.45f, 0.3f, t => t.Chime(0, 0.06f, 0.36f, 17, 24));

        public static SoundClip Item { get; } =
            Track.Clip("Item", 0.5f, 0.35f, t => t.Whoosh(0, 0.1f, 0.4f, 2000).Chime(0.04f, 0.05f, 0.3f, 7, 12, 19));

        public static SoundClip Ammunition { get; } =
            Track.Clip("Ammunition", 0.45f, 0.4f, t => t.Debris(0, 0.2f, 1, 3600, 12).Click(0.1f, 0.7f).Click(0.24f, 1, 1000));
    }

    public static class Ambience
    {
        /// <summary>Wind in empty streets, and far off a clang of metal at 4.3 s, a groan at 9 s and a blast at 13 s.</summary>
        public static SoundClip Battle { get; } = Track.Loop("BattleAmbience", 16, 0.3f, t => t
            .Bed(1, Band.Low, 190, 5).Bed(0.35f, Band.Middle, 620, 6, 4).Clang(4.3f, 1.2f, 0.5f, 240)
            .Voice(9, 2.4f, 0.35f, new Throat(85, 1.3f, 0.5f), Vowel.Oh, Vowel.Oo, attack: 0.8f).Blast(13, 2, 0.3f).Reverb(0.6f, 2.5f),
            width: 0.5f);

        /// <summary>
        /// Both layers of debris last 6 s, longer than the 4 s loop, and start 2 s apart so that
        /// their crackle does not thin out at the same time.
        /// </summary>
        public static SoundClip Fire { get; } = Track.Loop("Fire", 4, 0.25f, t =>
            t.Bed(0.6f, Band.Low, 330, 1.2f).Debris(0, 6, 0.6f, 2600, 40).Debris(2, 6, 0.6f, 1900, 40));

        /// <summary>
        /// Two equal sweeps of one second each, then 0.4 s in which the reverb can fade.
        /// </summary>
        public static SoundClip Alarm { get; } = Track.Clip("Alarm", 2.4f, 0.4f, t =>
            t.Tone(0, 1, 1, 380, 760, Wave.Saw, 0.5f, 2400).Tone(1, 1, 1, 380, 760, Wave.Saw, 0.5f, 2400).Reverb(0.5f, 1.2f));

        public static SoundClip Radio { get; } = Track.Clip("Radio", 0.5f, 0.25f, t =>
            t.Noise(0, 0.3f, 1, Band.Middle, 1800, 2200, 0.02f, 1.5f).Tone(0.3f, 0.14f, 0.3f, 1320, 1320));

        /// <summary>
        /// The gate grinds along for 1.2 s, then the clang and thump fall together as it hits its
        /// stop.
        /// </summary>
        public static SoundClip Gate { get; } = Track.Clip("Gate", 2, 0.5f, t =>
            t.Tone(0, 1.2f, 0.25f, 310, 470, Wave.Saw, 0.4f, 1700).Debris(0, 1.3f, 0.7f, 800, 40)
                .Clang(1.2f, 0.7f, 1, 150).Thump(1.2f, 0.8f, 80).Reverb(0.3f, 1));

        public static SoundClip Train { get; } = Track.Clip("Train", 5, 0.6f, t =>
        {
            // The two tones of 311 and 370 start and end together, so they sound as one horn of
            // two notes.
            t.Noise(0, 5, 2, Band.Low, 420, 200, 2.4f).Tone(0.6f, 1.6f, 0.12f, 311, 311, Wave.Saw, 0.45f, 1500)
                .Tone(0.6f, 1.6f, 0.12f, 370, 370, Wave.Saw, 0.45f, 1500);
            // Twelve passes, from 0.5 s to 4.46 s, each a clang of the wheels with a thump 0.1 s
            // behind it.
            for (float at = 0.5f; at < 4.5f; at += 0.36f)
            {
                // Rises towards 2.5 s and falls again: about 0.09 at 0.5 s, 0.93 at 2.66 s and
                // 0.11 at 4.46 s. The divisor 2.2 exceeds the greatest distance of 2, which keeps
                // the level above zero.
                float nearness = 1 - MathF.Abs(at - 2.5f) / 2.2f;
                t.Clang(at, 0.1f, nearness * 0.4f, 210).Thump(at + 0.1f, nearness * 0.4f);
            }
        });

        public static SoundClip Sparks { get; } =
            Track.Clip("Sparks", 0.6f, 0.3f, t => t.Debris(0, 0.45f, 1.5f, 4800, 26).Tone(0, 0.4f, 0.2f, 100, 100, Wave.Saw));
    }

    public static class Racing
    {
        /// <summary>One second at cruising speed; raise the speaker's pitch with the car's.</summary>
        public static SoundClip Engine { get; } = Track.Loop("Engine", 1, 0.3f, t =>
        {
            // Keep this a multiple of 4, or the accent on every fourth firing would stumble where
            // the loop joins.
            const int Firings = 60;
            for (int i = 0; i < Firings; i++)
            {
                // Firings are about 0.017 s apart and last 0.045 s, so they run into each other as
                // a hum. Without the cast, whole-number division would put them all at 0.
                t.Tone((float)i / Firings, 0.045f, i % 4 == 0 ? 1 : 0.7f, 170, 90, Wave.Saw, cutoff: 1100);
            }

            t.Bed(0.25f, Band.Low, 900, 0.5f).Saturate(2);
        });

        /// <summary>
        /// The second clang comes 0.07 s after the first and at another pitch, so the crash sounds
        /// like several parts giving way.
        /// </summary>
        public static SoundClip Crash { get; } = Track.Clip("Crash", 1, 0.75f, t =>
            t.Thump(0, 1.2f, 100, 0.3f).Clang(0, 0.5f, 0.8f, 230).Clang(0.07f, 0.4f, 0.6f, 390)
                .Debris(0.03f, 0.8f, 1, 4200, 30).Saturate(2.4f));

        public static SoundClip Landing { get; } = Track.Clip("Landing", 0.7f, 0.65f, t =>
            t.Thump(0, 1.4f, 80, 0.35f).Clang(0.02f, 0.25f, 0.4f, 280).Noise(0.05f, 0.4f, 0.7f, Band.Middle, 1500, 1200, 0.03f, 14));

        public static SoundClip RunOver { get; } =
            Track.Clip("RunOver", 0.5f, 0.6f, t => t.Thump(0, 1, 105).Clang(0, 0.12f, 0.3f, 260).Squelch(0.02f, 0.35f, 1));

        public static SoundClip Shock { get; } = Track.Loop("Shock", 1, 0.4f, t =>
        {
            for (int i = 0; i < 14; i++)
            {
                // Fourteen bursts come evenly, about 0.07 s apart, but each draws its own strength
                // from the track's dice, which keeps the buzz uneven.
                t.Tone(i / 14f, 0.16f, t.Dice.Float(0.3f, 1), 120, 118, Wave.Saw).Debris(i / 14f, 0.1f, 1.5f, 4500, 5);
            }
        });
    }
}
