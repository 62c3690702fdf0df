/*
 * Holds two tables, one of rifles and submachine guns and one of heavy machine guns, which
 * Armoury.All joins with the others. An entry pairs a GunIndex name, a class and the milliseconds
 * of a shot with a chain of GunSketch calls. The chain is stored without being run, and
 * GunDesign.Model starts it on a fresh sketch when the model is first wanted, so a mistake in a
 * drawing shows up then and not when the tables are built. Paints are the plain uint constants of
 * Finish, which is why a hex literal can stand in the same place.
 */
using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// Lengths rise towards the muzzle, and stocks lie at negative values. Parts sit at absolute
    /// numbers and do not follow one another: on M4 the receiver ends at 18, a pipe runs from 18 to
    /// 37 and the barrel from 37 to 52, so lengthening one means shifting the next. FAMAS and QBZ95
    /// have their magazines behind the origin, at -11 and -12, where M4 has 13. Slab points go
    /// round the outline in order, since swapping two neighbours could make the edge cross itself.
    /// The number after the class is in milliseconds: 130 becomes a ShotSeconds of 0.13.
    /// </summary>
    private static GunDesign[] Rifles() =>
    [
        new("M4", GunClass.Rifle, 130, g => g
            .Receiver(Dark, -5, 18).Grip().TubeStock(Black, -5).CarryHandle(Dark, -3, 15, 14).Block(Dark, 9, 17, 0.5f, 4, 3.8f)
            .Pipe(Black, 18, 37, 3, endRadius: 2.6f).Vents(20, 35, 7.6f, 8.8f, 5.2f).Pipe(Steel, 17.5f, 19, 3.3f)
            .Barrel(37, 52).FrontSight(40, 14.5f).Brake(56).BoxMagazine(Steel, 13, 18, 6, 3)),
        new("AK47", GunClass.Rifle, 130, g => g
            .Receiver(Dark, -5, 20, 9.5f).Pipe(Steel, -4, 18, 2, 9).Grip(Walnut).SolidStock(Wood, -5, 8, 2.5f)
            .Slab(Wood, 4.8f, (20, 8), (35, 8), (35, 4.2f), (24, 3.6f), (20, 2.4f)).Pipe(Wood, 24, 34, 1.8f, 9.6f).RearSight(21, 9.5f)
            .Pipe(Steel, 34, 43, 1, 9.6f).Strut(Dark, (42, 9.8f), (46, 7), 1.8f, 2).Barrel(35, 59).Pipe(Steel, 35, 55, 0.4f, 5)
            .FrontSight(55, 12.5f).BoxMagazine(0xb5632a, 13, 21, 6.4f, 10)),
        new("SCAL", GunClass.Rifle, 120, g => g
            .Receiver(Tan, -6, 36, 10.5f, 4.6f).Block(0x8f7a50, -3, 17, 1.6f, 5, 4).Grip(0x8f7a50).Rail(-5, 36, 10.5f).RedDot(5, 11.5f)
            .Slab(Tan, 4.4f, (-6, 10), (-6, 4), (-16, 3.4f), (-20, -3), (-26, -3.4f), (-26, 9.4f), (-20, 11.6f), (-10, 11.6f))
            .ButtPad(-3.4f, 9.4f).Block(Black, 22, 35, 3.2f, 6.2f, 5).Vents(23, 34, 8, 9.2f, 4.4f).Barrel(36, 50).FrontSight(38, 14)
            .Brake(55, 6).BoxMagazine(Dark, 13, 16, 7, 1)),
        new("HK416", GunClass.Rifle, 100, g => g
            .Receiver(Black, -5, 18).Grip(Olive).TubeStock(Olive, -5).Block(Black, 9, 17, 0.5f, 4, 3.8f).Block(Dark, 18, 42, 4, 10, 5)
            .Vents(20, 40, 6.2f, 7.8f, 5, 2.6f).Rail(-4, 42).Scope(-3, 14, 1.5f, 14.4f, Dark).ForeGrip(34, Olive)
            .Barrel(42, 46).Barrel(45, 63, 2.1f, Olive).Block(Amber, 36, 41, 11, 13, 3).BoxMagazine(Tan, 13, 19, 6, 4)),
        new("G36", GunClass.Rifle, 110, g => g
            .Receiver(Dark, -5, 20).Grip().FrameStock(Black, -5).Slab(Black, 5, (20, 10), (44, 9), (44, 5), (20, 2.6f))
            .Vents(24, 42, 7, 8.2f, 5).CarryHandle(Dark, -3, 28, 15).Pipe(Black, -4, 7, 2, 14.4f).Barrel(44, 54).Brake(58)
            .BoxMagazine(0x8c8a6a, 13, 18, 7, 4)),
        new("FAMAS", GunClass.Rifle, 100, g => g
            .Receiver(Dark, -24, 14).Slab(Black, 5, (-26, 10.6f), (-10, 10.6f), (-14, 4), (-20, 2), (-26, -3)).ButtPad(-3, 10.6f).Grip()
            .Slab(Black, 5.2f, (8, 9.6f), (33, 9.6f), (33, 4), (28, 2.4f), (8, 3)).CarryHandle(Black, -7, 32, 16.5f)
            .Barrel(33, 47).Brake(50, 4).Strut(Steel, (-4, 11.5f), (30, 10.5f), 0.7f, 5.6f).BoxMagazine(Steel, -11, 14)),
        new("QBZ95", GunClass.Rifle, 120, g => g
            .Receiver(Olive, -25, 12, 10, 2).ButtPad(-2.5f, 10).Slab(Olive, 4.6f, (-26, 3), (-17, 3), (-21, -2.5f), (-26, -2.5f)).Grip()
            .Slab(Olive, 5.2f, (8, 10.4f), (30, 9.6f), (30, 4), (14, 2), (12, -3), (9, -3)).Vents(17, 29, 7.4f, 8.6f, 5.2f)
            .CarryHandle(Black, -5, 16, 15).Barrel(30, 46).FrontSight(35, 15).Brake(49, 4).BoxMagazine(Black, -12, 18, 6, 5)),
        new("MP5", GunClass.Smg, 95, g => g
            .Receiver(Dark, -6, 18, 9.6f).Pipe(Dark, -6, 35, 1.4f, 10).Grip().WireStock(-6).RearSight(-3, 10.8f)
            .Slab(Black, 5, (18, 8.6f), (33, 8.6f), (33, 4.6f), (18, 2.6f)).Barrel(33, 40).Pipe(Black, 33.5f, 35, 1.8f, 12.6f)
            .BoxMagazine(Steel, 13, 20, 3.6f, 6)),
        new("UMP", GunClass.Smg, 110, g => g
            .Receiver(Black, -6, 32, 10.4f, 3).Grip(Dark).FrameStock(Dark, -6).Rail(-2, 16, 10.4f).Vents(21, 31, 7.6f, 9, 4.4f)
            .FrontSight(30, 13.6f).Barrel(32, 39, 1.2f).Magazine(m => m.Slab(Steel, 2.8f, (10, 4), (14.5f, 4), (18.5f, -15), (14, -16)))),
        new("P90", GunClass.Smg, 80, g => g
            .Slab(Navy, 5.6f, (-25, 9.5f), (24, 9.5f), (24, 3.5f), (-7, 3.5f), (-9, -4.5f), (-25, -3)).ButtPad(-3, 9.5f).Grip(Navy)
            .Strut(Navy, (-10, -4), (2, -5.6f), 2.4f, 4.6f).Strut(Navy, (0, -5.6f), (13, -4.4f), 2.2f, 4.4f)
            .Slab(Navy, 4.6f, (10, 4), (24, 4), (24, -1.5f), (21.5f, -1.5f), (20, 1.5f), (16, 1), (14.5f, -5.4f), (10, -5))
            .CarryHandle(Black, 9, 24, 15).RedDot(13, 14.6f).Barrel(24, 30, 1.3f).Vents(-21, -11, 2, 3.2f, 5.6f)
            .Magazine(m => m.Block(0xd18a35, -10, 20, 9.5f, 12.2f, 4.6f).Vents(-8, 19, 10.2f, 11.5f, 4.6f, 2))),
        new("VECTOR", GunClass.Smg, 70, g => g
            .Receiver(Snow, -6, 28, 11, 5).Grip().Slab(Snow, 4.6f, (8, 5.5f), (27, 5.5f), (27, 2), (21, 1), (18, -9), (9, -7))
            .Strut(Snow, (-3, -5.6f), (10, -6), 1.6f, 3).Strut(Black, (-6, 9), (-25, 8), 2.6f, 2.6f).ButtPad(-2, 9.6f)
            .Strut(Black, (-19, 8), (-26, 0), 1.8f, 2.4f).Rail(-4, 27, 11).RedDot(4, 12).Barrel(28, 42, 1.9f, Black)
            .Magazine(m => m.Slab(Black, 2.8f, (11, -4), (16, -4), (13.6f, -19), (8.8f, -18)))),
        new("M10", GunClass.Smg, 70, g => g
            .Receiver(Dark, -9, 15, 11, 3.6f).Grip().WireStock(-9, -22).RearSight(-7, 11).FrontSight(13, 13)
            .Pipe(Black, 15, 26, 2.6f).Barrel(26, 38, 1.9f, Black).Pipe(Tan, 20, 31, 2.8f)
            .Magazine(m => m.Block(Steel, -3.2f, 0.4f, -17, -4, 2.4f))),
    ];

    /// <summary>
    /// Slab outlines may run either way round: the first on M60 goes clockwise, while its second,
    /// (0, 10), (22, 10), (22, 13.4), (8, 13.4), goes anticlockwise. M249 and M60 feed from a
    /// BeltBox, but BREN and LEWIS draw their own magazines on the sketch handed to the Magazine
    /// lambda. The one on BREN climbs from height 9 to 29, so it stands above the receiver. The pan
    /// on LEWIS is two crossed blocks, one 20 long and 9 wide, the other 12 long and 16 wide; their
    /// tops, at 13.6 and 13.7, differ so that the faces do not share a plane.
    /// </summary>
    private static GunDesign[] MachineGuns() =>
    [
        new("M249", GunClass.Heavy, 100, g => g
            .Receiver(Dark, -6, 23, 11, 2.6f).Block(Black, -2, 19, 11, 13, 5).Grip().SolidStock(Black, -6, 10).RearSight(0, 13)
            .Block(Black, 23, 40, 1.6f, 8, 5.6f).Block(Steel, 25, 43, 8, 10.6f, 3.6f).Vents(26, 42, 8.8f, 9.8f, 3.6f, 2.6f)
            .Strut(Dark, (24, 10), (22, 17)).Strut(Black, (22.5f, 17), (13, 18), 2, 2).Barrel(40, 62, 1.2f).Pipe(Dark, 40, 51, 1, 4)
            .FrontSight(50, 14).Brake(67).Bipod(44).BeltBox(Olive, 14)),
        new("M60", GunClass.Heavy, 110, g => g
            .Receiver(Black, -14, 24, 10.6f, 3).Slab(Dark, 5.2f, (-26, 10), (-12, 11.4f), (-12, 3), (-22, 1.6f), (-26, -3)).ButtPad(-3, 10)
            .Slab(Steel, 5, (0, 10), (22, 10), (22, 13.4f), (8, 13.4f)).Grip().RearSight(24, 11)
            .Slab(Dark, 6, (24, 10.4f), (45, 9.4f), (45, 3), (24, 1.4f)).Vents(26, 44, 6.6f, 8.6f, 6, 2.4f).Barrel(45, 70, 1.3f)
            .Pipe(Dark, 45, 60, 1.3f, 3.8f).Block(Black, 56, 58, 3, 8, 3).FrontSight(67, 14).Brake(77, 8).Bipod(65, 20).BeltBox(Tan, 14)),
        new("BREN", GunClass.Heavy, 140, g => g
            .Receiver(Dark, -7, 32).Grip(Walnut).SolidStock(Wood, -7, 9, 1).Pipe(Dark, 32, 48, 1.4f, 4).Barrel(32, 64, 1.2f)
            .Pipe(Dark, 62, 70, 1.2f, endRadius: 2.3f).Barrel(69, 70, 2.3f, Dark).Strut(Wood, (26, 15), (35, 14), 2.2f, 2.2f)
            .Strut(Dark, (35, 14), (34, 8)).FrontSight(61).Bipod(47)
            .Magazine(m => m.Slab(Steel, 3, (8, 9), (15, 9), (17, 18), (23, 25), (17.5f, 29), (10.5f, 20)))),
        new("LEWIS", GunClass.Heavy, 130, g => g
            .Receiver(Dark, -7, 22).Grip(Wood).SolidStock(Walnut, -7, 8, 2).Pipe(Black, 22, 58, 4.2f).Pipe(Brass, 21, 23, 4.5f)
            .Pipe(Black, 58, 63, 4.2f, endRadius: 3).Barrel(63, 69, 3, Dark).Pipe(Steel, 54, 56, 4.5f).FrontSight(56, 14).Bipod(50)
            .Magazine(m => m.Block(Steel, 0, 20, 10.4f, 13.6f, 9).Block(Steel, 4, 16, 10.4f, 13.7f, 16).Vents(1.5f, 19, 11, 13, 9, 2))),
    ];
}
