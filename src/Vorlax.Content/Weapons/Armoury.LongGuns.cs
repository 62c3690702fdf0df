/*
 * Describes the sniper rifles and launchers as data for the armoury. Each entry gives a name, a
 * class, the milliseconds of one shot and a function that draws the gun on a GunSketch.
 * Armoury.All joins this table to the others and sorts by the GunIndex value of the name, so the
 * position of an entry here carries no meaning. Nothing is drawn at that point: GunDesign keeps
 * the function, runs it when Model is first read and then reuses the result.
 */
using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// The names are keys and must keep their spelling: Enum.Parse in Armoury.All throws on a name
    /// that GunIndex lacks, and GunDesign looks up the reload time by the same name, falling back
    /// to 2 seconds. The class matters beyond the looks, as GunEffects.Muzzle gives a Launcher
    /// neither tracers nor a casing. On M32 the 9 and 22 passed to Chambers repeat the inner edges
    /// of the Dark blocks at 7 to 9 and 22 to 24, so move them together.
    /// </summary>
    private static GunDesign[] LongGuns() =>
    [
        new("LEEENFIELD", GunClass.Sniper, 1300, g => g
            .HuntingStock(Wood).Slab(Wood, 4.4f, (4, 7), (20, 7), (20, 8.8f), (66, 8.4f), (66, 5), (30, 2.8f), (4, 2.2f)).Bolt()
            .Block(Dark, 42, 44, 3, 9, 4.7f).Block(Dark, 64, 68, 4.4f, 9, 4.2f).Barrel(66, 75).FrontSight(73, 11)
            .Scope(-3, 24, 1.4f, 13.4f, Dark).BoxMagazine(Dark, 13, 8, 8, 1)),
        new("LEEENFIELD2", GunClass.Sniper, 1200, g => g
            .HuntingStock(Walnut).Block(Tan, -23, -11, 3, 7.4f, 4.8f).Slab(Walnut, 4.4f, (4, 7), (44, 7), (42, 3.6f), (4, 2.2f)).Bolt()
            .Barrel(18, 62).Pipe(Dark, 60, 68, 1, endRadius: 2).Barrel(67, 68, 2, Dark).Pipe(Tan, 32, 38, 2.9f, 6)
            .Scope(-4, 27, 1.5f, 13.6f, Brass).BoxMagazine(Black, 13, 9, 8, 1)),
        new("M21", GunClass.Sniper, 600, g => g
            .HuntingStock(Olive).Slab(Olive, 4.6f, (4, 7), (48, 7.4f), (48, 4), (4, 1.6f)).Receiver(Dark, 1, 20, 9.6f, 6)
            .Pipe(Walnut, 20, 44, 2, 8).Barrel(44, 70).Pipe(Dark, 48, 58, 0.9f, 4.8f).Brake(77, 8, 1.3f).FrontSight(69, 11)
            .Scope(-3, 27).BoxMagazine(Dark, 14, 14, 7.4f, 1.5f)),
        new("AWP", GunClass.Sniper, 1300, g => g
            .ThumbholeStock(Olive).Slab(Olive, 5.2f, (0, 7.4f), (44, 7.4f), (44, 3.6f), (22, 1.6f), (8, 1.4f), (8, 3.6f), (0, 3.6f)).Bolt()
            .Barrel(18, 78, 1.2f, Dark).Brake(85, 7, 1.9f).Scope(-5, 31, 1.9f, 14.4f).Bipod(41, 15).BoxMagazine(Black, 14, 8, 8)),
        new("MSR", GunClass.Sniper, 1200, g => g
            .Grip().Block(Tan, -6, 20, 3, 7.6f, 4.6f).Bolt().FrameStock(Tan, -6).Block(Black, -22, -11, 9.6f, 12, 3.4f)
            .Pipe(Tan, 20, 54, 2.8f).Vents(23, 52, 6.2f, 7.8f, 5.4f).Rail(16, 53, 9.6f).Barrel(54, 68).Barrel(66, 86, 2.1f, Black)
            .Scope(-4, 30, 1.8f, 14.4f).BoxMagazine(Black, 14, 11, 8)),
        new("SR02", GunClass.Sniper, 1100, g => g
            .ThumbholeStock(Snow).Slab(Snow, 5, (0, 8), (36, 9.6f), (52, 9.6f), (48, 3), (8, 2), (8, 3.6f), (0, 3.6f)).Bolt()
            .Vents(28, 47, 6.4f, 8, 5).Barrel(50, 74, 1.3f, Black).Block(Dark, 73, 81, 5, 9, 5.4f).Barrel(80, 81.4f, 1.3f)
            .Scope(-5, 28, 2, 14.8f, Navy).Bipod(50).BoxMagazine(Navy, 15, 12, 9)),
        new("M32", GunClass.Launcher, 900, g => g
            .Grip().TubeStock(Tan, -3).Block(Tan, -4, 8, 2.6f, 10.6f, 4.6f).Block(Dark, 7, 9, -4.6f, 10.6f, 9)
            .Block(Dark, 22, 24, -4.6f, 10.6f, 9)
            .Block(Tan, 4, 28, 10, 11.6f, 3.4f).RedDot(8, 11.6f).Block(Tan, 24, 38, 3.4f, 10.8f, 6).Vents(26, 37, 6, 8, 6)
            .Barrel(24, 48, 2.7f, Dark).ForeGrip(29).Magazine(m => m.Chambers(Olive, 9, 22, 7.2f, 3))),
        new("H30", GunClass.Launcher, 1100, g => g
            .HuntingStock(Walnut).Block(Steel, 3, 13, 2.4f, 10, 5).Barrel(12, 50, 3, Olive).Pipe(Amber, 44, 46, 3.1f)
            .Slab(Walnut, 6, (13, 6), (35, 6), (33, 1), (13, 0.6f)).Block(Black, 24, 25, 10, 17, 3).FrontSight(48, 12.4f)
            .Magazine(m => m.Pipe(Brass, 8, 18, 2.2f))),
    ];
}
