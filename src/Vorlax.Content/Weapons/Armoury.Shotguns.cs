/*
 * Supplies the shotguns and the handguns to Armoury.All, which calls both methods once and sorts
 * the joined result by GunIndex. As with the other tables, the entries hold values and an unrun
 * drawing function, and the shapes come into being when GunDesign.Model is first read. The
 * function must return the sketch it was given or a chained one, because Build is called on what
 * it returns.
 */
using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// The Shotgun class makes GunEffects.Muzzle send out six tracers with a spread of 4 and a red
    /// casing, where other guns that fire bullets get one tracer, a spread of 0.4 and a brass
    /// casing. SPAS12 and SPAS12L repeat the same body and vent numbers, such as the block from 22
    /// to 46, as separate copies, so a change to one does not reach the other. KSG has two tubes
    /// side by side, made by one Pipe call with x at 1.3 and another at -1.3.
    /// </summary>
    private static GunDesign[] Shotguns() =>
    [
        new("WINCHERSTER", GunClass.Shotgun, 850, g => g
            .HuntingStock(Wood).Block(Steel, 3, 21, 2.8f, 9, 4.2f).Block(Black, 11, 18, 6, 8, 4.4f).Barrel(21, 66, 1.3f, Dark)
            .Pipe(Steel, 21, 58, 1.2f, 4.2f).Block(Black, 55, 57, 3, 8.4f, 3).Block(Brass, 64, 65, 8, 9.2f, 0.8f).Pump(Wood, 26, 42)
            .Magazine(m => m.Block(Red, 12, 18, 2, 4, 2).Block(Brass, 10.6f, 12, 2, 4, 2.1f))),
        new("SPAS12", GunClass.Shotgun, 700, g => g
            .Block(Dark, -5, 22, 3, 10).Grip().Block(Steel, 22, 46, 5.6f, 10.2f, 4.4f).Vents(24, 45, 8, 9.4f, 4.4f, 2.8f)
            .Strut(Steel, (-5, 8), (-26, 7), 3.4f, 2.4f).Vents(-23, -8, 6.8f, 8.2f, 2.4f).ButtPad(-3, 9)
            .Strut(Steel, (-25, -2.5f), (-19, -6))
            .Barrel(46, 60, 1.3f, Dark).Pipe(Black, 44, 57, 1.3f, 3.8f).FrontSight(57, 11).RearSight(18).Pump(Black, 25, 43)),
        new("SPAS12L", GunClass.Shotgun, 700, g => g
            .Block(Black, -5, 22, 3, 10).Grip(Olive).SolidStock(Olive, -5).Block(Dark, 22, 46, 5.6f, 10.2f, 4.4f)
            .Vents(24, 45, 8, 9.4f, 4.4f, 2.8f).Barrel(46, 68, 1.3f).Pipe(Black, 44, 66, 1.3f, 3.8f).Brake(73, 6, 1.9f)
            .Rail(0, 18).Shells(4, 4).Pump(Olive, 25, 43)),
        new("KSG", GunClass.Shotgun, 600, g => g
            .Slab(Tan, 5.4f, (-26, 10), (8, 10), (8, 3.4f), (-10, 3.4f), (-15, -1.5f), (-26, -4)).ButtPad(-4, 10).Grip().Shells(-22, 4, 3)
            .Barrel(8, 45, 1.4f, Dark).Pipe(Black, 8, 43, 1.4f, 4, x: 1.3f).Pipe(Black, 8, 43, 1.4f, 4, x: -1.3f)
            .Block(Dark, 8, 40, 8.6f, 10.2f, 2.6f).Rail(4, 40).RedDot(12).Block(Steel, 40, 42.5f, 2, 10.4f, 5.4f).Pump(Tan, 22, 39)),
        new("UTS15", GunClass.Shotgun, 650, g => g
            .Slab(Dark, 6, (-26, 12.6f), (40, 12.6f), (42, 5.6f), (8, 5), (6, 3.4f), (-12, 3.4f), (-18, -3), (-26, -4)).ButtPad(-4, 12.6f)
            .Grip()
            .Block(Black, 4, 38, 9, 11.6f, 6.6f).Vents(8, 36, 9.8f, 10.8f, 6.6f).Rail(-10, 38, 12.6f).Block(Amber, -20, -8, 7, 8.4f, 6.2f)
            .Brake(49, 8, 1.8f).Pump(Black, 23, 40)),
        new("FN", GunClass.Shotgun, 450, g => g
            .Receiver(Navy, -4, 21).Grip().SolidStock(Black, -4, 9, 1).Rail(0, 24).RearSight(1, 11).Block(Black, 22, 42, 2, 7.6f, 5)
            .Vents(25, 40, 3.4f, 4.6f, 5).Barrel(21, 62, 1.3f).Pipe(Dark, 42, 61, 1.2f, 4).FrontSight(59, 12)),
        new("HUDSON", GunClass.Shotgun, 380, g => g
            .Receiver(Steel, -8, 24, 11, 3).Grip().Slab(Dark, 4.6f, (-8, 11), (-8, 3), (-26, -2), (-26, 11)).ButtPad(-2, 11)
            .Slab(Dark, 5.4f, (24, 11), (42, 10), (42, 4), (24, 2)).Vents(27, 40, 7.6f, 9, 5.4f).FrontSight(40, 17).RearSight(-3, 11)
            .Brake(52, 10, 1.7f).Magazine(m => m.Pipe(Black, 9, 18, 7.5f, -4).Pipe(Red, 8.6f, 18.4f, 2.4f, -4))),
    ];

    /// <summary>
    /// Pistol and Magnum entries share this table but differ in class, and so in hold, sound, flash
    /// and kick. M629 is the one that does without PistolFrame and Slide: it draws its own grip and
    /// frame as slabs, so it has to call Trigger itself. Its Chambers call sits inside the Magazine
    /// lambda, as on M32.
    /// </summary>
    private static GunDesign[] Handguns() =>
    [
        new("M1911", GunClass.Pistol, 320, g => g
            .PistolFrame(Dark, Wood, 11).Slide(Steel, 16.5f).Barrel(14, 17, 0.8f, Chrome).Strut(Black, (-4, 6.4f), (-5.8f, 8.4f))),
        new("DE", GunClass.Magnum, 420, g => g
            .PistolFrame(Chrome, Black, 13).Slide(Chrome, 9, 9.6f)
            .Slab(Brass, 3.2f, (8, 9.6f), (22, 9.6f), (22, 5.4f), (20, 3.8f), (8, 3.8f))
            .Block(Black, 10, 21, 6, 6.6f, 3.4f).Barrel(20, 22.4f, 1).FrontSight(21, 10.8f).Strut(Black, (-4, 6.4f), (-6, 9))),
        new("M92F", GunClass.Pistol, 260, g => g
            .PistolFrame(Black, Dark, 13).Slide(Dark, 7).Block(Dark, 7, 16, 5.4f, 7, 3).Barrel(6, 18, 1.1f, Chrome)
            .FrontSight(15.4f, 9.6f)),
        new("P99", GunClass.Pistol, 240, g => g
            .PistolFrame(Olive, Olive, 13).Slide(Black, 14, 9.2f).Barrel(14, 26, 1.6f, Dark).Block(Black, 8.5f, 13, 1.6f, 3.6f, 2.6f)),
        new("M629", GunClass.Magnum, 520, g => g
            .Slab(Walnut, 3.4f, (-2.4f, 4.6f), (2, 3.4f), (0.4f, -1), (0, -6.4f), (-5.2f, -6), (-4.6f, 0)).Trigger()
            .Slab(Chrome, 2.4f, (-2.6f, 4), (-0.6f, 8.8f), (10, 9), (10, 2.8f), (1, 2.6f)).Strut(Dark, (-1, 7.4f), (-3.8f, 9.4f))
            .Barrel(10, 27, 1.1f, Chrome).Block(Chrome, 10, 26, 4.4f, 6.6f, 1.6f).Block(Red, 24.5f, 26.4f, 8, 9.4f, 0.7f)
            .Magazine(m => m.Chambers(Steel, 3, 8.4f, 2.7f, 5.8f))),
    ];
}
