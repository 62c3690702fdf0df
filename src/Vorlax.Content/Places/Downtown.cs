/*
 * Models a city centre map from flat ground zones, house fronts and hand-placed props. Model first
 * gives the kit its loop of named points and the zone plan, then calls one method per district,
 * and last adds stains, loose clutter, towers and smoke. District methods use world coordinates,
 * except inside a k.At block or a prop's own builder, where positions are local. Zones and props
 * share those coordinates by number alone, so moving a zone means moving what stands in it as
 * well.
 */
namespace Vorlax.Content.Places;

/// <summary>The city centre at dusk: a ring of streets and squares around one block.</summary>
public sealed class Downtown : KitPlace
{
    /// <summary>
    /// Colours are written as 0xRRGGBB and used both for the ground of the zones and for painted
    /// markings.
    /// </summary>
    private const uint Tarmac = 0x77757a;
    private const uint White = 0xe8e4d8;
    private const uint Yellow = 0xe8b83a;

    /// <summary>
    /// Facade styles shared by the zones. Variants are made using with, which copies the style and
    /// leaves the shared one unchanged.
    /// </summary>
    private static readonly Facades HighStreet = new();
    private static readonly Facades Square = new() { Pavement = 0, MostStoreys = 3 };
    private static readonly Facades Backs = new() { Pavement = 0, Shops = 0, MostStoreys = 3 };
    private static readonly Facades Sheds =
        Backs with { MostStoreys = 1, Materials = [(Surface.Brick, 0xa8634c), (Surface.Brick, 0x94705a)] };

    /// <summary>
    /// Zones are given as two opposite corners, x and z, then ground and facade builder. Neighbours
    /// share an edge, which forms the ring: Depot meets MainStreet at z -24, then come Crossing,
    /// Market, Lane, Clinic, the three alley zones, Plaza, Forecourt and SideGate, which meets
    /// Depot again at x -22. Changing one edge without its neighbour's opens a gap or an overlap.
    /// </summary>
    private static readonly Zone Depot = new(-52, -52, -22, -24, Surface.Slabs, 0x938f8a, Sheds.Build);
    private static readonly Zone MainStreet = new(-44, -24, -28, 12, Surface.Asphalt, Tarmac, HighStreet.Build);
    private static readonly Zone Crossing = new(-50, 12, -20, 28, Surface.Asphalt, Tarmac, HighStreet.Build);
    private static readonly Zone NorthStub = new(-44, 28, -28, 34, Surface.Asphalt, Tarmac, HighStreet.Build);
    /// <summary>
    /// Continues the street beyond the roadblock at z 34 as a backdrop, so it is left out of the
    /// stain and scatter pass in Model.
    /// </summary>
    private static readonly Zone NorthRoad = new(-44, 34, -28, 84, Surface.Asphalt, Tarmac, (HighStreet with { MostStoreys = 2 })
        .Build)
    { IsBackdrop = true };
    private static readonly Zone WestRoad = new(-80, 12, -50, 28, Surface.Asphalt, Tarmac, HighStreet.Build) { IsBackdrop = true };
    private static readonly Zone Market = new(-20, 8, 8, 38, Surface.Cobbles, 0xa08f80, Square.Build);
    private static readonly Zone Lane = new(8, 16, 14, 28, Surface.Cobbles, 0xa08f80, Square.Build);
    private static readonly Zone Clinic = new(14, 12, 40, 36, Surface.Paving, 0x9a9a94, Backs.Build);
    private static readonly Zone AlleyMouth = new(26, 4, 36, 12, Surface.Asphalt, Tarmac, Backs.Build);
    private static readonly Zone Alley = new(23, -13, 41, 4, Surface.Asphalt, Tarmac, Backs.Build);
    private static readonly Zone AlleyEnd = new(25, -20, 35, -13, Surface.Asphalt, Tarmac, Backs.Build);
    private static readonly Zone Plaza = new(8, -58, 48, -20, Surface.Paving, 0xb0a493, (Square with { MostStoreys = 2 }).Build);
    /// <summary>
    /// Has no ground surface of its own. TownPlaza sets the cinema on exactly this rectangle, x 48
    /// to 56 and z -46 to -30.
    /// </summary>
    private static readonly Zone Terrace = new(48, -46, 56, -30, null, 0, (Backs with { FewestStoreys = 3 }).Build) { IsBackdrop = true };
    private static readonly Zone Forecourt = new(-18, -56, 8, -26, Surface.Asphalt, Tarmac,
        (HighStreet with { MostStoreys = 2, Pavement = 0 }).Build);
    private static readonly Zone SideGate = new(-22, -44, -18, -30, Surface.Asphalt, Tarmac, Sheds.Build);

    public override string Name => "Downtown";

    /// <summary>
    /// Dusk look: dark blue overhead, warm at the horizon. ToKeyLight points from the scene towards
    /// the light; its length is about 1, and its height of 0.42 puts the light some 25 degrees
    /// above the horizon.
    /// </summary>
    protected override Atmosphere MakeAtmosphere() => new()
    {
        Zenith = Color.Hex(0x27305e),
        Horizon = Color.Hex(0xc77a72),
        Fog = Color.Hex(0x86687e),
        FogStart = 14,
        FogEnd = 290,
        SunGlow = Color.Hex(0xffa850),
        Clouds = Color.Hex(0xe8907a, 0.8f),
        SkyFill = new Color(0.53f, 0.57f, 0.78f),
        GroundFill = new Color(0.42f, 0.35f, 0.4f),
        KeyLight = new Color(1.2f, 0.74f, 0.34f),
        ToKeyLight = new Vector3(-0.18f, 0.42f, 0.89f),
        Rim = new Color(0.5f, 0.36f, 0.3f),
    };

    protected override void Model(PlaceKit k)
    {
        // The points follow the ring of zones in order, and each lies inside the zone it belongs
        // to. Move a point along with its zone.
        k.Loop(
            ("BusDepot", -36, -37, 9), ("DepotGate", -36, -8, 7), ("Crossroads", -36, 20, 9), ("Market", -6, 21, 9),
            ("ClinicYard", 27, 22, 8), ("Alley", 32, -4, 7), ("Plaza", 26, -38, 14), ("GasStation", -6, -37, 8));
        k.Plan(Depot, MainStreet, Crossing, NorthStub, NorthRoad, WestRoad, Market, Lane, Clinic, AlleyMouth, Alley, AlleyEnd,
            Plaza, Terrace, Forecourt, SideGate);
        BusDepot(k);
        Streets(k);
        MarketSquare(k);
        ClinicYard(k);
        BackAlley(k);
        TownPlaza(k);
        GasStation(k);

        // Leaves out the three backdrop zones and the narrow SideGate.
        foreach (var zone in (Zone[])[Depot, MainStreet, Crossing, NorthStub, Market, Lane, Clinic, AlleyMouth, Alley,
            AlleyEnd, Plaza, Forecourt])
        {
            k.Stain(zone, 34, Decals.Papers, Decals.Papers, Decals.Oil, Decals.Puddle, Decals.Blood, Decals.Crack, Decals.Smear,
                Decals.Leaves, Decals.Grit);
            // One piece per 160 square units, rounded down. Depot is 30 × 28 = 840, which gives 5;
            // Lane is 6 × 12 = 72, which gives none.
            k.Scatter(zone, (int)(zone.Area.Width * zone.Area.Height / 160), Clutter.Stones, Clutter.Stones, Clutter.Cone, Clutter.BodyBag);
        }

        // Two full circles of towers round the map. The farthest zone corner, (-44, 84), is about
        // 95 from the origin, so the nearer circle at 105 stays outside the plan.
        Skyline.Towers(k, 105, 0, 360, 26, (22, 44));
        Skyline.Towers(k, 165, 0, 360, 30, (45, 85));
        Skyline.Plume(k, -16, 66);
        Skyline.Plume(k, 70, 10);
        Skyline.Plume(k, -20, -85);
    }

    private static void BusDepot(PlaceKit k)
    {
        k.Put(Vehicles.Bus(0x2f7f86), -46, -33, 4);
        k.Put(Vehicles.Bus(0xb8482f), -49.9f, -45.5f, 0);
        k.Put(Vehicles.Bus(0x2f7f86), -29, -49.5f, 84);
        k.Put(Street.BusShelter, -25, -25.2f, 180);
        k.Put(Clutter.Brazier, -30.5f, -29);
        k.Put(Clutter.Sandbags(), -41.5f, -25.5f, 10);
        k.Put(Clutter.WorkLight, -42, -48, 30);
        k.Put(Street.Lamp, -43.6f, -24.6f, 150);
        k.Put(Vehicles.Wreck, -27, -44, 55);
        // Three bay lines, at x -48, -44 and -40.
        for (int x = -48; x <= -40; x += 4)
        {
            k.Stripe(new(x, -50), new(x, -28), 0.16f, Yellow);
        }

        k.Mark(Decals.Arrow, -36, -30, scale: 1.4f);
        k.Mark(Decals.Scrawl("BUS ONLY", White, 0), -36, -33.5f, scale: 1.6f);
        // Until the block ends, positions are relative to this point and turned by 180 degrees.
        // The gantry stands at z -23, one unit into the main street, so its sign marks the way
        // into the depot.
        using (k.At(-36, -23, 180))
        {
            Street.Gantry(k, Decals.Sign("CENTRAL BUS DEPOT", 0xf4ecd6, 0x1f5f66, 1.1f, 9), 7.4f);
        }

        k.LineWalls(Depot, 4, Clutter.Tyres, Clutter.Drums, Clutter.Crates, Street.Dumpster, Clutter.Bags, Street.Bench, Clutter.Cartons);
    }

    private static void Streets(PlaceKit k)
    {
        // Dashed centre lines: x -36 is the middle of the streets from -44 to -28, and z 20 the
        // middle of the road from 12 to 28.
        k.Stripe(new(-36, -21), new(-36, 8), 0.18f, Yellow, gap: 2);
        k.Stripe(new(-36, 33), new(-36, 82), 0.18f, Yellow, gap: 2);
        k.Stripe(new(-78, 20), new(-49, 20), 0.18f, Yellow, gap: 2);
        // Gives eight bars from -4.2 to 4.2, each 0.6 wide with gaps of 0.6, for three crossings
        // at once. The limit is 4.3 and not 4.2 so that rounding in the repeated additions cannot
        // lose the last bar.
        for (float i = -4.2f; i <= 4.3f; i += 1.2f)
        {
            k.Stripe(new(-36 + i, 9), new(-36 + i, 12), 0.6f, White);
            k.Stripe(new(-36 + i, 28), new(-36 + i, 31), 0.6f, White);
            k.Stripe(new(-28, 20 + i), new(-25, 20 + i), 0.6f, White);
        }

        k.Mark(Decals.Manhole, -34, -12);
        k.Mark(Decals.Manhole, -38, 17);
        k.Row(Street.Lamp, new(-41.5f, -16), new(-41.5f, 6), 2, 90);
        k.Row(Street.Lamp, new(-30.5f, -5), new(-30.5f, 61), 3, -90);
        k.Put(Street.Lamp, -41.5f, 44, 90);
        k.Put(Street.Lamp, -60, 14.5f);
        k.Put(Street.TrafficLight, -30.4f, 14.2f);
        k.Put(Street.TrafficLight, -41.6f, 25.8f, 180);
        k.Put(Street.Tree, -29.8f, -17);
        k.Put(Street.Tree, -42.2f, -5);
        k.Put(Street.Tree, -29.8f, 5);
        k.Put(Street.Hydrant, -30.6f, -11);
        Street.Cable(k, new(-44, 7.2f, -12), new(-28, 7, -9));
        Street.Cable(k, new(-44, 7, 3), new(-28, 7.3f, 1));

        k.Put(Vehicles.Taxi, -32.1f, -14.5f, 8);
        k.Put(Vehicles.BurningWreck, -40, 0.5f, 166);
        k.Put(Vehicles.Car, -32, 8, -14);
        k.Put(Vehicles.PoliceCar, -43.5f, 19, 32);
        k.Put(Vehicles.Car, -23.5f, 25, 98);

        // The roads out of town end at the army's roadblocks.
        k.Row(Clutter.Barrier, new(-42.3f, 34), new(-29.7f, 34), 5, disorder: 6);
        k.Row(Clutter.Fence, new(-42.7f, 35), new(-29.3f, 35), 6, disorder: 4);
        // Hangs 0.2 in front of the fence line at z 35, behind the barriers at z 34. A yaw of 180
        // turns it towards negative z, where the player's streets are.
        k.Hang(Decals.Sign("QUARANTINE", 0x1c1b1a, 0xe0ac22, 0.7f), new(-36, 1.7f, 34.8f), yaw: 180, glow: 0.3f);
        k.Put(Vehicles.ArmyTruck, -39, 41, 150);
        k.Put(Vehicles.BurningWreck, -33, 50, 40);
        k.Put(Vehicles.Bus(0xb8482f), -37, 64, 65);
        k.Put(Clutter.WorkLight, -31, 32.5f, 200);
        // This bus and the rubble stand just past x -50, where the crossing ends and the backdrop
        // road begins.
        k.Put(Vehicles.Bus(0xc9982a), -51.6f, 18.5f, 4);
        k.Put(Clutter.Rubble(2.6f), -51.5f, 25.8f);
        k.Put(Vehicles.Wreck, -62, 22, 70);
        foreach (var zone in (Zone[])[MainStreet, Crossing])
        {
            k.LineWalls(zone, 5, Clutter.Bags, Street.Bin, Street.Postbox, Street.Bench, Clutter.Bags, Clutter.Cartons);
        }
    }

    private static void MarketSquare(PlaceKit k)
    {
        var stall = Street.Stall(0xd8622a, 0x8fae3a, 0xb82e28, 0xe0b83a);
        k.Row(stall, new(-14, 9.4f), new(2, 9.4f), 4, disorder: 4);
        k.Put(stall, -13.5f, 27.5f, 172);
        k.Put(stall, 1.5f, 27.8f, 190);
        k.Put(Clutter.Brazier, -6, 28.5f);
        k.Put(Street.Tree, -17.5f, 35.5f);
        k.Put(Street.Tree, 5.8f, 12.5f);
        k.Put(Clutter.Cartons, -12, 15, 25);
        k.Put(Vehicles.Wreck, 0, 15, 70);
        k.Put(Clutter.Rubble(2), 6, 36);
        // The stage is modelled around its own origin and placed by Course. Its deck takes its
        // height from PlaceKit.CourseHeight, and the legs add 0.05 to the same constant, so both
        // follow if it changes. The sign at x 1.52 sits 0.02 off the side of the 3 wide deck, so
        // the two surfaces do not coincide.
        k.Course(-7, 33.5f, 90, Clutter.Barrier, stage =>
        {
            stage.Wall(Surface.Planks).Paint(0xa8845a).Block(0, 0, 0, 3, PlaceKit.CourseHeight, 4);
            stage.Body.Paint(0x5e4630).Legs(3, 4, PlaceKit.CourseHeight + 0.05f, 0.18f);
            stage.Hang(Decals.Sign("HARVEST FAIR", 0xf4ecd6, 0xa8382e, 0.6f, 3.4f), new(1.52f, 0.95f, 0), yaw: 90);
        });
        // Three strings of lights cross the whole depth of the market, z 8 to 38. Each lamp hangs
        // two units below its string, at the middle of its x range: string 0 runs from -16 to -12,
        // so its lamp is at -14.
        for (int i = 0; i < 3; i++)
        {
            Street.Cable(k, new(-16 + i * 8, 7, 8), new(-12 + i * 8, 7, 38), 0xffc46a, 0xff7a5a, 0xffe9b0, 0x8fe0c0);
            k.Lamp(new(-14 + i * 8, 5, 22), Street.Sodium, 10, 0.5f);
        }

        k.LineWalls(Market, 5, Clutter.Cartons, Clutter.Bags, Street.Bin, Street.Planter, Street.Bench);
        k.LineWalls(Lane, 2, Clutter.Bags, Street.Bin);
    }

    private static void ClinicYard(PlaceKit k)
    {
        // The origin is just inside the clinic zone's edge at x 40, and the turn makes local
        // positive z point into the yard.
        using (k.At(39.6f, 23, -90))
        {
            // Block takes the centre in x and z but the underside in y. The canopy therefore
            // reaches 1.2 + 1.4 = 2.6 forward and has its middle at 3.2 + 0.55 = 3.75, which is
            // where the sign and cross below get 2.62 and 3.75.
            k.Structure.Paint(0xd8d8d0).Block(0, 3.2f, 1.2f, 8, 1.1f, 2.8f, 0.08f).Paint(0x7fa89a).Block(0, 0, 0, 7, 3.2f, 0.3f);
            k.Hang(Decals.Sign("HARLOW CLINIC", 0xeafff4, 0x16724e), new(0.5f, 3.75f, 2.62f), glow: 1);
            k.Hang(Decals.Cross, new(-3.2f, 3.75f, 2.62f), 0.85f, glow: 1);
            k.Hang(Decals.SwingDoors, new(0, 1.3f, 0.17f), 1.1f);
            k.Lamp(new(0, 2.7f, 2.2f), 0x9dffd0, 9, 1);
            k.Reserve(Vector3.Forward, new Vector3(7, 0, 3));
        }

        k.Put(Street.Tent(0xc9c6b2), 19, 33.1f, 180);
        k.Put(Street.Tent(0x6f7a55), 25, 33.1f, 180);
        k.Put(Vehicles.Ambulance, 34.5f, 31, 235);
        k.Put(Clutter.Sandbags(), 17.5f, 16, 60);
        k.Put(Clutter.WorkLight, 22, 13.2f, 20);
        k.Row(Clutter.BodyBag, new(37.5f, 13.6f), new(37.5f, 17.5f), 4, 90, 8);
        k.LineWalls(Clinic, 3, Clutter.Crates, Clutter.Crate, Clutter.Drums, Street.Planter, Clutter.Bags);
    }

    private static void BackAlley(PlaceKit k)
    {
        k.Put(Clutter.Brazier, 25.5f, -1);
        k.Put(Vehicles.Van, 39.4f, -7.5f, 3);
        k.Put(Clutter.Rubble(), 24.4f, -11.4f);
        k.Mark(Decals.Manhole, 31, 2);
        // One dark strip through all three alley zones, ending one unit short of each end.
        k.Stripe(new(30.5f, -19), new(30.5f, 11), 0.3f, 0x2a2a2e);
        for (int i = 0; i < 3; i++)
        {
            // The lines span the alley's full width, x 23 to 41. Their near ends alternate in
            // height, 6.6, 7.6 and 6.6, and the far ends are spaced 5.5 apart instead of 5, so the
            // lines are not parallel.
            var (from, to) = (new Vector3(23, 6.6f + i % 2, -9 + i * 5), new Vector3(41, 7, -10 + i * 5.5f));
            Street.Cable(k, from, to);
            // The position is in tenths of the line, from 2 up to at most 8, which keeps washing
            // away from the walls. The random step varies the gaps and the number of cloths.
            for (int cloth = 2; cloth < 9; cloth += k.Dice.Int(1, 3))
            {
                // Lowers the point on the straight line by a sagging curve: nothing at the ends,
                // 1.08 in the middle, and about 0.63 at cloth 2.
                var peg = Vector3.Lerp(from, to, cloth / 10f) + Vector3.Down * 1.08f * float.SinPi(cloth / 10f);
                var hem = new Vector3(0, -k.Dice.Float(0.7f, 1.2f), 0.12f);
                k.Body.Paint(k.Dice.Pick<uint>([0xd9d4c4, 0xb05a4a, 0x6a8fa8]), 0.15f)
                    .Sheet(peg, peg + Vector3.Right * 0.8f, peg + Vector3.Right * 0.8f + hem, peg + hem);
            }
        }

        foreach (var zone in (Zone[])[AlleyMouth, Alley, AlleyEnd])
        {
            k.LineWalls(zone, 1.6f, Street.Dumpster, Clutter.Bags, Clutter.Bags, Clutter.Cartons, Clutter.Tyres, Street.Bin);
        }
    }

    private static void TownPlaza(PlaceKit k)
    {
        // Profile points are radius and height. This makes a flat ring from 11 to 9.4, and the
        // next line a disc of 3.4, both about (26, -38). The height of 0.008 lifts them just clear
        // of the paving so that the surfaces do not flicker.
        k.Floor(Surface.Cobbles).Paint(0x9a7468).Lathe([new(11, 0.008f), new(9.4f, 0.008f)], 28, new(26, 0, -38), caps: false);
        k.Floor(Surface.Cobbles).Lathe([new(3.4f, 0.008f), new(0, 0.008f)], 16, new(26, 0, -38), caps: false);
        k.Put(new Prop(new(5, 3, 5), Monument), 26, -54.6f);

        // The sniper's roof: a low shop that stands out from the houses behind it.
        using (k.At(48, -46, -90))
        {
            // In this turned frame local x runs along world z and local negative z runs away from
            // the plaza. A block centred at (8, -4) and sized 16 by 8 therefore fills z -46 to -30
            // and x 48 to 56.
            k.Wall(Surface.Brick).Paint(0xbf9468).Block(8, 0, -4, 16, 6.5f, 8);
            k.Structure.Paint(0xb9b0a0).Block(8, 6.2f, 0, 16, 0.36f, 0.5f).Paint(0x2b1418).Block(8, 3.3f, 0.5f, 11, 1.5f, 1.2f, 0.06f);
            k.Hang(Decals.Sign("GRAND CINEMA", 0xffd257, 0x5e1420, 1.2f, 9), new(8, 4.05f, 1.12f), glow: 1);
            k.Lamp(new(8, 2.8f, 2), 0xffb060, 10, 1.3f);
            // Puts four panels at x 3.5, 6.5, 9.5 and 12.5, evenly about the middle of the 16 wide
            // front: doors in the inner two places, posters in the outer two.
            for (int i = 0; i < 4; i++)
            {
                k.Hang(i is 1 or 2 ? Decals.SwingDoors : Decals.Poster("LAST NIGHT", "NOW SHOWING", 0x2a2140, 0xff8070),
                    new(3.5f + i * 3, 1.3f, 0.04f), 1.1f, glow: 0.25f);
            }

            // Unlike Block, this takes the centre in all three axes, so a height of 6.2 needs y
            // 3.1 to rest on the ground.
            k.Collide(new Vector3(8, 3.1f, -4), new Vector3(16, 6.2f, 8), PhysicsLayer.WALL);
        }

        // Back in world coordinates: 0.8 in from the front edge, halfway along the building, at
        // the roof height of 6.5.
        k.SniperPost(48.8f, -38, -90, 6.5f);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
            [(13, -26, 130), (39.5f, -25, 225), (13, -50, 50), (39.5f, -51, 315)])
        {
            k.Put(Street.Lamp, x, z, yaw);
            // The signs push each tree away from the plaza's centre at (26, -38), past its lamp.
            // The lamp at (13, -26) gets its tree at (10.6, -23.4).
            k.Put(Street.Tree, x + MathF.Sign(x - 26) * 2.4f, z + MathF.Sign(z + 38) * 2.6f);
        }

        k.Put(Vehicles.ArmyTruck, 18.5f, -22.2f, 86);
        k.Put(Vehicles.BurningWreck, 35, -54, 70);
        k.Put(Clutter.Sandbags(), 16, -53, 30);
        k.Put(Clutter.Barrier, 43, -46, 60);
        k.Put(Aftermath.Barricade, 18, -45, 45);
        k.Put(Aftermath.Freight, 34, -45, -40);
        k.Put(Clutter.Sandbags(), 35.5f, -33.5f, 65);
        k.Put(Street.Planter, 19, -30.5f, -45);
        k.Put(Aftermath.Stretcher, 22, -42, 30);
        k.Put(Aftermath.Flare, 31, -40);
        k.LineWalls(Plaza, 5, Street.Planter, Street.Bench, Street.Bin, Clutter.Crates, Clutter.Bags);
    }

    private static void Monument(PlaceKit k)
    {
        // Each block starts where the one below ends: 0, 0.5, 1, 3.2, 3.5 and 11.5, up to the tip
        // at 12.5. Changing one height means shifting those above it. The shaft narrows to 1.6 ×
        // 0.6 = 0.96, the width at which the pointed cap begins.
        k.Wall(Surface.Concrete).Paint(0xc4bcae).Block(0, 0, 0, 5, 0.5f, 5).Block(0, 0.5f, 0, 3.8f, 0.5f, 3.8f)
            .Block(0, 1, 0, 2.4f, 2.2f, 2.4f);
        k.Structure.Paint(0xc4bcae).Block(0, 3.2f, 0, 2.8f, 0.3f, 2.8f, 0.06f).Block(0, 3.5f, 0, 1.6f, 8, 1.6f, top: new(0.6f))
            .Block(0, 11.5f, 0, 0.96f, 1, 0.96f, top: Vector2.Zero);
        k.Hang(Decals.Scrawl("STILL HERE", 0xc2281e), new(0, 2.1f, 1.22f), 0.75f);
        k.Lamp(new(0, 1.5f, 3), 0xffd9a0, 8, 0.8f);
    }

    private static void GasStation(PlaceKit k)
    {
        using (k.At(-5, -47))
        {
            k.Pave(new Rect(-8, -4.5f, 16, 9), Surface.Slabs, 0xa5a199);
            k.Wall(Surface.Painted).Paint(0xe2ddd0).Block(0, 5, 0, 15, 0.9f, 8);
            // The red band is 0.1 larger than the canopy in both directions and so stands out by
            // 0.05 all round. The sign at 4.08 clears its front at 4.05.
            k.Structure.Paint(0xd0402c, 0.5f).Block(0, 5.25f, 0, 15.1f, 0.4f, 8.1f);
            k.Hang(Decals.Sign("COMET FUEL", 0xfff2c0, 0xc2301f, 1.1f), new(0, 5.5f, 4.08f), glow: 1);
            // Each pass makes one pump island at x and one light halfway to the middle, at x -2 or
            // 2. The light panel spans 4.93 to 5, so its top meets the underside of the canopy.
            foreach (float x in (float[])[-4, 4])
            {
                k.Put(new Prop(new(1.1f, 2, 3.6f), Pumps), x, 0);
                k.Body.Paint(0xeafaff, 1).Block(x * 0.5f, 4.93f, 1.5f, 1.6f, 0.07f, 0.5f);
                k.Lamp(new(x * 0.5f, 4.3f, 1.5f), 0xd6f0ff, 10, 1, halo: 0.9f);
            }

            k.Put(Vehicles.Car, -1.8f, -1.2f, 6);
        }

        k.Put(new Prop(new(0.5f, 8, 0.5f), pylon =>
        {
            pylon.Structure.Paint(Clutter.Steel).Post(0, 0, 0, 0.2f, 6).Paint(0xc2301f).Block(0, 5.4f, 0, 3, 2.4f, 0.3f, 0.08f);
            // One pass per face of the pylon: side 1 gives a yaw of 0 and side -1 gives 180, so
            // each sign looks outwards. The offset of 0.17 clears the panel's half depth of 0.15.
            foreach (int side in (int[])[1, -1])
            {
                pylon.Hang(Decals.Sign("COMET", 0xfff2c0, 0xc2301f, 1, 2.7f), new(0, 7.1f, side * 0.17f), glow: 1, yaw: 90 - side * 90);
                pylon.Hang(Decals.Sign("NO FUEL", 0xff5a3a, 0x14120e, 0.8f, 2.7f), new(0, 6, side * 0.17f), glow: 1, yaw: 90 - side * 90);
            }

            pylon.Lamp(new(0, 5, 1), 0xff6a40, 9, 0.8f);
        }), 4, -30, 90);
        k.Put(Vehicles.BurningWreck, -11, -29.5f, 110);
        k.Put(Vehicles.Van, -2, -27.6f, 88);
        k.Put(Street.Lamp, -17.3f, -28, 120);
        k.Put(Clutter.Rubble(2.2f), -16, -54);
        k.Mark(Decals.Arrow, -14, -38, -90, 1.3f);
        k.LineWalls(Forecourt, 4, Clutter.Tyres, Clutter.Drums, Street.Dumpster, Clutter.Bags, Street.Bin);
    }

    private static void Pumps(PlaceKit k)
    {
        k.Body.Paint(Clutter.Stone).Block(0, 0, 0, 1.1f, 0.18f, 3.6f, 0.05f);
        // This post is 5 high and so reaches the underside of the canopy that GasStation sets at y
        // 5; change both together.
        k.Structure.Paint(0xe2ddd0).Block(0, 0, 0, 0.45f, 5, 0.45f);
        foreach (float z in (float[])[-1.1f, 1.1f])
        {
            // Body, head and display for one pump, stacked on the 0.18 high island: 0.18 + 0.9 =
            // 1.08 is where the head begins. The display is 0.02 wider than the head, so it shows
            // on both sides.
            k.Body.Paint(0xc2301f).Block(0, 0.18f, z, 0.5f, 0.9f, 0.85f).Paint(0xe2ddd0).Block(0, 1.08f, z, 0.56f, 0.75f, 0.9f, 0.05f)
                .Paint(0x9fe8c0, 0.9f).Block(0, 1.4f, z, 0.58f, 0.24f, 0.55f);
            // The hose leaves the head's side at x 0.28, drops to 0.45 above the ground and comes
            // back up to 1.1, which gives it a loop.
            k.Trim.Paint(Clutter.Rubber)
                .Tube([new(0.28f, 1.6f, z + 0.4f), new(0.45f, 0.6f, z + 0.4f), new(0.4f, 0.45f, z + 0.15f), new(0.3f, 1.1f, z)],
                    0.03f, sides: 4, caps: false);
        }
    }
}
