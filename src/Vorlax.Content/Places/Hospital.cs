/*
 * Lays out a hospital level as a circuit of eight areas, six of them indoors, joined by short
 * corridors and an open gate. Styles derive from one another by with expressions, and Room binds a
 * style's Build to a zone as its walls. Model plans the zones, roofs and signs the corridors, then
 * calls one method per group of areas to add roofs, furniture and lights, and finally scatters
 * debris. Static fields are set in textual order, so styles must stand above the zones that use
 * them. Furniture sits at world coordinates and has to follow any zone that moves.
 */
namespace Vorlax.Content.Places;

/// <summary>St. Odile Hospital by night: moonlit yards, and a ring of wards on emergency power.</summary>
public sealed class Hospital() : KitPlace(seed: 2)
{
    /// <summary>
    /// Room stores this as the zone's ceiling, hanging signs and the extra theatre lamp are hung
    /// from it, and Model compares ceilings with it to pick the rooms that can have a cave-in.
    /// </summary>
    private const float RoomHeight = 4.8f;
    private const float AtriumHeight = 12;
    /// <summary>
    /// The height of the gallery floor. The slab, railings, columns, lamps and sniper post in the
    /// atrium are all worked out from it.
    /// </summary>
    private const float BalconyHeight = 5.6f;
    private const uint Alarm = 0xff3424;
    private const uint SignBlue = 0x1d5a8f;

    private static readonly Decal WashHands = Decals.Poster("REPORT BITES", "TELL A NURSE AT ONCE", 0xe8ece4, 0x1f8a7a);
    /// <summary>
    /// Drawn on a space 1.8 wide and 1 high. Two films, each 0.8 wide, start at 0.08 and 0.92, with
    /// the spine centred at 0.48 in the first. The five ribs measure 0.20, 0.24, 0.28, 0.24 and
    /// 0.20, so the middle one is widest.
    /// </summary>
    private static readonly Decal XRay = new("x-ray", 1.8f, 1, 0xc9d2d4, b =>
        b.Repeat(2, film => b.Box(0.08f + film * 0.84f, 0.08f, 0.8f, 0.84f, 0x0e2234)
        .Box(0.46f + film * 0.84f, 0.14f, 0.04f, 0.72f, 0xbfe4f4)
        .Repeat(5, rib => b.Oval(0.48f + film * 0.84f, 0.26f + rib * 0.11f, 0.28f - MathF.Abs(rib - 2) * 0.04f, 0.025f, 0x9fd0e8))));

    /// <summary>
    /// Set in Wards and inherited by the styles derived from it; Passage alone clears it, so no
    /// exit signs hang over doors in the corridors' own style.
    /// </summary>
    private static readonly (Decal, uint) Exit = (Decals.Sign("EXIT", 0xeafff0, 0x128a4a, 0.34f), 0x3aff8a);

    /// <summary>The night ward: duck-egg walls above a navy dado, most lamps out, and the moon through high windows.</summary>
    private static readonly Interior Wards = new(Surface.Painted, 0xbccfdc)
    {
        Dado = (Surface.Painted, 0x34506e, 1.15f),
        Accent = 0xd8dccc,
        Ceiling = (Surface.CeilingTiles, 0xa6b2bc),
        Light = 0xb4c2ff,
        LightStrength = 0.75f,
        DeadLamps = 0.3f,
        Windows = (Decals.DarkWindow, 0x9fb8ff),
        OverDoors = Exit,
        Fittings =
        [
            Decals.SwingDoors, WashHands, Decals.Door, Decals.Vent, XRay, Decals.Blood, Decals.Cross,
            Decals.Scrawl("DO NOT OPEN", 0x8f1812), Decals.Sign("QUIET PLEASE", 0xf0f6f4, SignBlue, 0.45f), Decals.Door,
        ],
        FittingSpacing = 3.6f,
    };

    /// <summary>Magnolia walls over sage tiles, and tubes that are failing one after another.</summary>
    private static readonly Interior Passage = Wards with
    {
        Color = 0xd6cfb4,
        Dado = (Surface.WallTiles, 0x7f9c7c, 1.35f),
        Accent = 0x4f6a50,
        Ceiling = (Surface.CeilingTiles, 0xb4b2a4),
        Light = 0xe8f6ff,
        LightStrength = 0.8f,
        DeadLamps = 0.2f,
        FailingLamps = 0.6f,
        Windows = null,
        OverDoors = null,
        Fittings = [Decals.SwingDoors, WashHands, Decals.BlindWindow, Decals.Door, Decals.Blood, Decals.BrokenWindow],
    };

    /// <summary>Warm plaster and oak panelling under opal globes: the one room that was meant to welcome.</summary>
    private static readonly Interior Lobby = Wards with
    {
        Surface = Surface.Plaster,
        Color = 0xdcc8a6,
        Dado = (Surface.Planks, 0x94683f, 1.35f),
        Accent = SignBlue,
        Ceiling = (Surface.CeilingTiles, 0xc4b89e),
        Light = 0xffd49a,
        LightStrength = 0.85f,
        DeadLamps = 0.2f,
        Pendants = true,
        Windows = null,
    };

    /// <summary>White tiles to the ceiling and a dim room, so that the lamps over the tables do the lighting.</summary>
    private static readonly Interior Surgery = Wards with
    {
        Surface = Surface.WallTiles,
        Color = 0xbcd4de,
        Dado = (Surface.WallTiles, 0x3f7a9c, 1.5f),
        Accent = 0x24566e,
        Ceiling = (Surface.CeilingTiles, 0xc0ccd2),
        Light = 0xbef4ff,
        LightStrength = 0.42f,
        DeadLamps = 0.45f,
        Windows = null,
    };

    /// <summary>The chemists' white tiles, green below, and the brightest tubes in the building.</summary>
    private static readonly Interior Dispensary = Surgery with
    {
        Color = 0xe6ece4,
        Dado = (Surface.WallTiles, 0x2f8a5c, 1.2f),
        Accent = 0x16724e,
        Ceiling = (Surface.CeilingTiles, 0xc4cec6),
        Light = 0xeafff0,
        LightStrength = 0.9f,
        DeadLamps = 0.15f,
        Fittings = [Decals.Cross, WashHands, Decals.Door, Decals.Vent, Decals.Sign("NO ENTRY", 0xf0f6f4, 0xa82a22, 0.45f)],
        FittingSpacing = 4.2f,
    };

    /// <summary>Bare wet concrete, hazard yellow and pipes, under a cold light that will not stay on.</summary>
    private static readonly Interior Labs = Wards with
    {
        Surface = Surface.StainedConcrete,
        Color = 0xb8bcae,
        Dado = (Surface.Painted, 0x46544c, 1.5f),
        Accent = 0xd0a828,
        Pipes = [0x8f9a94, 0x4f8a68],
        Ceiling = (Surface.Concrete, 0x7c827c),
        Light = 0xaec8ff,
        LightStrength = 0.65f,
        DeadLamps = 0.25f,
        FailingLamps = 0.5f,
        Windows = null,
        Fittings = [Decals.Sign("BIOHAZARD", 0x1c1b1a, 0xe0ac22, 0.6f), Decals.Vent, XRay, Decals.Hazard],
    };

    /// <summary>
    /// The pier spacing equals the 5.3 step of the windows in Gallery, which are drawn on the same
    /// walls. Change the two together.
    /// </summary>
    private static readonly Interior Hall = Lobby with { Surface = Surface.Painted, PierSpacing = 5.3f, Pendants = false };
    private static readonly Facades Block = new()
    {
        Materials = [(Surface.Concrete, 0xc4ccc8)],
        FewestStoreys = 3,
        MostStoreys = 3,
        Shops = 0,
        Pavement = 0,
        OnlyWindow = Decals.BlindWindow,
    };

    /// <summary>
    /// Takes the missing shops and pavement from Block. Both storey limits have to be lowered,
    /// since Block sets both to 3.
    /// </summary>
    private static readonly Facades Services = Block with
    {
        Materials = [(Surface.Brick, 0x8f8478)],
        FewestStoreys = 1,
        MostStoreys = 1,
        OnlyWindow = Decals.FactoryWindow,
    };

    /// <summary>
    /// The north side, facing negative Y, is the three-storey hospital front on which Outside hangs
    /// the entrance signs; the other sides are low brick buildings.
    /// </summary>
    private static readonly Zone Forecourt = new(-46, -44, -14, -16, Surface.Asphalt, 0x7d8288, (k, front) =>
        (front.Inwards.Y < 0 ? Block : Services).Build(k, front));
    /// <summary>
    /// Meets the forecourt's south edge at -44 and serves as a backdrop; Outside closes its mouth
    /// with barriers and a fence.
    /// </summary>
    private static readonly Zone Drive = new(-38, -76, -22, -44, Surface.Asphalt, 0x7d8288,
        new Facades { Shops = 0.4f }.Build)
    { IsBackdrop = true };
    private static readonly Zone Reception = Room(-41, -14, -19, 6, Lobby, Surface.Terrazzo, 0xc8b498);
    private static readonly Zone Pharmacy = Room(-39, 14, -21, 32, Dispensary, Surface.Linoleum, 0x7ea890);
    private static readonly Zone Ward = Room(-15, 14, 9, 36, Wards, Surface.Linoleum, 0x8094aa);
    private static readonly Zone Theatre = Room(17, 14, 41, 36, Surgery, Surface.FloorTiles, 0x8ea2ae);
    private static readonly Zone Laboratory = Room(16, -11, 36, 7, Labs, Surface.StainedConcrete, 0x868c84);
    /// <summary>
    /// The ceiling given by Room is replaced, which also keeps the atrium out of the cave-ins in
    /// Model.
    /// </summary>
    private static readonly Zone Atrium = Room(10, -50, 52, -18, Hall, Surface.Terrazzo, 0xbcb8ac) with { Ceiling = AtriumHeight };
    private static readonly Zone Bay = new(-12, -46, 6, -20, Surface.Slabs, 0x8f9494, (Services with { MostStoreys = 2, FewestStoreys = 2 })
        .Build);
    /// <summary>
    /// An open passage two units deep from the forecourt's east edge at -14 to the loading bay's
    /// west edge at -12. It closes the circuit, and is no part of Corridors because it has no roof
    /// or sign.
    /// </summary>
    private static readonly Zone BayGate = new(-14, -38, -12, -26, Surface.Slabs, 0x8f9494, Services.Build);

    /// <summary>Each with the name of what lies beyond it.</summary>
    private static readonly (Zone Zone, string Sign)[] Corridors =
    [
        (Corridor(-34, -16, -26, -14), ""), (Corridor(-33, 6, -27, 14), "PHARMACY"), (Corridor(-21, 20, -15, 26), "WARD C"),
        (Corridor(9, 20, 17, 26), "SURGERY"),
        (Corridor(23, 7, 29, 14), "LABORATORY"), (Corridor(23, -18, 29, -11), "ATRIUM"), (Corridor(6, -37, 10, -30), "LOADING BAY"),
    ];

    public override string Name => "Hospital";

    protected override Atmosphere MakeAtmosphere() => new()
    {
        Zenith = Color.Hex(0x081226),
        Horizon = Color.Hex(0x1f4658),
        Fog = Color.Hex(0x244650),
        FogStart = 10,
        FogEnd = 210,
        SunGlow = Color.Hex(0x5a7a90),
        Clouds = Color.Hex(0x3f6678, 0.7f),
        SkyFill = new Color(0.4f, 0.5f, 0.6f),
        GroundFill = new Color(0.33f, 0.42f, 0.44f),
        SceneryFill = 0.66f,
        KeyLight = new Color(0.5f, 0.66f, 0.88f),
        ToKeyLight = new Vector3(-0.4f, 0.72f, -0.56f),
        Rim = new Color(0.3f, 0.46f, 0.46f),
    };

    protected override void Model(PlaceKit k)
    {
        // The stops run in walking order: from the forecourt through the rooms and the atrium to
        // the loading bay, which leads back to the forecourt through BayGate.
        k.Loop(
            ("Forecourt", -30, -30, 9), ("Reception", -30, -4, 8), ("Pharmacy", -30, 23, 7), ("Ward", -3, 23, 8),
            ("Theatre", 26, 23, 7), ("Laboratory", 26, -2, 7), ("Atrium", 26, -34, 13), ("LoadingBay", -3, -33, 7));
        // The zones are planned before anything is placed in them; the corridors' signs are
        // dropped here and used in the loop below.
        k.Plan([Forecourt, Drive, Reception, Pharmacy, Ward, Theatre, Laboratory, Atrium, Bay, BayGate,
            .. Corridors.Select(corridor => corridor.Zone)]);
        // Corridors signed LABORATORY and WARD C are roofed with steady red light. Only the roof
        // changes, as their walls were already bound to Passage in Corridor. The choice rests on
        // the sign's text, so rewording a sign also changes the lighting.
        foreach (var (zone, sign) in Corridors)
        {
            (sign is "LABORATORY" or "WARD C" ? Passage with { Light = Alarm, FailingLamps = 0 } : Passage).Roof(k, zone);
            k.Stain(zone, 16, Decals.Smear, Decals.Blood, Decals.Papers);
            // The corridor from the forecourt into reception has an empty sign and gets no board.
            if (sign != "")
            {
                // A corridor six wide and not six long runs north to south and takes yaw 0;
                // anything else takes 90. PHARMACY measures 6 by 8 and gives 0, SURGERY 8 by 6
                // gives 90. WARD C is 6 by 6 and runs east to west, which is why the second test
                // is there.
                float yaw = zone.East - zone.West == 6 && zone.North - zone.South != 6 ? 0 : 90;
                // Moves the board 1.4 from the middle along the corridor, to the south or to the
                // west. For PHARMACY the centre (-30, 10) becomes (-30, 8.6).
                var center = zone.Area.Center + (yaw == 0 ? Vector2.UnitY : Vector2.UnitX) * -1.4f;
                Fixtures.HangingSign(k, Decals.Sign(sign, 0xf0f6f4, SignBlue, 0.5f), center.AtHeight(3.35f), yaw, zone.Ceiling);
            }
        }

        Outside(k);
        FrontRooms(k);
        BackRooms(k);
        GreatHall(k);
        // The corridors, the drive and the bay gate are left out, so none of the loose bodies,
        // stretchers and spills below are scattered in the narrow links.
        foreach (var zone in (Zone[])[Forecourt, Reception, Pharmacy, Ward, Theatre, Laboratory, Atrium, Bay])
        {
            // Puddles belong outdoors only; indoors the last decal is a second helping of blood.
            var wet = zone.IsIndoors ? Decals.Blood : Decals.Puddle;
            k.Stain(zone, 22, Decals.Papers, Decals.Papers, Decals.Blood, Decals.Smear, Decals.Grit, wet);
            k.Scatter(zone, zone == Atrium ? 9 : 3, Clutter.BodyBag, Aftermath.Stretcher, Aftermath.Spill);
            // Only rooms that kept the standard ceiling get a cave-in, which is built for that
            // height. The exact comparison works because Room stores the very same constant.
            k.Scatter(zone, zone.Ceiling == RoomHeight ? 1 : 0, Aftermath.CaveIn(RoomHeight));
        }

        Skyline.Towers(k, 120, 60, 300, 22, (25, 60), 0x9fc4d0);
    }

    /// <summary>
    /// Binds only the walls to the zone. A roof takes a separate call on the same style, made in
    /// Model for corridors and in FrontRooms and BackRooms for rooms.
    /// </summary>
    private static Zone Room(int west, int south, int east, int north, Interior style, Surface floor, uint color) =>
        new(west, south, east, north, floor, color, style.Build) { Ceiling = RoomHeight };

    /// <summary>
    /// Reads Passage when it is called, so the Corridors field must stay below that style. The
    /// lower ceiling of 3.9 sets corridors apart from rooms and keeps them clear of cave-ins.
    /// </summary>
    private static Zone Corridor(int west, int south, int east, int north) =>
        Room(west, south, east, north, Passage, Surface.Linoleum, 0xa49c86) with { Ceiling = 3.9f };

    private static void Outside(PlaceKit k)
    {
        // Puts the origin on the hospital front at z -16 and turns it by 180 degrees, so that
        // local Z points out into the forecourt.
        using (k.At(-30, -16, 180))
        {
            // The canopy starts at a height of 4.5 and reaches 5 out from the wall. The EMERGENCY
            // sign hangs at 5.03, just clear of its front face, and the two columns below are 4.5
            // tall to meet its underside.
            k.Wall(Surface.Painted).Paint(0xd0d6d2).Block(0, 4.5f, 2.5f, 14, 1.2f, 5);
            k.Hang(Decals.Sign("EMERGENCY", 0xffffff, 0xc2241c, 1.05f, 7), new(0, 5.1f, 5.03f), glow: 1);
            k.Hang(Decals.Sign("ST. ODILE HOSPITAL", 0xdcfff2, 0x14343a, 1.6f, 12), new(-1.5f, 9, 0.3f), glow: 1);
            k.Hang(Decals.Cross, new(6, 9, 0.3f), 2.4f, glow: 1);
            k.Halo(new(6, 9, 0.6f), 0x7dffc0, 3.2f, 0.35f);
            k.Lamp(new(0, 3.6f, 6), Alarm, 10, 0.7f);
            k.Lamp(new(0, 3.7f, 2.2f), 0xdcfff2, 9, 1.1f);
            k.Row(Fixtures.Column(Surface.Concrete, 0xd0d6d2, 0xc2241c, 4.5f), new(-6.2f, 4.3f), new(6.2f, 4.3f), 2);
        }

        k.Put(Vehicles.Ambulance, -39.5f, -24, 205);
        k.Put(Vehicles.Ambulance, -19.5f, -21.5f, 120);
        k.Put(Street.Tent(0xc9c6b2), -43.2f, -33, 90);
        k.Put(Street.Tent(0x6f7a55), -43.2f, -39, 90);
        k.Put(Vehicles.BurningWreck, -20, -40, 60);
        k.Put(Medical.Trolley, -34.5f, -25, 35);
        // Barriers at z -44.2 and a fence at -45 shut off the drive, whose mouth spans x -38 to
        // -22.
        k.Row(Clutter.Barrier, new(-36.4f, -44.2f), new(-23.6f, -44.2f), 5, disorder: 5);
        k.Row(Clutter.Fence, new(-36.7f, -45), new(-23.3f, -45), 6, disorder: 4);
        k.Put(Vehicles.PoliceCar, -31, -50, 70);
        k.Put(Vehicles.ArmyTruck, -27, -61, 20);
        k.Put(Street.Lamp, -39.5f, -43.3f);
        k.Put(Street.Tree, -16.5f, -42);
        k.Put(Street.Tree, -44, -18.5f);
        k.Mark(Decals.Scrawl("AMBULANCE", 0xe8b83a, 0), -30, -26, scale: 2);
        k.Stripe(new(-35, -22), new(-35, -42), 0.16f, 0xe8e4d8, 1);
        k.Stripe(new(-25, -22), new(-25, -42), 0.16f, 0xe8e4d8, 1);
        k.Put(Aftermath.Barricade, -36, -36, 50);
        k.Put(Aftermath.Freight, -24.5f, -36.5f, 20);
        k.Put(Aftermath.Flare, -27, -33);
        k.LineWalls(Forecourt, 4, Street.Planter, Street.Bench, Clutter.Crates, Street.Bin, Clutter.Bags);

        k.Put(Vehicles.ArmyTruck, -8.5f, -42, 8);
        k.Put(Vehicles.Van, 2.5f, -23.2f, 175);
        k.Put(Vehicles.Forklift, 1.5f, -41.5f, 300);
        k.Put(Clutter.Brazier, -6, -25);
        // Wall lamps are set 0.1 in from the wall, here at 5.9 against the bay's east edge at 6,
        // and turned to face into the yard.
        Fixtures.WallLamp(k, new(5.9f, 4.6f, -33.5f), -90, Street.Sodium, 11);
        Fixtures.WallLamp(k, new(-3, 4, -45.9f), 0, Street.Sodium, 10);
        k.Put(Aftermath.Freight, -3.5f, -39, 170);
        k.Put(Medical.Trolley, 1, -28.3f, 60);
        k.LineWalls(Bay, 1.5f, Clutter.Cartons, Clutter.Crates, Street.Dumpster, Medical.GasBottles, Clutter.Drums, Clutter.Bags);
    }

    private static void FrontRooms(PlaceKit k)
    {
        // The roof has to name the style that the zone was given in its Room call, or walls and
        // ceiling would not match.
        Lobby.Roof(k, Reception);
        k.Put(Fixtures.Counter(7, SignBlue), -38, -2, 90);
        Fixtures.HangingSign(k, Decals.Sign("RECEPTION", 0xf0f6f4, SignBlue), new(-38, 3.4f, -2), 90, RoomHeight);
        k.Row(Fixtures.Seats, new(-23, -10), new(-23, -2), 4, 180, 7);
        k.Row(Fixtures.Column(Surface.Painted, 0xd8d2c0, SignBlue, RoomHeight), new(-35, -9.5f), new(-35, 3), 2);
        k.Put(Medical.Wheelchair, -33.6f, 1.2f, 140);
        k.Put(Clutter.Sandbags(), -36.6f, -12.2f, -15);
        k.Put(Aftermath.Barricade, -25.2f, 3.6f, 15);
        k.Put(Fixtures.VendingMachine.Toppled(), -34.6f, -6.9f, 65);
        k.Put(Fixtures.Seats.Toppled(), -26, -9, 60);
        k.Put(Aftermath.Flare, -27, 0.5f);
        k.LineWalls(Reception, 1.6f, Fixtures.VendingMachine, Fixtures.PottedPlant, Fixtures.Seats, Street.Bin, Medical.Trolley.SideOn());

        // The coloured lines that lead patients from room to room.
        foreach (var (offset, color) in (ReadOnlySpan<(float, uint)>)[(-0.3f, 0xd8382e), (0, 0xe8b83a), (0.3f, 0x2a7ac2)])
        {
            // The offset is added on the first leg and subtracted on the others, so the lines nest
            // at both corners and never cross. At -0.3 the turns are at x -31.9, z 24.9 and x
            // 27.9, the outermost path; at 0.3 they are at -31.3, 24.3 and 27.3, the innermost.
            k.Stripe(new(-31.6f + offset, -14), new(-31.6f + offset, 24.6f - offset), 0.14f, color);
            k.Stripe(new(-31.6f + offset, 24.6f - offset), new(27.6f - offset, 24.6f - offset), 0.14f, color);
            k.Stripe(new(27.6f - offset, 24.6f - offset), new(27.6f - offset, -18), 0.14f, color);
        }

        Dispensary.Roof(k, Pharmacy);
        k.Put(Fixtures.Counter(8, 0x2f8a62), -31, 29.2f, 180);
        Fixtures.HangingSign(k, Decals.Sign("PRESCRIPTIONS", 0xeafff4, 0x16724e), new(-31, 3.4f, 29.2f), 0, RoomHeight);
        k.Lamp(new(-31, 3, 28), 0x7dffb0, 7, 0.5f);
        k.Row(Fixtures.Shelves, new(-36, 18), new(-36, 24), 3, 90, 6);
        k.Put(Fixtures.Shelves.Toppled(), -25.6f, 18.6f, 25);
        k.Put(Aftermath.Spill, -27.6f, 19.8f);
        k.Put(Clutter.Cartons, -25, 27, 20);
        k.Put(Medical.Wheelchair, -33.3f, 18.4f, 60);
        k.LineWalls(Pharmacy, 0.3f, Fixtures.Shelves, Fixtures.Shelves, Fixtures.Shelves, Clutter.Cartons);
    }

    private static void BackRooms(PlaceKit k)
    {
        Wards.Roof(k, Ward);
        // Eight beds stand 1.35 from the south wall and eight as far from the north wall, the
        // second row turned round to mirror the first.
        k.Row(Medical.Bed, new(-13, 15.35f), new(7, 15.35f), 8);
        k.Row(Medical.Bed, new(-13, 34.65f), new(7, 34.65f), 8, 180);
        k.Course(-4.5f, 30, 90, Medical.Trolley.SideOn(), stack => Fixtures.SupplyStack(stack, 0xc9cfc8, "MEDICAL AID"));
        k.Put(Medical.Triage, -8.6f, 19.4f, -8);
        k.Put(Medical.Trolley, 2.4f, 19.5f, 70);
        k.Put(Medical.Screen, 5.2f, 26.6f, 25);
        k.Put(Medical.Wheelchair, -8.5f, 26.3f, 30);
        k.Put(Aftermath.Flare, 0, 26.2f);

        // Somebody kept watch here by a work light, the only warm light on the ward.
        k.Put(Clutter.WorkLight, 7.7f, 31, -110);
        k.LineWalls(Ward, 1.5f, Medical.CrashCart, Fixtures.Lockers, Medical.GasBottles);

        // The theatre is as large as the ward: its fights come in from the surgery corridor and up from the laboratory, and a
        // hero who backs off from them needs more than a table's length before the far wall is at his back.
        Surgery.Roof(k, Theatre);
        k.Put(Medical.OperatingTable, 34, 27.5f, 40);
        k.Put(Medical.OperatingTable, 22, 28.5f, -70);
        k.Put(Medical.OperatingTable, 20.5f, 17.3f, 60);
        k.Put(Medical.CrashCart, 34.6f, 23, -110);
        k.Put(Medical.Screen, 28.6f, 28.4f, 10);
        k.Put(Medical.Triage, 33.8f, 18, -40);
        Fixtures.WallLamp(k, new(40.9f, 3.6f, 20), -90, Alarm);
        Fixtures.WallLamp(k, new(17.1f, 3.6f, 29), 90, Alarm, 9);

        // The room's lamps are spread over its new width, so one more hangs where the patients came in.
        using (k.At(26, 23, 0, RoomHeight))
        {
            // The origin is at ceiling height, so the lamp hangs from there. Passing false keeps
            // it lit, whatever share of dead lamps Surgery asks for.
            Surgery.Lamp(k, RoomHeight, isDead: false);
        }

        k.LineWalls(Theatre, 1, Medical.CrashCart, Medical.GasBottles, Fixtures.Shelves, Medical.LabBench, Fixtures.Lockers);

        Labs.Roof(k, Laboratory);
        // Five tanks from z -8 to 4 stand 3 apart, at -8, -5, -2, 1 and 4. The housings placed at
        // the end of this method depend on those positions.
        k.Row(Medical.SpecimenTank, new(35, -8), new(35, 4), 5, -90);
        k.Row(Medical.SpecimenTank, new(18, -10), new(20.6f, -10), 2);
        k.Row(Medical.LabBench, new(20, -4), new(20, 2), 2, 90, 4);
        k.Mark(Decals.Puddle, 32, -3, scale: 1.8f, tint: 0x8dff5a);
        k.Put(Medical.LabBench, 30.8f, 1.8f, -70);
        k.Put(Fixtures.Lockers.Toppled(), 30.4f, -6.4f, 30);
        k.Put(Medical.Trolley, 22.3f, -7, 25);
        k.LineWalls(Laboratory, 0.8f, Medical.LabBench, Fixtures.Switchboard, Fixtures.Shelves, Clutter.Drums);

        // Housings close the gaps between the tanks, and between the pair in the corner and the wall: a nook there would leave the
        // camera no room behind a hero backed into it. Put last, they leave the rest of the room as it was.
        for (float z = -6.5f; z < 4; z += 3)
        {
            k.Put(Medical.TankHousing(1.4f), 35, z, -90);
        }

        // The corner tanks stand at x 18 and 20.6, so 19.3 is midway between them; the next
        // housing, at 16.6, fills the space up to the wall at 16.
        k.Put(Medical.TankHousing(1), 19.3f, -10);
        k.Put(Medical.TankHousing(1.2f), 16.6f, -10);

        // And one fills the nook between the last tank and the shelves by the north wall, where a hero driven back from the
        // atrium's crowd ended with a wall on either side of the lens.
        k.Put(Medical.TankHousing(1.4f), 35, 5.5f, -90);
    }

    private static void GreatHall(PlaceKit k)
    {
        // A glass roof on a grid of beams, through which the moon draws squares on the floor.
        for (int x = 10; x <= 52; x += 6)
        {
            k.Structure.Paint(0x59636a).Block(x, AtriumHeight - 0.6f, -34, 0.7f, 0.8f, 32);
        }

        // Nine crossbeams, 4 apart, run the full width of 42. They fill 11.7 to 12.1, within the
        // main beams' 11.4 to 12.2, so the two sets interlock instead of lying on one another.
        for (int z = -50; z <= -18; z += 4)
        {
            k.Structure.Paint(0x59636a).Block(31, AtriumHeight - 0.3f, z, 42, 0.4f, 0.4f);
        }

        // South, north and west walls: each entry gives the wall's midpoint, the yaw that turns
        // local Z into the hall, and the wall's length. The railing at 1.9 stands just inside the
        // edge of the slab, which is 2 deep.
        foreach (var (x, z, yaw, length) in (ReadOnlySpan<(float, float, float, int)>)
            [(31, -50, 0, 42), (31, -18, 180, 42), (10, -34, 90, 32)])
        {
            using (k.At(x, z, yaw))
            {
                Gallery(k, length, 2);
                Fixtures.Railing(k, new(-length / 2f, BalconyHeight, 1.9f), new(length / 2f, BalconyHeight, 1.9f), Clutter.Steel);
            }
        }

        // The east gallery overlaps the ends of the north and south ones in the corners. Lifting
        // it by 0.02 keeps their floors from sharing a plane and flickering.
        using (k.At(52, -34, -90, 0.02f))
        {
            Gallery(k, 32, 4.6f);
            k.Hang(Decals.Sign("EVACUATION POINT", 0xffffff, 0xc2241c, 1.1f, 9), new(0, BalconyHeight - 0.6f, 4.65f), glow: 0.9f);
        }

        // The added 0.02 matches the lift of the east gallery. At x 48.2 the post is 3.8 out from
        // the wall, on a slab 4.6 deep.
        k.SniperPost(48.2f, -34, -90, BalconyHeight + 0.02f);
        // Columns stop 0.4 below the balcony's height because that is the thickness of the slab
        // they carry.
        k.Row(Fixtures.Column(Surface.Painted, 0xd8d2c0, SignBlue, BalconyHeight - 0.4f), new(48, -46), new(48, -22), 4);
        k.Floor(Surface.FloorTiles).Paint(0x4f9a94).Lathe([new(6, 0.008f), new(4.8f, 0.008f)], 24, new(26, 0, -34), caps: false);
        // The two strips cross at (26, -34), the centre of the ring. Their arms reach 3.2 from it,
        // well inside the ring's inner radius of 4.8.
        k.Pave(new Rect(25, -37.2f, 2, 6.4f), Surface.FloorTiles, 0x4f9a94);
        k.Pave(new Rect(22.8f, -35, 6.4f, 2), Surface.FloorTiles, 0x4f9a94);
        k.Put(Street.Tree, 14.5f, -45.5f);
        k.Put(Street.Tree, 14.5f, -22.5f);
        k.Put(Street.Tree, 39, -45.5f);
        k.Put(Street.Tent(0xc9c6b2), 41, -21.5f, 180);
        k.Put(Clutter.WorkLight, 34, -21.5f, 200);
        k.Put(Clutter.Brazier, 22, -47.5f);
        k.Row(Clutter.BodyBag, new(43, -42), new(43, -37), 5, 90, 8);
        k.Put(Medical.Triage, 18.5f, -26, 140);
        k.Put(Medical.Triage, 33.5f, -42.5f, -35);
        k.Put(Aftermath.Barricade, 18, -42, 50);
        k.Put(Aftermath.Freight, 35, -27, 35);
        k.Put(Aftermath.Flare, 20, -37.5f);
        k.Put(Aftermath.Flare, 33, -31);
        k.Put(Aftermath.Camp, 39, -35, 20);
        k.LineWalls(Atrium, 2.2f, Fixtures.Seats, Fixtures.PottedPlant, Fixtures.VendingMachine, Medical.Bed, Clutter.Crates,
            Street.Planter);
    }

    /// <summary>A balcony along a wall, with offices behind it and lamps beneath.</summary>
    private static void Gallery(PlaceKit k, int length, float depth)
    {
        // The slab starts 0.4 below BalconyHeight and is 0.4 thick, so its top is exactly at that
        // height. Callers place the origin at the middle of the wall with local Z pointing into
        // the hall.
        k.Wall(Surface.Painted).Paint(0xc4c8c0).Block(0, BalconyHeight - 0.4f, depth / 2, length, 0.4f, depth);
        // Starts half a step from the wall's end, so the windows fall in the middle of bays 5.3
        // wide, and stops 2 short of the far end. A length of 42 gives eight bays from -18.35 to
        // 18.75; 32 gives six.
        for (float x = 2.65f - length / 2f; x < length / 2f - 2; x += 5.3f)
        {
            // About four in ten of the lower windows are lit; the upper row stays dark. Each bay
            // draws once from the kit's dice, so changing the number of bays can alter what later
            // draws produce.
            k.Hang(Decals.FactoryWindow, new(x, BalconyHeight + 2, 0.05f), 1.15f, glow: k.Dice.Chance(0.4f) ? 0.9f : 0, tint: 0xd0fff0);
            k.Hang(Decals.FactoryWindow, new(x, BalconyHeight + 4.5f, 0.05f), 1.15f);
            // The lit panel is 0.06 thick and starts 0.46 below the floor level, so its top
            // touches the underside of the slab. The lamp that goes with it hangs lower and a
            // little further out.
            k.Structure.Paint(0xfff0d0, 1).Block(x, BalconyHeight - 0.46f, 1, 0.7f, 0.06f, 0.4f);
            k.Lamp(new(x, BalconyHeight - 1.3f, 1.4f), 0xfff0d0, 7, 0.55f);
        }
    }
}
