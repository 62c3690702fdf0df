/*
 * Defines the voices of people and zombies, and a few clips of the body such as footsteps and a
 * heartbeat. A Throat sets the character: Track.Voice takes its pitch and divides the resonances
 * of a vowel by its size, so a larger throat sounds darker. The name of a clip seeds its dice, so
 * renaming one changes its random noise.
 */
namespace Vorlax.Content.Sounds;

public static partial class SoundBank
{
    public static class People
    {
        public static HumanVoice Man { get; } = new("Man", new Throat(125));

        public static HumanVoice Woman { get; } = new("Woman", new Throat(235, 0.85f, 0.05f));

        public static HumanVoice BigMan { get; } = new("BigMan", new Throat(92, 1.12f, 0.2f));

        /// <summary>One footfall and the pause until the next at a run.</summary>
        public static SoundClip Step { get; } = Footfall("Step", 0.33f, 0.16f);

        /// <summary>
        /// A longer loop lengthens only the pause: the footfall itself is over after about 0.16 s.
        /// </summary>
        public static SoundClip SlowStep { get; } = Footfall("SlowStep", 0.48f, 0.11f);

        /// <summary>
        /// The second beat starts as the first ends at 0.2 s; both are over by 0.44 s, and the rest
        /// is silence.
        /// </summary>
        public static SoundClip Heartbeat { get; } = Track.Clip(
            "Heartbeat", 0.85f, 0.55f, t => t.Tone(0, 0.2f, 1, 85, 42, attack: 0.01f).Tone(0.2f, 0.24f, 0.75f, 72, 38, attack: 0.01f));

        /// <summary>
        /// Reverb comes last because it echoes only what is already on the track. The fourth chime
        /// starts at 0.87 s and ends at 1.67 s, inside the clip.
        /// </summary>
        public static SoundClip Revive { get; } = Track.Clip("Revive", 1.8f, 0.5f, t =>
            t.Tone(0, 0.6f, 0.3f, 400, 2600, attack: 0.45f).Thump(0.55f, 1.2f, 90, 0.4f)
                .Chime(0.6f, 0.09f, 0.8f, -2, 5, 10, 14).Reverb(0.3f, 1));

        /// <summary>Footsteps play round and round while the player moves, so a footfall is made as a loop.</summary>
        private static SoundClip Footfall(string name, float seconds, float peak) =>
            Track.Loop(name, seconds, peak, t => t.Thump(0, 1, 130, 0.08f).Debris(0.01f, 0.09f, 0.7f, 2200, 6));
    }

    public static class Zombies
    {
        public static ZombieVoice Man { get; } = new("ZombieMan", new Throat(98, 1.08f, 0.6f, 0.2f));

        public static ZombieVoice Youth { get; } = new("ZombieYouth", new Throat(135, 0.98f, 0.7f, 0.1f));

        public static ZombieVoice Woman { get; } = new("ZombieWoman", new Throat(245, 0.86f, 0.55f, 0.1f));

        public static ZombieVoice Hag { get; } = new("ZombieHag", new Throat(330, 0.8f, 0.85f));

        public static ZombieVoice Fat { get; } = new("ZombieFat", new Throat(72, 1.25f, 0.5f, 0.5f));

        public static ZombieVoice Spitter { get; } = new("Spitter", new Throat(190, 0.9f, 0.95f, 0.85f));

        public static ZombieVoice Bomber { get; } = new("Bomber", new Throat(84, 1.15f, 0.4f, 0.95f));

        /// <summary>
        /// Weight 1.4 makes each cry about 18% longer and its peak as much higher, by the square
        /// root.
        /// </summary>
        public static ZombieVoice Butcher { get; } = new("Butcher", new Throat(66, 1.35f, 0.85f), weight: 1.4f);

        public static ZombieVoice Despot { get; } = new("Despot", new Throat(54, 1.55f, 0.8f, 0.15f), weight: 1.7f);

        public static ZombieVoice FatBoss { get; } = new("FatBoss", new Throat(47, 1.65f, 0.6f, 0.6f), weight: 1.9f);

        public static ZombieVoice ButcherBoss { get; } = new("ButcherBoss", new Throat(50, 1.5f, 1), weight: 1.9f);
    }
}
