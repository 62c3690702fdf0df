/*
 * Builds the road as pieces 80 long, three variants to a landscape, and registers each as a
 * template in the asset catalog. Register sets up a lazy model and a lazy bake; Model then lays
 * the carriageway, calls Roadside once for each side and finishes with the variant's entry in
 * Features. Looks and collision are separate: AddColliders makes a plain floor and two walls,
 * which must be kept in step with the modelled barriers by hand. The driver travels from Start at
 * z = -40 to End at z = 40, so signs are turned to face -z.
 */
using RacingMode;
using Vorlax.Content.Places;

namespace Vorlax.Content.Racing;

/// <summary>The pieces of road. Each is lit once, about its own middle, and shown wherever a layout repeats it.</summary>
internal static class Highway
{
    public const float PieceLength = 80;
    public const int Lanes = 5;
    /// <summary>
    /// Five lanes take up 24, which leaves a shoulder of 1.2 between the edge line at 12 and the
    /// wall at 13.2.
    /// </summary>
    public const float LaneWidth = 4.8f;

    /// <summary>From the middle of the road to the inner face of its walls.</summary>
    public const float HalfWidth = 13.2f;

    private const float HalfLength = PieceLength / 2;
    private const float VergeWidth = 18;
    private const float LandWidth = 420;
    private const uint Concrete = 0xa8a39a;

    // At this speed, things that appear at walking distances would pop up in the driver's face.
    private const float DrawDistanceScale = 3.5f;

    /// <summary>
    /// The position in this list is the variant number at the end of the template path, and its
    /// length sets how many are registered and how PathOf wraps.
    /// </summary>
    private static readonly Action<PlaceKit>[] Features = [Overpass, SignGantry, PileUp];

    /// <summary>
    /// Any piece number from 0 up maps to a registered variant: 7 % 3 gives 1. A negative one would
    /// keep its sign in the remainder and name a path that Register never adds.
    /// </summary>
    public static string PathOf(Landscape landscape, int piece) => $"Racing/Tracks/{landscape.Name}{(piece % Features.Length).ToText()}";

    public static void Register(AssetCatalog catalog, Landscape landscape)
    {
        for (int i = 0; i < Features.Length; i++)
        {
            // The lambdas run after the loop has moved on and would all see the final value of i,
            // which is past the end of Features; each needs its own copy.
            int variant = i;
            // The bake and every object made from the template share this one kit, so the
            // modelling runs once, when either first asks for it.
            var kit = new Lazy<PlaceKit>(() => Model(landscape, variant));
            var baked = new Lazy<BakedScenery>(() => kit.Value.Bake(landscape.Air()));
            catalog.AddTemplate(PathOf(landscape, variant), root =>
            {
                root.Add(new Scenery { Baked = baked, FollowsOwner = true, DrawDistanceScale = DrawDistanceScale });
                root.Add(new RacingTrackInfo
                {
                    StartPoint = root.AddChild("Start", Vector3.Back * HalfLength),
                    EndPoint = root.AddChild("End", Vector3.Forward * HalfLength),
                });
                AddColliders(root);
                kit.Value.MakeObjects(root);
            });
        }
    }

    /// <summary>Models a prop without its collider: nothing beyond the walls is ever touched.</summary>
    public static void Show(this PlaceKit k, Prop prop, float x, float z, float yaw = 0)
    {
        using (k.At(x, z, yaw))
        {
            prop.Model(k);
        }
    }

    private static void AddColliders(SceneObject root)
    {
        // Neighbouring floors overlap, so that the car finds no edge to catch on.
        root.AddChild("Ground").Add(new BoxCollider { Center = Vector3.Down * 2, Size = new Vector3(60, 4, PieceLength + 12) });
        foreach (int side in (int[])[-1, 1])
        {
            // The inner face comes out at HalfWidth, flush with the foot of the modelled barrier,
            // and the top at 1.2, a little above the barrier's 1.05.
            root.AddChild("Wall")
                .Add(new BoxCollider { Center = new Vector3(side * (HalfWidth + 2), 0, 0), Size = new Vector3(4, 2.4f, PieceLength + 1) });
        }
    }

    private static PlaceKit Model(Landscape landscape, int variant)
    {
        var k = new PlaceKit(variant + 1);
        k.Pave(new Rect(-HalfWidth, -HalfLength, HalfWidth * 2, PieceLength), Surface.Asphalt, 0x77757a, 0);
        for (int lane = 0; lane <= Lanes; lane++)
        {
            // Six lines bound five lanes, at -12, -7.2, -2.4, 2.4, 7.2 and 12.
            float x = (lane - Lanes / 2f) * LaneWidth;
            bool isEdge = lane is 0 or Lanes;
            for (float z = -HalfLength + 5; z < HalfLength; z += 10)
            {
                // Marks sit every 10 from -35 to 35. Edge marks are 10 long and join into an
                // unbroken line, also across pieces; the inner ones are 4 long and leave gaps of
                // 6.
                k.Mark(Decals.WornPaint, x, z, tint: isEdge ? 0xe8b83au : 0xe8e4d8, size: new Vector2(0.26f, isEdge ? 10 : 4));
            }
        }

        for (int i = 0; i < 10; i++)
        {
            var stain = k.Dice.Pick([Decals.Crack, Decals.Oil, Decals.Blood, Decals.Smear, Decals.Soot, Decals.Papers]);
            // The centres keep 5 away from the ends of the piece and inside the edge lines.
            k.Mark(stain, k.Dice.Float(-10, 10), k.Dice.Float(-35, 35), k.Dice.Float(-30, 30), 1.5f);
        }

        // Each side is modelled as the right-hand one; the left is the same turned half round.
        foreach (float yaw in (float[])[0, 180])
        {
            using (k.At(0, 0, yaw))
            {
                Roadside(k, landscape);
            }
        }

        foreach (float x in (float[])[HalfWidth, -HalfWidth - VergeWidth])
        {
            k.Pave(new Rect(x, -HalfLength, VergeWidth, PieceLength), landscape.Verge, landscape.VergeColor, 0);
        }

        Features[variant](k);
        return k;
    }

    private static void Roadside(PlaceKit k, Landscape landscape)
    {
        for (float z = -HalfLength + 5; z < HalfLength; z += 10)
        {
            k.Structure.Paint(Color.Hex(Concrete) * k.Dice.Float(0.8f, 1.05f))
                .Block(HalfWidth + 0.45f, 0, z, 0.9f, 1.05f, 9.85f, top: new(0.4f, 1));
            // The barrier leans back as it rises, to about 13.39 at this height, so the strip at
            // 13.37 lies just in front of it.
            k.Structure.Paint(0xff9a30, 1).Panel(new(HalfWidth + 0.17f, 0.75f, z), new(0.7f, 0.14f), Vector3.Left);
        }

        // Lamps at -20 and 20 are 40 apart, and so are the last of one piece and the first of the
        // next, which keeps the rhythm even over the joins.
        foreach (float z in (float[])[-HalfLength / 2, HalfLength / 2])
        {
            k.Structure.Paint(0x3a4046)
                .Tube([new(HalfWidth + 1.4f, 0, z), new(HalfWidth + 1.4f, 8, z), new(HalfWidth - 3.5f, 9, z)], 0.18f, 0.08f, 4, caps: false)
                .Paint(0xffe2a8, 1).Block(HalfWidth - 3.8f, 8.8f, z, 1.3f, 0.18f, 0.5f);
            k.Lamp(new(HalfWidth - 4, 8.2f, z), landscape.LampColor, 17, landscape.LampStrength);
            k.Halo(new(HalfWidth - 3.8f, 8.8f, z), landscape.LampColor, 1.8f);
        }

        k.Distant.Paint(Color.Hex(landscape.LandColor))
            .Panel(new(HalfWidth + VergeWidth + LandWidth / 2, -0.02f, 0), new(LandWidth, PieceLength), Vector3.Up);
        // Runs once for each side in the turned frame, so a landscape has to model only the
        // right-hand side, at positive x.
        landscape.Dress(k);
    }

    // What spans the road stays above the camera even at the top of a jump.
    private static void Overpass(PlaceKit k)
    {
        // The deck's underside is at 10 and its top at 11.5, where the parapet and the bus stand.
        // Its near face is at z = -4.5, so the stripes and the scrawl hang just in front of that.
        k.Clad(Surface.Concrete).Paint(Concrete).Block(0, 10, 0, 130, 1.5f, 9).Block(0, 11.5f, -4.3f, 130, 1, 0.4f);
        foreach (float x in (float[])[-44, -17, 17, 44])
        {
            k.Clad(Surface.Concrete).Paint(Concrete).Block(x, 0, 0, 2, 10, 6);
        }

        k.Hang(Decals.Hazard, new(0, 10.25f, -4.56f), yaw: 180, size: new(26, 0.5f), glow: 0.3f);
        k.Hang(Decals.Scrawl("DON'T STOP", 0xd8382e), new(-4, 11.5f, -4.6f), 2.2f, yaw: 180);
        using (k.At(7, -1, 84, 11.5f))
        {
            Vehicles.Bus(0x3f6a8f).Model(k);
        }
    }

    private static void SignGantry(PlaceKit k)
    {
        var b = k.Structure.Paint(Clutter.Steel);
        b.Mirrored(() => b.Post(HalfWidth + 1.6f, 0, 0, 0.3f, 11.4f));
        // The beams reach 15 to each side, enough to meet the posts at 14.8. The signs span 9.3 to
        // 11.5 and so cover both beams.
        b.Block(0, 9.6f, 0, 30, 0.25f, 0.3f).Block(0, 11, 0, 30, 0.25f, 0.3f);
        k.Hang(Decals.Sign("EVACUATION ROUTE", 0xf0f4ee, 0x1c7a4a), new(-5.5f, 10.4f, -0.3f), glow: 0.55f, yaw: 180, size: new(10, 2.2f));
        k.Hang(Decals.Sign("KEEP MOVING", 0xffb02e, 0x14120e), new(5.5f, 10.4f, -0.3f), glow: 1, yaw: 180, size: new(8, 2.2f));
        k.Show(Vehicles.ArmyTruck, -17, 22, 12);
        k.Show(Vehicles.Car, 16.5f, -28, -20);
    }

    private static void PileUp(PlaceKit k)
    {
        // The vehicles stand behind the barriers, whose outer side is at 14.1, since Show gives
        // them nothing to collide with.
        k.Show(Vehicles.BurningWreck, 16.5f, 4, 35);
        k.Show(Vehicles.Van, 17, 11, -14);
        k.Show(Vehicles.PoliceCar, -16.4f, -8, 160);
        k.Show(Vehicles.Wreck, -17, 30, 60);
        // A billboard faces +z, so 160 turns it back towards oncoming traffic and a little in
        // towards the road.
        using (k.At(-21, 8, 160))
        {
            // The post ends at 7, hidden behind a panel that starts at 6.2 once the foot is raised
            // to 5.
            k.Structure.Paint(Clutter.Iron).Block(0, 0, -0.3f, 0.7f, 7, 0.5f);
            Facades.Billboard(k, Vector3.Up * 5, Decals.Advert("ALMOST THERE", "Safe zone ahead", 0x4c8fc0, 0x5d8a4a));
        }
    }
}
