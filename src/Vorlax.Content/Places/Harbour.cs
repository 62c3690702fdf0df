/*
 * Lays out a harbour level as a circuit of eight yards with sea to the south and east, and fills
 * it with buildings, props and scenery. Static zones tile the ground and carry the delegates that
 * build their walls. Model hands them to the kit with Plan, places the fixed pieces area by area,
 * adds the sea, then stains and litters the yards and raises the skyline. Static fields are set in
 * textual order, so a style must stand above the zones that bind its Build. Props use world
 * coordinates, so moving a zone means moving its contents as well.
 */
namespace Vorlax.Content.Places;

/// <summary>The docks at dawn, with the sun coming up out of the sea mist.</summary>
public sealed class Harbour() : KitPlace(seed: 4)
{
    private const uint Apron = 0xa8a59c;
    private const uint Yellow = 0xe8b83a;

    /// <summary>
    /// Shared by the key light and by the tint in Swell, so the golden water stays under the sun
    /// when this direction changes.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.72f, 0.25f, -0.62f));

    private static readonly Facades Sheds = new()
    {
        Materials = [(Surface.Corrugated, 0x7fa0b0), (Surface.Corrugated, 0xc4bca8), (Surface.Brick, 0xa8705a)],
        MostStoreys = 1,
        Shops = 0,
        Pavement = 0,
        OnlyWindow = Decals.FactoryWindow,
    };

    /// <summary>
    /// Both storey limits are 2, so the height is fixed; the lack of shops and pavement and the
    /// factory windows carry over from Sheds.
    /// </summary>
    private static readonly Facades Store = Sheds with { Materials = [(Surface.Corrugated, 0xb05a44)], FewestStoreys = 2, MostStoreys = 2 };
    private static readonly Facades Wharf = new()
    {
        Materials = [(Surface.Planks, 0x6f9ab4), (Surface.Planks, 0xc2604a), (Surface.Planks, 0xe0d4b4), (Surface.Planks, 0xd8b050),
            (Surface.Planks, 0x6fa08a)],
        MostStoreys = 2,
        Pavement = 0,
        Trades = [("FRESH FISH", 0xf0f6f4, 0x1d5a8f), ("BAIT & ICE", 0x9fe8ff, 0x173a52), ("OYSTERS", 0xffdca0, 0x3d2618),
            ("CHANDLER", 0xf4ecd6, 0x8f2f24), ("CRAB SHACK", 0xff8070, 0x2b1418)],
    };

    private static readonly Interior Inside = new(Surface.Corrugated, 0xa8b0b0)
    {
        Dado = (Surface.Concrete, 0xa09c94, 1.8f),
        Accent = 0x8f4434,
        PierSpacing = 5.5f,
        Ceiling = (Surface.Corrugated, 0x7d8486),
        Light = 0xfff0d0,
        LightSpacing = 8,
    };

    private static readonly Zone Gate = new(-50, -44, -22, -18, Surface.Asphalt, 0x8f8e90, Sheds.Build);
    private static readonly Zone Road = new(-84, -38, -50, -24, Surface.Asphalt, 0x8f8e90, Wharf.Build) { IsBackdrop = true };
    /// <summary>
    /// The shed stands only on the north side, whose inward direction points to negative Y; the
    /// other sides get stacked containers. The COLD STORE sign placed in Landward hangs on that
    /// north wall, at z 11.8 against the edge at 12.
    /// </summary>
    private static readonly Zone Stacks = new(-45, -18, -27, 12, Surface.Slabs, Apron, (k, front) =>
        StacksOr(Store, front.Inwards.Y < 0, k, front));
    /// <summary>
    /// Two units deep, this bridges the gap between the north edge of Stacks at 12 and the south
    /// edge of Warehouse at 14. Its lower ceiling makes a doorway of it.
    /// </summary>
    private static readonly Zone SouthDoor = new(-41, 12, -31, 14, Surface.Slabs, Apron, Inside.Build) { Ceiling = 5.2f };
    private static readonly Zone Warehouse = new(-48, 14, -24, 36, Surface.Slabs, 0x9a9890, Inside.Build) { Ceiling = 8 };
    /// <summary>
    /// Keeps the floor, walls and ceiling of SouthDoor and moves only the rectangle, to join the
    /// warehouse's east edge at -24 to the market's west edge at -22.
    /// </summary>
    private static readonly Zone EastDoor = SouthDoor with { West = -24, South = 19, East = -22, North = 29 };
    /// <summary>
    /// The west side, which faces towards positive X, backs onto the warehouse and gets the same
    /// red shed as Stacks; the other sides are wharf buildings.
    /// </summary>
    private static readonly Zone Market = new(-22, 12, 8, 38, Surface.Cobbles, 0x9a9c9c, (k, front) =>
        (front.Inwards.X > 0 ? Store : Wharf).Build(k, front));
    private static readonly Zone CraneYard = new(8, 10, 36, 38, Surface.Slabs, Apron, Dockside.Stacks);
    private static readonly Zone Pier = new(20, -18, 36, 10, Surface.Planks, 0xa8947a, Dockside.Stacks);
    private static readonly Zone TankFarm = new(-2, -14, 20, 6, Surface.Gravel, 0xa8a094, Sheds.Build) { IsBackdrop = true };
    private static readonly Zone Quay = new(6, -54, 47, -18, Surface.Slabs, Apron, Dockside.Stacks);
    private static readonly Zone Slipway = new(-22, -46, 6, -22, Surface.Cobbles, 0x9a968c, Wharf.Build);

    /// <summary>
    /// The six rectangles meet edge to edge without overlapping. The three that touch the yards
    /// have Waterfront walls; the outer three pass null and add no walls.
    /// </summary>
    private static readonly Zone[] Waters =
    [
        Water(-22, -54, 6, -46, Waterfront), Water(-22, -90, 47, -54, Waterfront), Water(36, -18, 47, 60, Waterfront),
        Water(47, -90, 60, 60, null), Water(-22, -92, 60, -90, null), Water(36, 60, 60, 62, null),
    ];

    public override string Name => "Harbour";

    protected override Atmosphere MakeAtmosphere() => new()
    {
        Zenith = Color.Hex(0x4272a8),
        Horizon = Color.Hex(0xf0b8a0),
        Fog = Color.Hex(0xbcb0b4),
        FogStart = 14,
        FogEnd = 330,
        SunGlow = Color.Hex(0xc07828),
        Clouds = Color.Hex(0xffc8b0, 0.7f),
        SkyFill = new Color(0.6f, 0.68f, 0.84f),
        GroundFill = new Color(0.48f, 0.47f, 0.48f),
        KeyLight = new Color(1.3f, 0.82f, 0.38f),
        ToKeyLight = ToSun,
        Rim = new Color(0.42f, 0.38f, 0.32f),
    };

    protected override void Model(PlaceKit k)
    {
        // The stops follow the same order as the yards below. Neighbours in the list share an edge
        // or are joined by one of the two doors, and Slipway touches Gate at x -22, which closes
        // the circuit.
        k.Loop(
            ("Gatehouse", -36, -30, 9), ("Stacks", -36, -2, 7), ("Warehouse", -36, 24, 8), ("FishMarket", -7, 24, 9),
            ("Crane", 24, 24, 8), ("FuelPier", 28, -4, 7), ("Quay", 22, -36, 13), ("Slipway", -8, -34, 8));
        // These are the zones that get stains and litter in the loop below. The road, the doors,
        // the tank farm and the water are planned but left out of it.
        Zone[] yards = [Gate, Stacks, Warehouse, Market, CraneYard, Pier, Quay, Slipway];
        k.Plan([.. yards, Road, SouthDoor, EastDoor, TankFarm, .. Waters]);
        Landward(k);
        FishMarket(k);
        Seaward(k);
        Sea(k);
        foreach (var zone in yards)
        {
            k.Stain(zone, 30, Decals.Puddle, Decals.Oil, Decals.Blood, Decals.Smear, Decals.Papers, Decals.Grit, Decals.Crack);
            // The quay gets 12 pieces where the other yards get 4.
            k.Scatter(zone, zone == Quay ? 12 : 4, Dockside.Rope, Clutter.Cone, Clutter.Stones, Clutter.BodyBag);
            k.Scatter(zone, 2, Clutter.Cartons, Clutter.Drums, Clutter.Crate, Clutter.Tyres);
        }

        Skyline.Towers(k, 150, 240, 375, 18, (25, 65));
        Skyline.Plume(k, -90, 20);
        Skyline.Plume(k, -30, 95);
    }

    /// <summary>
    /// The null floor is what marks a zone as water: Shore tests for it when the edges are built.
    /// </summary>
    private static Zone Water(int west, int south, int east, int north, Action<PlaceKit, Frontage>? walls) =>
        new(west, south, east, north, null, 0, walls) { IsBackdrop = true, Brink = Shore };

    private static void Shore(PlaceKit k, Frontage edge)
    {
        // A quay edge is built only where the edge's zone has a floor, so none appears along a
        // boundary that belongs to water.
        if (edge.Zone.Floor is not null)
        {
            Dockside.QuayEdge(k, edge);
        }
    }

    private static void Waterfront(PlaceKit k, Frontage front)
    {
        // The sea wall rises from 0.3 below the water to ground level at 0, so no gap shows
        // between its foot and the surface.
        k.Wall(Surface.Concrete).Paint(0x77786f).Face(0, Dockside.SeaLevel - 0.3f, front.Length, 0);
        // Origin is a ground position, so its Y is the world's Z: fronts that start south of zero
        // get wharf buildings and the rest get containers.
        StacksOr(Wharf, front.Origin.Y < 0, k, front);
    }

    /// <summary>
    /// The cast gives the conditional a delegate type; two bare method groups would have none to
    /// call.
    /// </summary>
    private static void StacksOr(Facades buildings, bool isBuilt, PlaceKit k, Frontage front) =>
        (isBuilt ? buildings.Build : (Action<PlaceKit, Frontage>)Dockside.Stacks)(k, front);

    private static void Landward(PlaceKit k)
    {
        // Turned by 180 degrees, the gantry faces south into Gate, across its border with Stacks
        // at -18.
        using (k.At(-36, -18.6f, 180))
        {
            Street.Gantry(k, Decals.Sign("PORT AUTHORITY - PIER 9", 0xf4f0e4, 0x1d4a7a, 1.1f, 11), 9.5f);
        }

        k.Put(new Prop(new(3, 3, 3), booth =>
        {
            booth.Wall(Surface.Painted).Paint(0xdcd8cc).Block(0, 0, 0, 3, 2.8f, 3).Paint(0x1d4a7a).Block(0, 2.8f, 0, 3.6f, 0.25f, 3.6f);
            // The booth's walls end at 1.5 from its centre. Hanging the window and the door at
            // 1.52 keeps them from sharing a plane with the wall and flickering.
            booth.Hang(Decals.FactoryWindow, new(0, 1.8f, 1.52f), 0.8f, glow: 0.7f, tint: 0xffe2a0);
            booth.Hang(Decals.Door, new(1.52f, 1.2f, 0), yaw: 90);
        }), -47.8f, -40.8f, 45);
        // Barriers, with a fence a little behind them, close the mouth of Road, which meets Gate
        // along x -50 from -38 to -24.
        k.Row(Clutter.Barrier, new(-50.2f, -36.3f), new(-50.2f, -25.7f), 4, 90, 5);
        k.Row(Clutter.Fence, new(-51, -36.7f), new(-51, -25.3f), 5, 90, 4);
        k.Put(Vehicles.Bus(0x2f7f86), -60, -31, 60);
        k.Put(Vehicles.ArmyTruck, -46.5f, -22.5f, 110);
        k.Put(Vehicles.BurningWreck, -28, -22.5f, 50);
        k.Put(Clutter.Sandbags(), -44, -34, 80);
        k.Put(Dockside.Containers(), -33, -42.4f, 3);
        k.Stripe(new(-48, -31), new(-23, -31), 0.18f, 0xe8e4d8, 2);
        k.LineWalls(Gate, 4, Clutter.Drums, Clutter.Crates, Clutter.Tyres, Street.Dumpster);

        k.Put(Dockside.Containers(2), -43.6f, -9, 90);
        k.Put(Dockside.Containers(), -29.2f, 5.5f, 78);
        k.Put(Vehicles.Forklift, -30, -12, 200);
        k.Put(Dockside.Mast, -44, 7, 90);
        // Both stripes run through the south door, which spans x -41 to -31. This one goes on to
        // the back of the warehouse; the next stops at z 19, where the east door begins.
        k.Stripe(new(-39.5f, -17), new(-39.5f, 34), 0.16f, Yellow);
        k.Stripe(new(-32.5f, -17), new(-32.5f, 19), 0.16f, Yellow);
        k.Hang(Decals.Sign("COLD STORE 2", 0xf4f0e4, 0x24405e, 1.1f, 8), new(-36, 6.2f, 11.8f), yaw: 180);
        k.LineWalls(Stacks, 5, Clutter.Cartons, Clutter.Drums, Dockside.CableDrum);

        // Plan gets only the walls from Inside.Build, so each of the three zones in this style
        // needs its own Roof call.
        Inside.Roof(k, Warehouse);
        Inside.Roof(k, SouthDoor);
        Inside.Roof(k, EastDoor);
        k.Row(Fixtures.Rack, new(-43.5f, 31), new(-43.5f, 27.7f), 2, 90);
        k.Put(Vehicles.Forklift, -29, 31.5f, 240);
        k.Put(Aftermath.Freight, -41, 19.5f, 75);
        k.Put(Aftermath.Freight, -36, 30.2f, 8);
        k.LineWalls(Warehouse, 0.3f, Fixtures.Rack, Fixtures.Rack, Fixtures.Rack, Clutter.Crates);
    }

    private static void FishMarket(PlaceKit k)
    {
        var stall = Street.Stall(0xb8c8d0, 0xe08a6a, 0x8fa8b8);
        k.Row(stall, new(-16, 14.4f), new(2, 14.4f), 4, disorder: 5);
        k.Put(stall, -15, 29.5f, 170);
        k.Put(Vehicles.Van, 4, 29.5f, 60);
        k.Course(-7, 34, 90, Clutter.Barrier, stack => Fixtures.SupplyStack(stack, 0xd8d2c4, "KEEP FROZEN"));
        // Two cables, starting at x -14 and x -2, cross the market at a height of 7 from its south
        // edge at 12 to its north edge at 38.
        for (int i = 0; i < 2; i++)
        {
            Street.Cable(k, new(-14 + i * 12, 7, 12), new(-11 + i * 12, 7, 38), 0xffe9b0);
        }

        k.LineWalls(Market, 2.5f, Dockside.FishBoxes, Dockside.FishBoxes, Clutter.Drums, Street.Bin);
    }

    private static void Seaward(PlaceKit k)
    {
        using (k.At(26.5f, 24.5f, 90))
        {
            Dockside.Crane(k, 0xd8622e);
        }

        k.Put(Dockside.Containers(2), 13, 36.4f, 0);
        k.Put(Dockside.Containers(), 12.5f, 13, 12);
        k.Put(Clutter.Brazier, 27, 34);
        k.LineWalls(CraneYard, 4, Dockside.CableDrum, Clutter.Crates, Clutter.Drums);

        k.Row(Dockside.Tank(4.2f, 8), new(14, -9), new(14, 1), 2, 90);
        k.Put(Dockside.Tank(4.6f, 11), 4, -4, 90);
        k.Row(Clutter.Fence, new(19.9f, -12.7f), new(19.9f, 4.7f), 8, 90);
        k.Hang(Decals.Sign("NO NAKED FLAMES", 0xffffff, 0xc2301f, 0.6f), new(20, 1.7f, -4), yaw: 90);
        // The pipe leaves the second tank at (14, 1), crosses above the fence and the pier at 5.6,
        // then bends down to the ground at x 35.4, just short of the pier's edge at 36.
        k.Structure.Paint(0xdcb034)
            .Tube([new(14, 5.6f, 1), new(34.6f, 5.6f, 1), new(35.4f, 5, 1), new(35.4f, 0, 1)], 0.26f, sides: 8, caps: false);
        k.Row(Fixtures.Pump, new(21.2f, -10), new(21.2f, 2), 2, 90);
        k.Put(Street.Lamp, 35.3f, -12, -90);

        // The sniper lies up on a stack of containers at the end of the quay.
        using (k.At(40.8f, -24, -122.5f))
        {
            // Two stacks stand side by side, 2.5 apart. The post's height is two container heights
            // plus 0.02, so the count passed here and that height must change together.
            k.Put(Dockside.Containers(2), -1.25f, -2.2f, 90);
            k.Put(Dockside.Containers(2), 1.25f, -2.2f, 90);
            k.SniperPost(0, 0, 0, Dockside.ContainerHeight * 2 + 0.02f);
        }

        k.Floor(Surface.Slabs).Paint(Yellow).Lathe([new(7, 0.008f), new(6.5f, 0.008f)], 28, new(22, 0, -36), caps: false);
        k.Stripe(new(20.4f, -39), new(20.4f, -33), 0.8f, 0xe8e4d8);
        k.Stripe(new(23.6f, -39), new(23.6f, -33), 0.8f, 0xe8e4d8);
        // The crossbar runs from 20.8 to 23.2 because the uprights, centred on 20.4 and 23.6 and
        // 0.8 wide, end there. The H then has no overlapping paint.
        k.Stripe(new(20.8f, -36), new(23.2f, -36), 0.8f, 0xe8e4d8);
        k.Put(Dockside.Mast, 8, -52, 45);
        k.Put(Dockside.Containers(), 41, -47, 65);
        k.Put(Vehicles.ArmyTruck, 12, -21.5f, 80);
        k.Put(Clutter.Sandbags(), 30, -51, 10);
        k.Put(Clutter.Brazier, 38, -38);
        k.Put(Street.Tent(0x6f7a55), 43.6f, -36.5f, -90);
        k.Put(Clutter.Crates, 35.5f, -51.5f, 170);
        k.Put(Dockside.CableDrum, 13, -51, 70);
        k.Put(Clutter.Drums, 24, -52.2f, 20);
        k.Put(Vehicles.Forklift, 9, -46, 110);
        k.Put(Dockside.FishBoxes, 18.5f, -52.3f);
        // The freight stands at the quay's edges, out of the open middle where the last crowds are fought: a player backing off
        // from them there has nothing low behind him to stop him dead.
        k.Put(Aftermath.Freight, 18, -19.4f);
        k.Put(Aftermath.Freight, 21.5f, -52.8f);
        k.Put(Aftermath.Freight, 38.6f, -52.6f);
        k.Put(Clutter.Barrier, 32.5f, -34, 100);
        k.Put(Aftermath.Flare, 27, -40.5f);
        k.Put(Dockside.Mast, 45.5f, -52, -45);

        using (k.At(new Vector3(-13, 0.35f, -42.6f), new Vector3(0, 82, 0)))
        {
            Dockside.Trawler(k, 0x2f7a8a);
            // The boat is raised by 0.35, so the two chocks under the hull start at -0.35 to stand
            // on the ground.
            k.Body.Paint(0x6e5236).Block(0, -0.35f, 2.5f, 2.6f, 0.9f, 0.4f).Block(0, -0.35f, -2.5f, 2.6f, 0.9f, 0.4f);
            k.Block(Vector3.Down * 0.35f, new Vector3(3.4f, 3, 10.4f));
        }

        // The ramp starts level with the slipway's south edge at z -46 and falls 1.9 over 9 units
        // into the water.
        k.Wall(Surface.Concrete).Paint(0x8a8c80).Quad(new(-4, 0, -46), new(3, 0, -46), new(3, -1.9f, -55), new(-4, -1.9f, -55));
        k.Put(Street.Lamp, -5.5f, -45.2f);
        k.LineWalls(Slipway, 3, Dockside.FishBoxes, Clutter.Tyres, Clutter.Drums, Street.Bench, Dockside.CableDrum);
    }

    private static void Sea(PlaceKit k)
    {
        // The freighter is sunk 1.6 below the surface and the trawlers below 0.8, so these offsets
        // set how deep the hulls sit.
        using (k.At(43.5f, 22, 0, Dockside.SeaLevel - 1.6f))
        {
            Dockside.Freighter(k);
        }

        foreach (var (x, z, yaw, color) in (ReadOnlySpan<(float, float, float, uint)>)
            [(16, -57.5f, 88, 0xb8482f), (-14, -64, 20, 0x2f5a8a), (66, -66, 140, 0x3f9478)])
        {
            using (k.At(x, z, yaw, Dockside.SeaLevel - 0.8f))
            {
                Dockside.Trawler(k, color);
            }
        }

        // The breakwater with its lighthouse, and the hills across the bay.
        k.Distant.Paint(0x6f7478).Beam(new(-22, -1, -100), new(70, -1, -118), 6, 3.5f, 0.8f);
        k.Distant.Paint(0xe8e4d8).Loft(
        [
            new Ring(new Vector3(70, 0, -118), 6, 6), new Ring(new Vector3(70, 6, -118), 5.2f, 5.2f) { Color = Color.Hex(0xc2402e) },
            new Ring(new Vector3(70, 11, -118), 4.6f, 4.6f) { Color = Color.Hex(0xe8e4d8) }, new Ring(new Vector3(70, 17, -118), 4, 4),
        ], 10).Paint(0xfff0b0, 1).Post(70, 17, -118, 1.5f, 2.2f, 8).Paint(0x33353a).Post(70, 19.2f, -118, 2.2f, 2, 8, 0);
        k.Halo(new(70, 18, -118), 0xfff0b0, 8);
        for (int i = 0; i < 16; i++)
        {
            // The bearings run from 20 to 97 degrees for the first eight hills and from 158 to 235
            // for the rest, which leaves a gap in the ring between 97 and 158.
            var at = Quaternion.FromEuler(0, i < 8 ? 20 + i * 11 : 70 + i * 11, 0) * Vector3.Forward * k.Dice.Float(230, 270);
            k.Distant.Paint(0x4a6470).Post(at.X, Dockside.SeaLevel, at.Z, k.Dice.Float(45, 70), k.Dice.Float(14, 34), 7, 6);
        }

        var water = Swell();
        k.Live("Sea", Vector3.Up * Dockside.SeaLevel, sea =>
        {
            sea.Add(new MeshRenderer { Mesh = water, Material = new Material { Shader = Shaders.Unlit, Texture = Surface.Water.Texture } });
            sea.Add(new UVAnimationScript { u = false, scrollSpeed = 0.012f });
        });
    }

    /// <summary>The water east and south of the land, in tiles that grow with distance, and golden towards the sun.</summary>
    private static Mesh Swell()
    {
        // The grid is finest near the land and coarsest at the horizon. It must keep lines at x 36
        // and z -46, which the test below uses as the shoreline.
        float[] xs = [-400, -120, -22, 6, 36, 60, 90, 130, 190, 280, 500];
        float[] zs = [-500, -280, -190, -130, -90, -66, -46, -18, 20, 60, 130, 400];
        var b = new MeshBuilder { UvScale = 1 / Surface.Water.Metres };
        for (int i = 1; i < xs.Length; i++)
        {
            for (int j = 1; j < zs.Length; j++)
            {
                // A tile is kept if it reaches east of 36 or lies wholly south of -46. The one
                // from x 6 to 36 and z -46 to -18 fails both tests and is dropped, as the quay
                // covers it.
                if (xs[i] > 36 || zs[j] <= -46)
                {
                    // The corners go round in the same order as the slipway ramp's, which is also
                    // seen from above; reversing them would turn the face over.
                    b.Quad(new(xs[i - 1], 0, zs[j]), new(xs[i], 0, zs[j]), new(xs[i], 0, zs[j - 1]), new(xs[i - 1], 0, zs[j - 1]));
                }
            }
        }

        // The points lie at height 0, so the sun's direction is flattened too; otherwise the dot
        // product would peak near 0.97. It is 1 straight towards the sun and 0.8 about 37 degrees
        // to either side, which bounds the golden stretch.
        return b.Recolor(0, (point, _) =>
            Color.Lerp(Color.Hex(0x8fc0cc), Color.Hex(0xfff0d0), Noise.Step(0.8f, 1, Vector3.Dot(point.Unit, ToSun.Flat.Unit))))
            .Build("Sea");
    }
}
