/*
 * Defines what a car can run into, over or through, in two halves that meet by name. The tag
 * records carry the numbers for damage, slowing and jumping, and Race copies them with a position
 * to fill a layout. Register adds to the catalog a template under each of the same names, with
 * mesh, trigger, physics and burst effect. Templates are put together by Fixture, which all of
 * them share, and AddBlock, which adds what a block that can be knocked away needs. The drawing
 * routines at the end are called through PlaceKit.MeshOf, once for each mesh.
 */
using RacingMode;
using Vorlax.Content.Effects;
using Vorlax.Content.Places;

namespace Vorlax.Content.Racing;

/// <summary>What stands on the road: the templates, and the records that layouts place them by.</summary>
internal static class Obstacles
{
    /// <summary>
    /// Starts the names of the records and of the templates alike. A record finds its template only
    /// while both are spelled the same.
    /// </summary>
    private const string Folder = "Racing/Obstacles/";
    private const float RampWidth = 4.6f;
    private const float RampLength = 7;

    // The car covers nearly a metre in each physics step, and must not step over anything.
    private const float ThinnestTrigger = 1.6f;

    /// <summary>
    /// The base of all the records below. Static fields are set in the order they are written, so
    /// this one must stay above those that copy it with "with".
    /// </summary>
    private static readonly RacingObstacleTag Upright = new() { Rotation = Quaternion.Identity, Scale = Vector3.One };

    private static readonly RacingObstacleTag Light = Upright with
    {
        Type = ObstacleEnum.Block,
        HurtValue = 5,
        SlowDownValue = 8,
        HitPower = 0,
        MassForceProportion = 4200,
        ExplosionDirection = new(1.4f, -0.8f, -2.4f),
    };

    /// <summary>
    /// Takes its type and explosion direction from Light, so a change there reaches this and Heavy,
    /// unless they set the value themselves.
    /// </summary>
    private static readonly RacingObstacleTag Solid =
        Light with { HurtValue = 12, SlowDownValue = 22, HitPower = 3000, MassForceProportion = 3400 };

    private static readonly RacingObstacleTag Heavy = Light with
    {
        HurtValue = 18,
        SlowDownValue = 34,
        HitPower = 6000,
        MassForceProportion = 2400,
        ExplosionDirection = new(2, -1, -2),
    };

    /// <summary>
    /// Used alone for the pile-up behind a ramp, and as part of Blocks for ordinary rows.
    /// </summary>
    public static IReadOnlyList<RacingObstacleTag> Wrecks { get; } =
        [Named(Heavy, "Wreck"), Named(Heavy, "Taxi"), Named(Heavy, "Car"), Named(Heavy, "Van"), Named(Heavy, "Police")];

    /// <summary>
    /// Barrier appears twice to come up more often. With the five wrecks the list has ten entries,
    /// half of them vehicles.
    /// </summary>
    public static IReadOnlyList<RacingObstacleTag> Blocks { get; } =
        [Named(Light, "Trestle"), Named(Light, "Crates"), Named(Solid, "Barrier"), Named(Solid, "Drums"), Named(Solid, "Barrier"),
            .. Wrecks];

    /// <summary>
    /// Both curves have six keys and are back at 0 at the key with index 4, at 1.3 and 1.32, the
    /// same index as LandingIndex. Inserting a key before it moves that index.
    /// </summary>
    public static RacingObstacleTag Ramp { get; } = Upright with
    {
        Name = Folder + "Ramp",
        Type = ObstacleEnum.Springboard,
        JumpAngle = 16,
        LandingIndex = 4,
        JumpCuver = new Curve((0, 0), (0.22f, 0.3f), (0.7f, 0.72f), (1.15f, 0.3f), (1.3f, 0), (1.4f, 0)),
        RiseCuver = new Curve((0, 0), (0.15f, -0.9f), (0.6f, -0.3f), (1.15f, 0.55f), (1.32f, 0), (1.4f, 0)),
    };

    public static RacingObstacleTag Finish { get; } = Upright with { Name = Folder + "Finish", Type = ObstacleEnum.Complete };

    /// <summary>
    /// Each name used in Wrecks and Blocks needs a line here. The looks, the size and the burst are
    /// chosen here, while the damage comes from the record of that name.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        AddBlock(catalog, "Wreck", Vehicles.Wreck.SideOn(), Explode,
            root => EffectKit.Fire(root.AddChild("Flames", Vector3.Up), 1.2f, lightsUp: false));
        AddBlock(catalog, "Taxi", Vehicles.Taxi.SideOn(), Scrape);
        AddBlock(catalog, "Car", Vehicles.Car.SideOn(), Scrape);
        AddBlock(catalog, "Police", Vehicles.PoliceCar.SideOn(), Scrape);
        AddBlock(catalog, "Van", Vehicles.Ambulance, Scrape);
        AddBlock(catalog, "Barrier", new Prop(new(3.8f, 1.3f, 0.9f), Barrier), Shatter(0xb4aea2));
        AddBlock(catalog, "Trestle", new Prop(new(3.6f, 1.5f, 0.8f), Trestle), Shatter(0xe8e0d0));
        AddBlock(catalog, "Crates", Clutter.Crates, Shatter(Clutter.Wood));
        AddBlock(catalog, "Drums", new Prop(new(2.8f, 1.3f, 1.6f), Drums), Explode);
        // Lazy, so the mesh is made when a ramp is first built and later ramps share it.
        Lazy<Mesh> ramp = new(() => PlaceKit.MeshOf(RampModel));
        // The trigger is centred on the foot of the slope, from 0.8 before it to 0.8 past it, so
        // the jump is set off as the car reaches the ramp and not at its top. It is a metre
        // narrower than the ramp, which leaves half a metre at each edge that does not count.
        catalog.AddTemplate(Ramp.Name,
            root => Fixture(root, new Vector3(RampWidth - 1, 2, ThinnestTrigger)).Add(new MeshRenderer { Mesh = ramp.Value }));
        Lazy<Mesh> gate = new(() => PlaceKit.MeshOf(Gate));
        // At 40 across, the trigger reaches well beyond the gate's posts at 14.4, so the finish
        // does not depend on driving between them.
        catalog.AddTemplate(Finish.Name, root => Fixture(root, new Vector3(40, 20, 6)).Add(new MeshRenderer { Mesh = gate.Value }));
    }

    private static RacingObstacleTag Named(RacingObstacleTag tag, string name) => tag with { Name = Folder + name };

    /// <summary>
    /// Gives the root what every template needs: tag, layer, trigger, body and info. The collider
    /// is raised by half its height so that it stands on the ground. The body starts kinematic,
    /// which suits the ramp and the gate; AddBlock frees it.
    /// </summary>
    private static SceneObject Fixture(SceneObject root, Vector3 trigger)
    {
        root.Tag = RacingObstacleInfo.Tag;
        root.Layer = PhysicsLayer.PLAYER_TRIGGER;
        root.Add(new BoxCollider { IsTrigger = true, Size = trigger, Center = Vector3.Up * trigger.Y / 2 });
        root.Add(new RigidBody { IsKinematic = true });
        root.Add<RacingObstacleInfo>();
        return root;
    }

    /// <summary>
    /// The burst routine fills an effect that is switched off until the block is hit, and the
    /// optional dress adds something that shows from the start, such as the flames on a wreck.
    /// </summary>
    private static void AddBlock(AssetCatalog catalog, string name, Prop prop, Action<SceneObject> burst, Action<SceneObject>? dress = null)
    {
        Lazy<Mesh> mesh = new(() => PlaceKit.MeshOf(prop.Model));
        catalog.AddTemplate(Folder + name, root =>
        {
            // Only the trigger is thickened: a barrier 0.9 deep gets a trigger of 1.6, while its
            // hull below stays 0.9. This must come first, because the Require calls below look for
            // parts that Fixture adds.
            Fixture(root, prop.Size.WithZ(MathF.Max(prop.Size.Z, ThinnestTrigger)));
            root.Add(new MeshRenderer { Mesh = mesh.Value, ShadowRadius = prop.Size.X * 0.4f });
            var body = root.Require<RigidBody>();
            (body.IsKinematic, body.Interpolate, body.Mass) = (false, true, 100);

            // It rests on the road, but the car meets only its trigger.
            var hull = root.AddChild("Hull");
            hull.Layer = PhysicsLayer.DEADBODY;
            hull.Add(new BoxCollider { Size = prop.Size, Center = Vector3.Up * prop.Size.Y / 2 });

            var effect = root.AddChild("Burst", Vector3.Up * 0.8f);
            root.Require<RacingObstacleInfo>().ExplosionPartical = EffectKit.Conductor(effect, 1);
            burst(effect);
            // Switched off only after burst has filled it, so that the whole effect starts
            // together when it is switched on.
            effect.SetActive(false);
            dress?.Invoke(root);
        });
    }

    private static void Explode(SceneObject effect) => EffectKit.Explosion(effect, 0.9f);

    private static void Scrape(SceneObject effect)
    {
        EffectKit.Sparks(effect, 4, 30, 120);
        EffectKit.Debris(effect, Color.Hex(0x8fa8c0), 1.8f);
    }

    /// <summary>
    /// Returns a routine bound to one colour, so that the debris matches the thing that broke.
    /// </summary>
    private static Action<SceneObject> Shatter(uint color) => effect =>
    {
        EffectKit.Debris(effect, Color.Hex(color), 2.4f, 20);
        EffectKit.Dust(effect, 1.6f);
    };

    private static void Barrier(PlaceKit k)
    {
        var b = k.Body.Paint(0xc4beb0)
            .ExtrudeSide([new(-0.45f, 0), new(-0.45f, 0.25f), new(-0.2f, 0.5f), new(-0.16f, 1.3f), new(0.16f, 1.3f), new(0.2f, 0.5f),
                new(0.45f, 0.25f), new(0.45f, 0)], 3.8f);
        // The stripes are 0.42 deep, a little more than the 0.4 or less of the barrier at that
        // height, and so show on both faces.
        Stripes(b, 0.9f, 0.55f, 0.42f, 0xd8382e);
    }

    private static void Trestle(PlaceKit k)
    {
        var b = k.Body;
        Stripes(b, 1.15f, 0.4f, 0.08f, 0xf0701c);
        Stripes(b, 0.55f, 0.3f, 0.08f, 0xf0701c);
        b.Mirrored(() => b.Paint(Clutter.Steel).Rod(new(1.5f, 0, -0.4f), new(1.5f, 1.4f, 0), 0.1f).Rod(new(1.5f, 0, 0.4f),
            new(1.5f, 1.4f, 0), 0.1f)
            .Paint(0xffb030, 1).Block(1.5f, 1.38f, 0, 0.26f, 0.26f, 0.14f));
    }

    // They glow a little, as reflectors do, so that the driver sees them from far off.
    private static void Stripes(MeshBuilder b, float y, float height, float depth, uint color)
    {
        // Seven stripes of 0.5 about the middle, from -1.75 to 1.75. The even ones take the
        // colour, so both ends are coloured.
        for (int i = 0; i < 7; i++)
        {
            b.Paint(i % 2 == 0 ? color : 0xf0ece0, 0.45f).Box(new((i - 3) * 0.5f, y, 0), new(0.5f, height, depth));
        }
    }

    private static void Drums(PlaceKit k)
    {
        // With a radius of 0.45 these places fill the 2.8 by 1.6 given in Register, which also
        // sizes the hull and the trigger. Move a drum and that size must follow.
        foreach (var at in (Vector2[])[new(-0.95f, -0.3f), new(0, 0.35f), new(0.95f, -0.25f)])
        {
            // The band is slightly wider than the drum, or it would be hidden inside.
            k.Body.Paint(0xd03024, 0.2f).Post(at.X, 0, at.Y, 0.45f, 1.3f, 8).Paint(0xf2c230, 0.5f).Post(at.X, 0.5f, at.Y, 0.465f, 0.3f, 8);
        }
    }

    private static void RampModel(PlaceKit k)
    {
        const float Top = 1.35f;
        var b = k.Body.Paint(0x59616c).ExtrudeSide([new(0, 0), new(RampLength, Top), new(RampLength, 0)], RampWidth);
        // Height of the deck at a distance z from its foot, plus 0.03 so that markings do not lie
        // in the same plane as the deck: z = 3.5 gives 0.705.
        Vector3 OnSlope(float x, float z) => new(x, z / RampLength * Top + 0.03f, z);
        b.Mirrored(() =>
        {
            b.Paint(0xf2c230, 0.4f).Beam(OnSlope(RampWidth / 2, 0), OnSlope(RampWidth / 2, RampLength), 0.25f, 0.2f);
            b.Paint(0x7eff6a, 1).Post(RampWidth / 2, Top, RampLength, 0.12f, 1.3f, 5);
            // Three chevrons, at 0.4, 2.4 and 4.4; the last ends at 6.4, short of the edge at 7.
            // Their middle lies a metre ahead of their sides, so they point up the ramp. They take
            // the green glow from the post painted above.
            for (float z = 0.4f; z < RampLength - 2; z += 2)
            {
                b.Sheet(OnSlope(1.7f, z), OnSlope(0, z + 1), OnSlope(0, z + 2), OnSlope(1.7f, z + 1));
            }
        });
    }

    private static void Gate(PlaceKit k)
    {
        const int Squares = 26;
        var b = k.Body;
        b.Mirrored(() => b.Paint(0x55603f).Block(14.4f, 0, 0, 2.6f, 10, 2.6f, 0.2f).Paint(0x7eff6a, 1).Block(14.4f, 10, 0, 1.2f, 0.8f,
            1.2f));
        b.Paint(Clutter.Iron).Block(0, 6.8f, 0.3f, 27, 2.4f, 0.5f);
        // Two rows of 26 squares, laid on the banner and again on the road. For example i = 27
        // gives row 1, column 1, so x = -11.5 and, the sum being even, the light colour.
        for (int i = 0; i < Squares * 2; i++)
        {
            (int row, int column) = Math.DivRem(i, Squares);
            float x = column - (Squares - 1) / 2f;
            b.Paint((row + column) % 2 == 0 ? 0xf4f0e4u : 0x16171a, 0.7f).Panel(new(x, 7.5f + row, 0), Vector2.One, Vector3.Back)
                .Panel(new(x, 0.06f, row * 2), new Vector2(1, 2), Vector3.Up);
        }
    }
}
