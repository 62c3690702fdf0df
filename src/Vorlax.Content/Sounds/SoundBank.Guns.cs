/*
 * Composes the sounds of the guns and of handling them. Most shots come from Shot, which stacks a
 * short crack, a falling body and a long tail, and scales them from a few numbers for each gun.
 * The launcher and the handling sounds are laid out by hand, with each click timed to the end of
 * the movement before it. Raising crack brightens a shot, raising body lifts its low part, and
 * punch stretches that part.
 */
namespace Vorlax.Content.Sounds;

public static partial class SoundBank
{
    public static class Guns
    {
        /// <summary>Shots are heard from between the ears, with a little of the street's echo to either side.</summary>
        private const float ShotWidth = 0.25f;

        /// <summary>
        /// Traced through Shot: the crack falls from 3800 to 2280 in 0.022 s, the tone from 336 to
        /// 84 in 0.117 s, and the click comes at 0.054 s. The tail starts at 0.015 s and lasts
        /// 0.5225 s, so it ends just inside the 0.55 s clip.
        /// </summary>
        public static SoundClip Pistol { get; } = Shot("Pistol", 0.55f, crack: 3800, body: 210, punch: 0.09f);

        public static SoundClip Magnum { get; } = Shot("Magnum", 0.85f, crack: 2900, body: 150, punch: 0.16f);

        public static SoundClip Smg { get; } = Shot("Smg", 0.34f, crack: 4600, body: 240, punch: 0.06f, peak: 0.5f);

        public static SoundClip Rifle { get; } = Shot("Rifle", 0.5f, crack: 3200, body: 165, punch: 0.1f);

        public static SoundClip Heavy { get; } = Shot("Heavy", 0.6f, crack: 2300, body: 120, punch: 0.14f);

        public static SoundClip Shotgun { get; } = Shot("Shotgun", 0.95f, crack: 1700, body: 105, punch: 0.26f, peak: 0.8f);

        public static SoundClip Sniper { get; } = Shot("Sniper", 1.8f, crack: 4200, body: 115, punch: 0.24f, peak: 0.85f);

        public static SoundClip Cannon { get; } = Shot("Cannon", 0.7f, crack: 1900, body: 88, punch: 0.2f, peak: 0.75f);

        /// <summary>
        /// At 0.3 s this is the shortest clip that holds the whole tail of Shot: 0.015 + 0.285 =
        /// 0.3. A shorter one would be over before its tail.
        /// </summary>
        public static SoundClip Turret { get; } = Shot("Turret", 0.3f, crack: 5200, body: 290, punch: 0.05f, peak: 0.4f);

        /// <summary>
        /// Does not use Shot, since it has a thump and a resonant, low noise in place of the sharp
        /// crack.
        /// </summary>
        public static SoundClip Launcher { get; } = Track.Clip("Launcher", 0.6f, 0.7f, t =>
            t.Thump(0, 1, 190, 0.28f).Noise(0, 0.2f, 1.2f, Band.Middle, 420, 240, resonance: 6)
                .Whoosh(0.02f, 0.4f, 0.2f).Click(0.3f, 0.15f).Reverb(0.2f, 0.5f));

        /// <summary>
        /// The slide falls in pitch as the magazine leaves; MagazineIn has one that rises.
        /// </summary>
        public static SoundClip MagazineOut { get; } = Track.Clip("MagazineOut", 0.3f, 0.35f, t =>
            t.Click(0, 0.6f, 1900).Slide(0.04f, 0.16f, 0.5f, 2400, 1300));

        /// <summary>
        /// The slide ends at 0.25 s, exactly when the second click sounds, and the last click at
        /// 0.33 s locks the magazine.
        /// </summary>
        public static SoundClip MagazineIn { get; } = Track.Clip("MagazineIn", 0.5f, 0.4f, t =>
            t.Click(0, 1, 1050).Slide(0.15f, 0.1f, 0.6f, 1700, 3300).Click(0.25f, 0.6f, 2100).Click(0.33f, 1, 1400));

        /// <summary>One shell pushed into the tube.</summary>
        public static SoundClip LoadShell { get; } =
            Track.Clip("LoadShell", 0.25f, 0.35f, t => t.Slide(0, 0.09f, 0.6f, 900, 1900).Click(0.09f, 1, 880));

        /// <summary>A pump or a bolt, back and forward.</summary>
        public static SoundClip Rack { get; } = Track.Clip("Rack", 0.42f, 0.4f, t =>
            t.Slide(0, 0.09f, 0.7f, 2100, 1100).Click(0.09f, 0.8f, 1250).Slide(0.17f, 0.09f, 0.7f, 1100, 2400).Click(0.26f, 1, 950));

        public static SoundClip Empty { get; } = Track.Clip("Empty", 0.12f, 0.3f, t => t.Click(0, 1, 2400));

        /// <summary>
        /// The first click waits for the whoosh to end at 0.2 s, so the gun is heard to arrive
        /// before it is readied.
        /// </summary>
        public static SoundClip Switch { get; } =
            Track.Clip("Switch", 0.45f, 0.35f, t => t.Whoosh(0, 0.2f, 0.5f, 1400).Click(0.2f, 0.6f, 1700).Click(0.29f, 1, 1150));

        /// <summary>
        /// Noise and tone both fall for the whole 1.6 s of the clip, so a shorter clip needs both
        /// shortened.
        /// </summary>
        public static SoundClip BulletFlight { get; } = Track.Clip("BulletFlight", 1.6f, 0.45f, t =>
            t.Noise(0, 1.6f, 1, Band.Middle, 1500, 260, 0.5f, 5).Tone(0, 1.6f, 0.2f, 120, 55, attack: 0.5f));

        /// <summary>A crack, a body and a tail; <paramref name="punch"/> is the length of the body in seconds.</summary>
        private static SoundClip Shot(string name, float seconds, float crack, float body, float punch, float peak = 0.62f) =>
            Track.Clip(name, seconds, peak, t => t
                .Noise(0, 0.022f, 0.9f, Band.High, crack, crack * 0.6f, 0.0002f)
                .Noise(0, punch * 1.5f, 1.5f, Band.Low, crack * 1.6f, body * 2, 0.0005f)
                .Tone(0, punch * 1.3f, 0.9f, body * 1.6f, body * 0.4f, attack: 0.0005f)
                .Noise(0.015f, seconds * 0.95f, 0.3f, Band.Low, crack * 0.5f, 180, 0.02f)
                .Click(punch * 0.6f, 0.1f, crack * 0.5f)
                .Saturate(2.6f)
                .Reverb(0.2f, seconds), ShotWidth);
    }
}
