/*
 * Builds an underground station as a ring of eight rooms, with tracks and tunnels beside them as
 * backdrops. Static fields hold the styles, then the zones, then the passages, and must keep that
 * order, because a zone takes its style's Build method at the moment it is created. Model gives
 * the route and the plan to the PlaceKit, lets one method per area add ceilings and props, and
 * ends with stains and scattered litter. Ceilings are not part of a zone: each needs its own Roof
 * call. The express and the shunter are added as live objects that move.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Places;

/// <summary>An underground interchange under failing amber lamps, where the driverless trains still run.</summary>
public sealed class Subway() : KitPlace(seed: 3)
{
    /// <summary>
    /// The pit beds and walls, the rails, the parked carriages and the express all take their depth
    /// from this, so they sink together.
    /// </summary>
    private const float PitDepth = 1.1f;
    private const float ExpressSpeed = 26;
    /// <summary>
    /// Both the northern rails and the express use this line, which lies 2.2 from the platform's
    /// edge at z 30.
    /// </summary>
    private const float ExpressZ = 32.2f;
    /// <summary>
    /// The shunter's rails, fence, reserved strip and engine are all placed from this line.
    /// </summary>
    private const float ShunterZ = -55.6f;

    /// <summary>
    /// The south line runs along the far side of its pit, so that the trains parked on it leave room between their sides and the
    /// platform's edge for the lens of a hero who backs up to the edge.
    /// </summary>
    private const float SouthTrackZ = -45.5f;
    private const uint SignBlack = 0x1b1d20;
    private const uint Yellow = 0xe8b83a;

    private static readonly Decal StationName = Decals.Sign("UNION SQUARE", 0xffffff, SignBlack, 0.7f, 3.8f);
    private static readonly Decal CoastAdvert = Decals.Advert("SEE THE COAST", "FERRIES DAILY FROM PIER 9", 0x3a8fc2, 0x2a5a6a);
    private static readonly Decal DrugAdvert = Decals.Advert("FEELING ILL?", "ASK FOR VORLAX AT YOUR CHEMIST", 0x4fae7a, 0x27543c);
    /// <summary>
    /// Must stay below the adverts: static fields are filled from top to bottom, so a lightbox made
    /// earlier would receive an unset decal.
    /// </summary>
    private static readonly Prop CoastBenches = Railway.Lightbox(CoastAdvert, 0x7fc0ff);
    private static readonly Prop DrugBenches = Railway.Lightbox(DrugAdvert, 0x7dffb0);

    private static readonly Interior Station = new(Surface.WallTiles, 0xdccfae)
    {
        Dado = (Surface.WallTiles, 0xb0562a, 1.3f),
        Accent = 0x2f5a4c,
        Ceiling = (Surface.Concrete, 0x9a8f80),
        Light = 0xffdca0,
        LightStrength = 0.95f,
        PierSpacing = 5,
        Fittings =
        [
            StationName, Railway.Map, CoastAdvert, Decals.Scrawl("THEY BITE", 0xa82018), DrugAdvert,
            Decals.Scrawl("NO TRAINS OUT", 0x2a2a30),
        ],
    };

    /// <summary>
    /// Bore, Pumps and Shed are copies of this style, so a change here reaches them wherever they
    /// do not override the value. Station stands in the same relation to Shops and the stairs.
    /// </summary>
    private static readonly Interior Works = new(Surface.Concrete, 0x9a948a)
    {
        Dado = (Surface.Brick, 0x8a6654, 1.6f),
        Accent = 0x4e4a48,
        Ceiling = (Surface.Concrete, 0x6e6a66),
        Light = 0xffb868,
        LightStrength = 1.15f,
        Pipes = [0x8a5a3a, 0x6f7a78, 0xb89a34],
        PierSpacing = 4.4f,
        Fittings = [Decals.Vent, Decals.Door, Decals.Sign("DANGER 750 V", 0x1c1b1a, 0xe0ac22, 0.5f), Decals.Scrawl("TURN BACK", 0xd8d2c0)],
    };

    /// <summary>
    /// Serves the track tunnels and the collapsed end, which are backdrops, so it drops the
    /// fittings and has fewer, weaker lights.
    /// </summary>
    private static readonly Interior Bore = Works with { Fittings = [], LightSpacing = 14, LightStrength = 0.7f };
    private static readonly Interior Pumps = Works with { Dado = (Surface.Painted, 0x3f7a74, 1.6f), Light = 0x9fe8e0 };
    private static readonly Interior Shed = Works with
    {
        Surface = Surface.Brick,
        Color = 0xa8866a,
        PierSpacing = 6.6f,
        LightSpacing = 9,
        Light = 0xffd49a,
        LightStrength = 1.25f,
    };
    /// <summary>
    /// With no fittings and a pier spacing of zero, the walls are left to the shopfronts that
    /// ShoppingArcade sets along them.
    /// </summary>
    private static readonly Interior Shops = Station with { Fittings = [], PierSpacing = 0, Light = 0xffe6d8, LightStrength = 0.6f };

    /// <summary>
    /// The numbers are the west, south, east and north sides, with z growing northwards, then the
    /// ceiling height. This hall's north side at z -20 is also the south side of Gates, so the two
    /// meet without a passage.
    /// </summary>
    private static readonly Zone TicketHall = Room(-42, -40, -18, -20, 5.6f, Station, Surface.Chequer, 0xb8a890);
    /// <summary>
    /// No floor is given because Concourse builds the steps itself.
    /// </summary>
    private static readonly Zone Stairs = Room(-34, -52, -26, -40, 9, Station with { Fittings = [] }, null, 0) with { IsBackdrop = true };
    private static readonly Zone Gates = Room(-39, -20, -21, 3, 4.8f, Station, Surface.FloorTiles, 0xa89c8a);
    private static readonly Zone Arcade = Room(-40, 11, -20, 29, 5, Shops, Surface.Chequer, 0xb09a94);
    private static readonly Zone NorthPlatform = Room(-16, 12, 16, 30, 5.6f, Station, Surface.FloorTiles, 0x9f968a);
    /// <summary>
    /// This pit and the two bores share z 30 to 35 and meet at x -16 and 16, which makes one trench
    /// 120 long for the express.
    /// </summary>
    private static readonly Zone NorthTrack = Pit(-16, 30, 16, 35, 5.6f, Station);
    private static readonly Zone WestBore = Pit(-60, 30, -16, 35, 4, Bore);
    private static readonly Zone EastBore = Pit(16, 30, 60, 35, 4, Bore);
    private static readonly Zone Tunnel = Room(19, 14, 39, 28, 5.6f, Works, Surface.Gravel, 0x9a9088);
    /// <summary>
    /// Carries the Tunnel on past x 39 with the same z range and height, so that the rails can run
    /// straight through.
    /// </summary>
    private static readonly Zone Collapse = Room(39, 14, 66, 28, 5.6f, Bore, Surface.Gravel, 0x9a9088) with { IsBackdrop = true };
    private static readonly Zone PumpRoom = Room(20, -11, 38, 7, 6, Pumps, Surface.Slabs, 0x8a9290);
    private static readonly Zone Depot = Room(13, -58, 55, -18, 11, Shed, Surface.Slabs, 0x98928a);
    private static readonly Zone SouthPlatform = Room(-14, -42, 9, -18, 5.6f, Station, Surface.FloorTiles, 0x9f968a);
    private static readonly Zone SouthTrack = Pit(-14, -47, 9, -42, 5.6f, Station);
    private static readonly Zone SouthBore = Pit(-24, -47, -14, -42, 4, Bore);

    /// <summary>
    /// Seven passages and the side shared by TicketHall and Gates make eight links for eight rooms,
    /// which closes the ring. A passage has to span the whole gap: the first runs from z 3, where
    /// Gates ends, to 11, where Arcade begins. The style is kept beside the zone because Model
    /// needs it again for the ceiling.
    /// </summary>
    private static readonly (Zone Zone, Interior Style)[] Passages =
    [
        Passage(-34, 3, -26, 11, Station), Passage(-20, 17, -16, 24, Station), Passage(16, 17, 19, 25, Works),
        Passage(26, 7, 32, 14, Works),
        Passage(26, -18, 32, -11, Works), Passage(9, -37, 13, -30, Works), Passage(-18, -35, -14, -28, Station),
    ];

    /// <summary>
    /// Its height of 5.6 matches the ceilings of the ticket hall and both platforms, where it
    /// stands. Change those heights and this must follow.
    /// </summary>
    private static readonly Prop Pillar = Fixtures.Column(Surface.WallTiles, 0xdccfae, 0xc2621e, 5.6f);

    public override string Name => "Subway";

    /// <summary>
    /// Sky and fog share one colour, so whatever fades with distance ends in the colour behind it.
    /// ToKeyLight is already close to unit length, at the square root of 0.99.
    /// </summary>
    protected override Atmosphere MakeAtmosphere() => new()
    {
        Zenith = Color.Hex(0x2a1f1a),
        Horizon = Color.Hex(0x2a1f1a),
        Fog = Color.Hex(0x2a1f1a),
        FogStart = 12,
        FogEnd = 130,
        SkyFill = new Color(0.5f, 0.5f, 0.56f),
        GroundFill = new Color(0.4f, 0.33f, 0.3f),
        SceneryFill = 0.68f,
        KeyLight = new Color(0.8f, 0.66f, 0.46f),
        ToKeyLight = new Vector3(0.3f, 0.9f, -0.3f),
        Rim = new Color(0.48f, 0.38f, 0.26f),
    };

    protected override void Model(PlaceKit k)
    {
        // The stops go round the ring in the same order as the rooms below, each at a point inside
        // its room. Turnstiles stands for Gates and TrainDepot for Depot.
        k.Loop(
            ("TicketHall", -30, -30, 8), ("Turnstiles", -30, -6, 7), ("Arcade", -30, 20, 7), ("NorthPlatform", -1, 21, 7),
            ("Tunnel", 29, 21, 7), ("PumpRoom", 29, -2, 7), ("TrainDepot", 29, -35, 13), ("SouthPlatform", -3, -33, 7));
        // These rooms receive the stains and litter below. Passages and backdrops go into the plan
        // but get neither.
        Zone[] rooms = [TicketHall, Gates, Arcade, NorthPlatform, Tunnel, PumpRoom, Depot, SouthPlatform];
        k.Plan([.. rooms, Stairs, NorthTrack, WestBore, EastBore, Collapse, SouthTrack, SouthBore,
            .. Passages.Select(passage => passage.Zone)]);
        // The area methods lay ceilings for their own zones but not for the passages, so that is
        // done here.
        foreach (var (zone, style) in Passages)
        {
            style.Roof(k, zone);
        }

        Concourse(k);
        ShoppingArcade(k);
        Platforms(k);
        Underworks(k);
        TrainDepot(k);
        foreach (var zone in rooms)
        {
            k.Stain(zone, 22, Decals.Papers, Decals.Papers, Decals.Blood, Decals.Smear, Decals.Grit, Decals.Oil, Decals.Crack);
            // The depot gets more because it is larger: 42 x 40 = 1680 against 24 x 20 = 480 for
            // the ticket hall.
            k.Scatter(zone, zone == Depot ? 10 : 4, Railway.Luggage, Clutter.Stones, Aftermath.Spill, Clutter.BodyBag);
            // The cave-in is made for the room's own ceiling height. The depot's count of 0 leaves
            // it without one.
            k.Scatter(zone, zone == Depot ? 0 : 1, Aftermath.CaveIn(zone.Ceiling));
        }

        // The ticket hall's corner beside the way through to the gates is barricaded off: a hero driven back into that nook had walls
        // behind him and to both sides, and no room left for the lens. The barricade is low, so the lens passes over it.
        k.Put(Aftermath.Barricade, -40.5f, -21.5f, -45);
    }

    /// <summary>
    /// A null floor leaves the zone without a surface, for pits and stairs whose ground is built
    /// elsewhere; callers then pass 0 as the colour.
    /// </summary>
    private static Zone Room(int west, int south, int east, int north, float height, Interior style, Surface? floor, uint color) =>
        new(west, south, east, north, floor, color, style.Build) { Ceiling = height };

    /// <summary>
    /// The height of 3.9 is below the lowest room's 4.8, so a strip of wall remains above each
    /// opening.
    /// </summary>
    private static (Zone, Interior) Passage(int west, int south, int east, int north, Interior style) =>
        (Room(west, south, east, north, 3.9f, style, Surface.FloorTiles, 0x948a7e), style);

    /// <summary>
    /// Only marks out the hole and hands PlatformEdge to its brink. Platforms adds the sunken bed,
    /// the side walls and the rails.
    /// </summary>
    private static Zone Pit(int west, int south, int east, int north, float height, Interior style) =>
        Room(west, south, east, north, height, style, null, 0) with { IsBackdrop = true, Brink = PlatformEdge };

    /// <summary>
    /// Lays the yellow strip and the warning along a platform's edge, in coordinates that run along
    /// the edge and back from it. Frontages of backdrop zones are passed over, so the joint between
    /// a track and its bore stays bare.
    /// </summary>
    private static void PlatformEdge(PlaceKit k, Frontage edge)
    {
        if (!edge.Zone.IsBackdrop)
        {
            k.Pave(new Rect(0, 0, edge.Length, 0.7f), Surface.Cobbles, Yellow);
            // Half the length centres the words: on a 32 long edge they fall at 16.
            k.Mark(Decals.Scrawl("MIND THE GAP", Yellow, 0), edge.Length / 2f, 1.3f, 180);
        }
    }

    private static void Concourse(PlaceKit k)
    {
        Station.Roof(k, TicketHall);
        k.Row(Pillar, new(-36, -35), new(-24, -35), 2);
        k.Row(Pillar, new(-36, -24.5f), new(-24, -24.5f), 2);
        k.Row(Railway.TicketMachine, new(-41.5f, -33), new(-41.5f, -27), 5, 90);
        k.Put(Fixtures.Counter(4, 0x8f3f2c), -21, -38, -20);
        k.Put(Clutter.Brazier, -38.5f, -37.5f);
        // The last argument repeats the ceiling height of the room, 5.6 here and 4.8 in Gates, and
        // has to change with it.
        Fixtures.HangingSign(k, Decals.Sign("TO ALL TRAINS", Yellow, SignBlack), new(-30, 4.3f, -21), 0, 5.6f);
        k.Put(CoastBenches, -36, -29.8f, 90);
        k.Put(Fixtures.VendingMachine.Toppled(), -25.8f, -26.6f, 30);
        k.Put(Aftermath.LuggageCart, -33.6f, -25.8f, 25);
        k.Put(Aftermath.Barricade, -29.5f, -36.2f, 8);
        k.Put(Aftermath.Camp, -21.5f, -24, 70);
        k.LineWalls(TicketHall, 2.5f, Street.Bench, Street.Bin, Fixtures.VendingMachine, Clutter.Bags, Fixtures.Lockers);

        // The way up to the street is barricaded, and the evening falls down it.
        for (int step = 0; step < 20; step++)
        {
            // The top of the last step is at 19 x 0.25 + 0.25 = 5, the height at which the glowing
            // face behind it starts. Steps are 0.6 deep but only 0.55 apart, so they overlap and
            // leave no slit.
            k.Structure.Paint(0xa89c8a).Block(-30, step * 0.25f, -41.3f - step * 0.55f, 8, 0.25f, 0.6f);
        }

        // The stairs have no Roof call. The second panel, 8 by 12 and facing down at the zone's
        // full height of 9, closes them instead.
        k.Structure.Paint(0xa8c8ff, 1).Face(-34, 5, -26, 9, -51.9f).Paint(0x6e6a66).Panel(new(-30, 9, -46), new(8, 12), Vector3.Down);
        k.Lamp(new(-30, 5, -44), 0x8fb4ff, 14, 1.5f);
        k.Shaft(new(-30, 7, -50), new(-30, 0.5f, -39), 2.2f, 3.2f, 0x8fb4ff);
        k.Row(Clutter.Fence, new(-32.6f, -40.3f), new(-27.4f, -40.3f), 3, disorder: 3);

        Station.Roof(k, Gates);
        // The two rows mirror each other about x -30 and leave the middle open, between x -33.4
        // and -26.6, for the route.
        k.Row(Railway.Turnstile, new(-38.3f, -13), new(-33.4f, -13), 5);
        k.Row(Railway.Turnstile, new(-26.6f, -13), new(-21.7f, -13), 5, 180);
        k.Put(Clutter.Sandbags(), -35.5f, -1, 20);
        k.Put(Clutter.WorkLight, -23, -1, 230);
        Fixtures.HangingSign(k, Decals.Sign("SERVICE SUSPENDED", 0xff4a30, SignBlack, 0.7f), new(-30, 3.8f, -13), 0, 4.8f);
        k.Lamp(new(-30, 3.2f, -14), 0xff4a30, 7, 0.6f);
        k.Mark(Decals.Arrow, -30, -16, tint: Yellow);
        k.Put(DrugBenches, -24.6f, -7.5f, 90);
        k.Put(Aftermath.LuggageCart, -34.8f, -8.6f, -30);
        k.Put(Aftermath.Barricade, -25.4f, -17, -12);
        k.Put(Aftermath.Camp, -35.5f, -16.8f, 100);
        k.LineWalls(Gates, 2.5f, Railway.TicketMachine, Street.Bin, Clutter.Crates, Street.Bench, Clutter.Bags);
    }

    private static void ShoppingArcade(PlaceKit k)
    {
        Shops.Roof(k, Arcade);
        (float X, float Z, float Yaw, string Name, uint Neon)[] shops =
        [
            (-40, 14.5f, 90, "NEWS", 0x54e0ff), (-40, 20, 90, "FLOWERS", 0xff7ad0), (-40, 25.5f, 90, "KEYS CUT", 0xffd257),
            (-36.5f, 29, 180, "DONUTS", 0xff6a8a),
            (-30, 29, 180, "PHONES", 0x6a9fff), (-23.5f, 29, 180, "SUSHI", 0x7dff9a), (-37, 11, 0, "LOTTO", 0xffd257),
            (-23, 11, 0, "SHOES", 0xc08aff),
        ];
        Decal[] fronts = [Decals.LitShop, Decals.Shutter, Decals.DarkShop, Decals.LitShop];
        foreach (var (x, z, yaw, name, neon) in shops)
        {
            // Inside this scope the origin is the foot of the wall and +z points into the arcade,
            // so one set of numbers serves three walls. The shop at x -40, z 20 with yaw 90 has
            // its lamp at x -40 + 1.3 = -38.7.
            using (k.At(x, z, yaw))
            {
                var front = k.Deal(fronts);
                k.Structure.Paint(0x2a2630).Block(0, 0, 0.05f, 5, 3.9f, 0.3f).Paint(neon, 1).Block(0, 3.9f, 0.1f, 5, 0.07f, 0.3f);
                // The block's front is at 0.05 + 0.15 = 0.2, so pictures at 0.22 lie just clear of
                // it.
                k.Hang(front, new(0, 1.4f, 0.22f), glow: front == Decals.LitShop ? 0.7f : 0, size: new(4.4f, 2.7f));
                k.Hang(Decals.Sign(name, neon, 0x1a1220), new(0, 3.35f, 0.22f), glow: 1);
                k.Lamp(new(0, 3, 1.3f), neon, 6.5f, 0.8f);
            }
        }

        k.Put(Fixtures.VendingMachine, -20.6f, 25.5f, -90);
        k.Put(Fixtures.VendingMachine, -20.6f, 15, -90);
        k.Hang(Railway.Map, new(-20.05f, 2.4f, 13), yaw: -90);
        k.Put(Street.Planter, -35.5f, 24.5f, 45);
        k.Put(Street.Bench, -35.5f, 16, 120);
        k.Put(Clutter.Cartons, -24, 25.5f, 30);
        k.Put(Fixtures.Shelves.Toppled(), -25.4f, 15.6f, 35);
        k.Put(Aftermath.Barricade, -29, 25.4f, -10);
        k.Put(Aftermath.LuggageCart, -35.4f, 20.4f, 15);
    }

    private static void Platforms(PlaceKit k)
    {
        foreach (var (pit, style) in (ReadOnlySpan<(Zone, Interior)>)
            [(NorthTrack, Station), (WestBore, Bore), (EastBore, Bore), (SouthTrack, Station), (SouthBore, Bore)])
        {
            var area = pit.Area;
            style.Roof(k, pit);
            // Side panels centred at half the depth reach from floor level down to the bed at
            // -1.1, and each faces into the pit. The east panel has width only for SouthTrack,
            // which has no bore beyond it; elsewhere a width of 0 keeps the way along the track
            // open.
            k.Wall(Surface.Gravel).Paint(0x7a726a).Panel(area.Center.AtHeight(-PitDepth), area.Size, Vector3.Up)
                .Panel(new(area.Center.X, -PitDepth / 2, pit.North), new(area.Width, PitDepth), Vector3.Back)
                .Panel(new(area.Center.X, -PitDepth / 2, pit.South), new(area.Width, PitDepth), Vector3.Forward)
                .Panel(new(pit.East + 0.01f, -PitDepth / 2, area.Center.Y), new(pit == SouthTrack ? area.Height : 0, PitDepth),
                    Vector3.Left);
            // South is 30 for the northern pits and -47 for the southern ones, so its sign tells
            // which line the rails follow.
            Railway.Track(k, pit.West, pit.East, pit.South > 0 ? ExpressZ : SouthTrackZ, -PitDepth);
        }

        Station.Roof(k, NorthPlatform);
        k.Row(Pillar, new(-12, 26.5f), new(12, 26.5f), 5);
        k.Course(-2, 15.4f, 90, Clutter.Barrier, stack => Fixtures.SupplyStack(stack, 0x4f7a8a, "TRACK WORKS"));
        Fixtures.HangingSign(k, Decals.Sign("NORTHBOUND", Yellow, SignBlack), new(-8, 4.2f, 22), 90, 5.6f);
        Fixtures.HangingSign(k, Decals.Sign("DOES NOT STOP", 0xff4a30, SignBlack, 0.6f), new(7, 4.2f, 23), 90, 5.6f);
        k.Put(Street.Bench, -9, 26.5f, 180);
        k.Put(Street.Bench, 3, 26.5f, 180);
        k.Put(Railway.Signal, 15.3f, 28.6f, -90);
        k.Put(CoastBenches, 10.8f, 16.6f, 10);
        k.Put(Aftermath.LuggageCart, -12, 16.4f, 50);
        k.Put(Aftermath.LuggageCart, 8.8f, 24.8f, 105);
        k.Put(Aftermath.Camp, -3.2f, 25.6f, 80);
        k.Put(Aftermath.Flare, 5, 18.6f);
        k.LineWalls(NorthPlatform, 2.5f, Fixtures.Seats, Street.Bin, Fixtures.VendingMachine, Clutter.Bags);
        Express(k);

        // The platform is deep, and the survivors' camp keeps to its back wall, well clear of the cart: the fights by the repairs
        // here come in from both passages at once, and a hero who backs off from them needs room behind him.
        Station.Roof(k, SouthPlatform);
        // Lowered by PitDepth to stand on the rails, and turned by 90 because the track runs along
        // x.
        k.Put(Railway.Carriage, -0.5f, SouthTrackZ, 90, -PitDepth);
        k.Put(Railway.Carriage, -15.6f, SouthTrackZ, 90, -PitDepth);
        k.Row(Pillar, new(-10.5f, -38.8f), new(5.5f, -38.8f), 4);
        Fixtures.HangingSign(k, Decals.Sign("SOUTHBOUND", Yellow, SignBlack), new(2, 4.2f, -33), 90, 5.6f);
        k.Put(Street.Tent(0x6f7a55), 6.3f, -20.8f, 180);
        k.Put(Clutter.Brazier, -11, -20.5f);
        k.Put(DrugBenches, -7.8f, -29, 5);
        k.Put(Aftermath.LuggageCart, 1.2f, -29.4f, 70);
        k.Put(Aftermath.Camp, -3, -21.2f, 85);
        k.Put(Aftermath.Flare, 0.5f, -36.8f);

        // Crates fill the corner between the end wall and the platform's edge, so that a hero driven back along the edge stops
        // with room behind him for the lens, which passes over them.
        k.Put(Clutter.Crates, 7.6f, -41.35f);
        k.LineWalls(SouthPlatform, 2, Fixtures.Seats, Street.Bin, Fixtures.VendingMachine, Clutter.Cartons, Clutter.Crates);
    }

    /// <summary>The train that races through the north platform, over and over.</summary>
    private static void Express(PlaceKit k)
    {
        // Built once, outside the loop, so that the six carriages share a single mesh.
        var carriage = Railway.Coachwork(new MeshBuilder(), Railway.CarriageLength, k.Dice).Build("Carriage");

        // The carriages loop over a fixed range of their parent's x, whose middle is put at the platform.
        const float Middle = SubwayOutSight.RearEnd + SubwayOutSight.LoopLength / 2;
        k.Live("Express", new Vector3(-Middle, -PitDepth, ExpressZ), train =>
        {
            var loop = train.Add(new SubwayOutSight { backSpeed = ExpressSpeed, lightmapIndex = -1 });
            for (int i = 0; i < 6; i++)
            {
                // Middle cancels the parent's offset of -Middle, so the first carriage starts at
                // world x 80, which is 20 past the end of EastBore, and the others line up behind
                // it one carriage length apart.
                var car = train.AddChild("Carriage", Vector3.Right * (Middle + 80 + i * Railway.CarriageLength));
                car.LocalEulerAngles = new Vector3(0, 90, 0);
                // Each carriage enters both lists in the same pass, which keeps their order and
                // length alike.
                loop.allTransforms.Add(car);
                loop.allMeshes.Add(car.Add(new MeshRenderer { Mesh = carriage }));
            }
        });
    }

    private static void Underworks(PlaceKit k)
    {
        (Works with { LightSpacing = 9 }).Roof(k, Tunnel);
        Bore.Roof(k, Collapse);
        // Both tracks cross from Tunnel into Collapse in one piece. They take no depth argument,
        // since here they lie on the floor and not in a pit.
        Railway.Track(k, 20, 66, 18);
        Railway.Track(k, 20, 66, 24.5f);
        // A yaw of 90 would line the carriage up with the rails; 97 leaves it slewed across them
        // by 7 degrees.
        k.Put(Railway.Carriage, 47, 24.2f, 97);
        k.Put(Clutter.Rubble(2.8f), 40.5f, 16.5f);
        k.Put(Clutter.Rubble(2), 40.2f, 20.8f);
        k.Put(Clutter.Barrier, 39, 26.5f, 85);
        Clutter.Blaze(k, new Vector3(44, 0.2f, 19), 1.8f);
        k.Put(Railway.Signal, 37.5f, 21.3f, -90);
        k.Put(Railway.Wagon, 23.5f, 24.7f);
        k.Put(Railway.Wagon, 35, 18, 180);
        k.Put(Aftermath.Flare, 32.5f, 24.5f);
        k.LineWalls(Tunnel, 3, Clutter.Drums, Fixtures.Switchboard, Dockside.CableDrum, Clutter.Crate);

        Pumps.Roof(k, PumpRoom);
        // The pumps stand 1 in from the east and west walls, and their opposite yaws turn both
        // rows to face the room.
        k.Row(Fixtures.Pump, new(37, -7.5f), new(37, 3.5f), 3, -90);
        k.Row(Fixtures.Pump, new(21, -2), new(21, 3.5f), 2, 90);
        k.Put(Dockside.Tank(1.8f, 4.4f), 22.3f, -8.7f, 45);
        k.Live("Steam", new Vector3(36.5f, 2.2f, -1), leak => EffectKit.Smoke(leak, 0.5f, new Color(0.75f, 0.85f, 0.85f, 0.3f)));
        Fixtures.WallLamp(k, new(34.5f, 3.4f, -10.9f), 0, 0xff3424);
        // These puddles come on top of the 22 mixed stains that Model adds to the room afterwards.
        k.Stain(PumpRoom, 40, Decals.Puddle);
        k.Put(Clutter.Drums, 24.6f, 1.6f, 30);
        k.Put(Aftermath.Freight, 33.4f, -6, 75);
        k.Put(Clutter.WorkLight, 33.2f, 2.6f, 230);
        k.LineWalls(PumpRoom, 1, Fixtures.Switchboard, Fixtures.Lockers, Clutter.Drums);
    }

    private static void TrainDepot(PlaceKit k)
    {
        Shed.Roof(k, Depot);
        foreach (float z in (float[])[-20.2f, -29, -41, ShunterZ])
        {
            // The northernmost track starts at x 34, past the passage that enters between x 26 and
            // 32. The other three start at 14.
            Railway.Track(k, z > -21 ? 34 : 14, 54, z);
        }

        k.Put(Railway.Carriage, 44.5f, -20.2f, 90);
        k.Put(Vehicles.Forklift, 17, -22.5f, 130);
        k.Put(Clutter.Brazier, 45, -45);
        k.Put(Clutter.WorkLight, 15.5f, -46, 50);
        k.Put(Dockside.CableDrum, 46, -27, 30);

        // The signal cabin, with the sniper on its roof.
        k.Put(new Prop(new(4.4f, 5.8f, 8), cabin =>
        {
            cabin.Wall(Surface.Corrugated).Paint(0x4f7a8a).Block(0, 0, 0, 4.4f, 5.8f, 8).Paint(0x77797a)
                .Block(0, 5.8f, 0, 4.6f, 0.2f, 8.4f);
            cabin.Hang(Decals.FactoryWindow, new(-2.22f, 4, 0), 1.5f, glow: 0.9f, tint: 0xffe2a0, yaw: -90);
            cabin.Hang(Decals.Door, new(-2.22f, 1.2f, 2), yaw: -90);
            cabin.Hang(Decals.Sign("DEPOT 4", Yellow, SignBlack), new(-2.22f, 1.9f, -1.2f), yaw: -90, glow: 0.5f);
        }), 52.7f, -35);
        // The height of 6 is the cabin's 5.8 plus its 0.2 roof slab, and x 51.3 lies on that slab,
        // whose west edge is at 52.7 - 2.3 = 50.4. Move the cabin and this has to move too.
        k.SniperPost(51.3f, -35, -90, 6);
        Shunter(k);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
            [(13, -25, 90), (13, -43, 90), (13, -51, 90), (19, -18, 180), (20, -58, 0), (34, -58, 0), (48, -58, 0)])
        {
            // Here +z points from the wall into the depot, whichever wall it is. For the first
            // entry the lamp falls at x 13 + 2.5 = 15.5, a little below its window.
            using (k.At(x, z, yaw))
            {
                k.Hang(Decals.FactoryWindow, new(0, 7, 0.45f), 1.7f, glow: 0.9f, tint: 0xbcd4ff);
                k.Lamp(new(0, 6, 2.5f), 0x8fb4ff, 11, 0.6f);
            }
        }

        k.Put(Railway.Wagon, 20, -29);
        k.Put(Railway.Wagon, 38.5f, -41, 180);
        k.Put(Aftermath.Freight, 21, -44.6f, 20);
        k.Put(Aftermath.Freight, 37, -25.4f, 165);
        k.Put(Aftermath.Flare, 24, -39);
        k.Put(Aftermath.Flare, 36, -31.5f);
        k.LineWalls(Depot, 2.5f, Fixtures.Rack, Clutter.Drums, Fixtures.Lockers, Clutter.Crates, Fixtures.Switchboard, Dockside.CableDrum);
    }

    /// <summary>A runaway engine that shuttles along the far wall, behind a fence with one gap, and kills whatever it meets.</summary>
    private static void Shunter(PlaceKit k)
    {
        const float Length = 7;
        const float FenceZ = ShunterZ + 2.4f;
        // Claims x 13 to 55, the depot's full width, and 2.5 to either side of the track.
        // TrainDepot lines the walls, and Model scatters litter, only after this.
        k.Reserve(new Vector3(34, 0, ShunterZ), new Vector3(42, 0, 5));
        // The row ends at x 49.3 while the depot's wall is at 55, which leaves the gap at the east
        // end.
        k.Row(Clutter.Fence, new(14.3f, FenceZ), new(49.3f, FenceZ), 15);
        k.Stripe(new(14, FenceZ + 0.6f), new(54, FenceZ + 0.6f), 0.35f, Yellow);
        k.Hang(Decals.Sign("LIVE TRACK - KEEP OUT", 0x1c1b1a, 0xe0ac22, 0.6f), new(47, 1.7f, FenceZ + 0.06f), glow: 0.4f);
        k.Put(Railway.Signal, 54.4f, FenceZ);

        // The quarter turn, in radians, is baked into the mesh, so the engine's length lies along
        // its own x axis and the object needs no rotation.
        var engine = Railway.Coachwork(new MeshBuilder { Transform = Matrix4x4.CreateRotationY(MathF.PI / 2) }, Length, k.Dice)
            .Build("Shunter");
        k.Live("Shunting", new Vector3(18, 0, ShunterZ), line =>
        {
            var shunter = line.AddChild("Shunter");
            shunter.Add(new MeshRenderer { Mesh = engine });
            // Length goes on x to match the turned mesh, and the centre at 1.5 puts the base of
            // the 3 high box on the ground.
            shunter.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 1.5f, Size = new Vector3(Length, 3, 2.6f) });
            shunter.Add(new SceneSubway());
            // The end points lie at world x 18 and 18 + 33 = 51. With half the engine's length of
            // 3.5 added, it covers x 14.5 to 54.5 and stays inside the depot's walls at 13 and 55,
            // so a longer engine needs a shorter run.
            shunter.Add(new MoveAroundScript { pointA = line.AddChild("West"), pointB = line.AddChild("East", Vector3.Right * 33) });
        });
    }
}
