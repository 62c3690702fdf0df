/*
 * Composes the sounds of menus, rewards and results. Simple clips are laid out in place, while
 * Fanfare, Opening and Card each turn a list of notes into one family of sounds, so members of a
 * family differ only in their notes. Notes are counted in semitones, where 12 is an octave, and
 * better boxes and cards get longer lists that reach higher.
 */
namespace Vorlax.Content.Sounds;

public static partial class SoundBank
{
    public static class Interface
    {
        public static SoundClip Confirm { get; } =
            Track.Clip("Confirm", 0.18f, 0.3f, t => t.Click(0, 0.5f, 1800).Bell(0.01f, 0.15f, 0.6f, 880));

        public static SoundClip Cancel { get; } =
            Track.Clip("Cancel", 0.18f, 0.28f, t => t.Click(0, 0.5f, 1100).Tone(0.01f, 0.15f, 0.6f, 520, 350, Wave.Triangle));

        public static SoundClip EquipWeapon { get; } = Track.Clip("EquipWeapon", 0.45f, 0.4f, t =>
            t.Click(0, 0.7f, 1300).Slide(0.06f, 0.12f, 0.7f, 1200, 2800).Click(0.19f, 1, 900).Thump(0.19f, 0.5f));

        public static SoundClip EquipGear { get; } = Track.Clip(
            "EquipGear", 0.5f, 0.35f, t => t.Whoosh(0, 0.2f, 0.7f, 1700).Debris(0.1f, 0.15f, 0.8f, 2800, 14).Click(0.3f, 0.8f, 1600));

        public static SoundClip TalentUp { get; } =
            Track.Clip("TalentUp", 1.1f, 0.4f, t => t.Chime(0, 0.07f, 0.7f, 0, 7, 12, 16).Reverb(0.3f, 0.8f));

        /// <summary>
        /// Two hammer blows, the second higher, and then the chime, all 0.17 s apart.
        /// </summary>
        public static SoundClip WeaponUp { get; } = Track.Clip("WeaponUp", 1.2f, 0.45f, t =>
            t.Clang(0, 0.25f, 0.9f, 760).Clang(0.17f, 0.4f, 1, 900).Chime(0.34f, 0.08f, 0.6f, 3, 10, 15).Reverb(0.25f, 0.8f));

        public static SoundClip Reward { get; } =
            Track.Clip("Reward", 1.2f, 0.4f, t => t.Chime(0, 0.08f, 0.7f, 3, 7, 10, 15, 19).Reverb(0.3f, 0.9f));

        public static SoundClip Mission { get; } =
            Track.Clip("Mission", 1.3f, 0.42f, t => t.Thump(0, 0.7f, 90, 0.4f).Chime(0, 0.13f, 0.8f, -2, 5, 10).Reverb(0.35f, 1));

        /// <summary>
        /// The roots climb and each third has 4 semitones, which makes every chord major.
        /// </summary>
        public static SoundClip Victory { get; } = Fanfare("Victory", (-14, 4), (-11, 4), (-9, 4), (-7, 4));

        /// <summary>
        /// The roots fall from -14 to -19, and all chords but the third are minor, with a third of
        /// 3 semitones.
        /// </summary>
        public static SoundClip Defeat { get; } = Fanfare("Defeat", (-14, 3), (-16, 3), (-18, 4), (-19, 3));

        public static SoundClip BoxOpen { get; } = Opening("BoxOpen", 3, 10);

        public static SoundClip FineBoxOpen { get; } = Opening("FineBoxOpen", 3, 7, 10, 15);

        /// <summary>
        /// Repeats the notes of FineBoxOpen and adds three above them, so the finer box is heard as
        /// a longer climb.
        /// </summary>
        public static SoundClip GoldenBoxOpen { get; } = Opening("GoldenBoxOpen", 3, 7, 10, 15, 19, 22, 27);

        public static SoundClip CommonCard { get; } = Card("CommonCard", 7);

        public static SoundClip GoodCard { get; } = Card("GoodCard", 7, 12);

        public static SoundClip RareCard { get; } = Card("RareCard", 7, 12, 16);

        /// <summary>
        /// Each card keeps the notes of the one below it and adds to them: 7, then 12, then 16, and
        /// here 19 and 24.
        /// </summary>
        public static SoundClip EpicCard { get; } = Card("EpicCard", 7, 12, 16, 19, 24);

        /// <summary>
        /// Four clicks 0.09 s apart fill exactly 0.36 s, so the rattle stays even where the loop
        /// joins.
        /// </summary>
        public static SoundClip ReelSpin { get; } = Track.Loop(
            "ReelSpin", 0.36f, 0.25f, t => t.Click(0, 1, 1500).Click(0.09f, 0.7f, 1800).Click(0.18f, 0.9f, 1600).Click(0.27f, 0.7f, 1900));

        public static SoundClip ReelStop { get; } =
            Track.Clip("ReelStop", 1, 0.42f, t => t.Thump(0, 0.8f, 160).Click(0, 1, 900).Chime(0.1f, 0.09f, 0.6f, 12, 16, 19));

        /// <summary>Three short chords and a long one, each a root and the size of its third.</summary>
        private static SoundClip Fanfare(string name, params (int Root, int Third)[] chords) => Track.Clip(name, 3, 0.55f, t =>
        {
            for (int i = 0; i < chords.Length; i++)
            {
                // Chords start every 0.28 s, each with a thump on the beat.
                t.Thump(i * 0.28f, 0.5f, 100, 0.4f);
                // Bass, root, fifth, octave and the third above that octave. A root of -14 with a
                // third of 4 gives -26, -14, -7, -2 and 2.
                foreach (int note in new[] { -12, 0, 7, 12, 12 + chords[i].Third })
                {
                    // Short chords last 0.22 s and leave a gap of 0.06 s before the next. The last
                    // of four starts at 0.84 s and holds until 1.94 s, which leaves about a second
                    // of the clip for the reverb.
                    Instruments.Lead(t, i * 0.28f, i == chords.Length - 1 ? 1.1f : 0.22f, Score.Hertz(chords[i].Root + note));
                }
            }

            t.Reverb(0.35f, 1.8f);
        });

        /// <summary>
        /// The latch clicks, the lid creaks from 0.1 s to 0.5 s, and the thump and chime answer as
        /// the creak ends.
        /// </summary>
        private static SoundClip Opening(string name, params int[] notes) => Track.Clip(name, 1.9f, 0.5f, t =>
            t.Click(0, 1, 800).Tone(0.1f, 0.4f, 0.2f, 240, 400, Wave.Saw, 0.15f, 1800)
                .Thump(0.5f, 0.8f).Chime(0.5f, 0.07f, 0.8f, notes).Reverb(0.3f, 1));

        /// <summary>
        /// The chime enters at 0.1 s, while the whoosh of the turning card still has 0.02 s to run.
        /// </summary>
        private static SoundClip Card(string name, params int[] notes) =>
            Track.Clip(name, 0.9f, 0.35f, t => t.Whoosh(0, 0.12f, 1, 2600).Chime(0.1f, 0.06f, 0.5f, notes));
    }
}
