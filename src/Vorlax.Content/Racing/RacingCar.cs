/*
 * Builds the car as a root that carries collider, rigid body and RacingCarInfo, with a child named
 * Body for the looks, the seats and the electric arcs. Build is the entry: its helpers make the
 * parts, and RacingCarInfo receives references to them together with the driving numbers. Model
 * and Shadow can also be called alone, for an object that should only look like the car. The shell
 * and the wheel are meshes made on first use and shared from then on. The front points along +z
 * and the ground is at y = 0.
 */
using RacingMode;
using Vorlax.Content.Effects;
using Vorlax.Content.Places;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Racing;

/// <summary>The survivors' car: a muscle car with a ram, plated windows and two shock coils on its boot.</summary>
internal static class RacingCar
{
    /// <summary>
    /// Race adds 10 to this for the speed of its chasers, so they stay faster than the car if it
    /// changes.
    /// </summary>
    public const float TopSpeed = 45;
    public const float Acceleration = 30;
    /// <summary>
    /// Behind the start of the race at 0, yet 260 metres from the end of the road behind.
    /// </summary>
    public const float StartZ = -60;

    private const float WheelRadius = 0.46f;
    private const uint Paint = 0xd8402a;
    private const uint Plate = 0x4a5058;

    private static readonly Color Current = Color.Hex(0x6fd8ff);
    /// <summary>
    /// Shared by the coil's post, rings and tip in MakeShell. The post has a height of its own,
    /// reaching 1.62, and the tip's lower edge is at 1.6; if y changes here, the post must change
    /// too.
    /// </summary>
    private static readonly Vector3 CoilTip = new(0.55f, 1.72f, -1.75f);
    private static readonly Lazy<Mesh> Shell = new(MakeShell);
    private static readonly Lazy<Mesh> Wheel = new(MakeWheel);

    /// <summary>
    /// Returns the car switched off, so it does nothing until its root is made active.
    /// </summary>
    public static RacingCarInfo Build(SceneObject root)
    {
        root.Layer = PhysicsLayer.PLAYER;
        // From the ground up to 1.5 and 2.4 to the front and back. The points of the ram reach 3.1
        // and so stick out of it.
        root.Add(new BoxCollider { Center = Vector3.Up * 0.75f, Size = new Vector3(2.1f, 1.5f, 4.8f), Friction = 0 });
        // Rotation is frozen and gravity is off, so physics neither turns the car nor pulls it
        // down. Turning and jumping are left to the code that drives it.
        root.Add(new RigidBody { Mass = 1000, Drag = 2.5f, FreezeRotation = true, Interpolate = true, UseGravity = false });
        // A child of its own, handed over as CarRoot, so that the visible car can lean and turn
        // while the root stays straight. The shadow and the landing sparks hang on the root and do
        // not turn with it.
        var body = root.AddChild("Body");
        var car = root.Add(new RacingCarInfo
        {
            MaxHp = 200,
            MaxSpeed = TopSpeed,
            Acceleration = Acceleration,
            HorizontalSpeed = 13,
            MaxRotateAngle = 14,

            // Flat about the middle, so that the car runs straight soon after the key is let go.
            RotateCuver = new Curve((-1, -1), (-0.5f, -0.6f), (-0.15f, -0.03f), (0, 0), (0.15f, 0.03f), (0.5f, 0.6f), (1, 1)),
            CarRoot = body,
            CarCenter = root.AddChild("Centre", Vector3.Up * 0.8f),
            CarShadow = Shadow(root),
            Wheels = Model(body),
            AttachPoints = [.. Seats(body)],
            RacingClip = SoundBank.Racing.Engine,
            LandingClip = SoundBank.Racing.Landing,
            ElectricDuration = 2,
            ElectricRate = 0.35f,
            ElectricHurt = 10,
            ElectricShake = new Vector3(0.12f, 0.12f, 0),
            ElectricClip = SoundBank.Racing.Shock,
            ElectricParticle = Arcs(body),
            LandingParticle = Landing(root),
        });
        // Set after the car exists, on a point over the bonnet. The order in the list runs from
        // light damage to destruction: smoke, fire, explosion.
        car.HurtParticles = [.. Damage(body.AddChild("Bonnet", new Vector3(0, 1.05f, 1.5f)))];
        // Needs RacingClip, so it follows the car. The engine loops from the moment the car is
        // enabled but is muted, so it is already running when the sound is let through.
        root.Add(new SpeedSensation
        {
            Engine = root.Add(new Speaker
            {
                Clip = car.RacingClip,
                Loop = true,
                PlayOnEnable = true,
                Mute = true
            })
        });
        root.SetActive(false);
        return car;
    }

    /// <summary>Gives an object the car's looks, and returns the wheels.</summary>
    public static SceneObject[] Model(SceneObject body)
    {
        body.Add(new MeshRenderer { Mesh = Shell.Value });
        List<SceneObject> wheels = [];
        foreach (int side in (int[])[-1, 1])
        {
            // A red glow just behind each rear light of the shell.
            EffectKit.Halo(body, Color.Hex(0xff2a1c, 0.7f), 0.9f, new Vector3(side * 0.68f, 0.76f, -2.5f));
            foreach (float z in (float[])[1.45f, -1.4f])
            {
                wheels.Add(body.AddChild("Wheel",
                    new Vector3(side * 0.98f, WheelRadius, z)).Add(new MeshRenderer { Mesh = Wheel.Value }).Owner);
            }
        }

        return [.. wheels];
    }

    public static SceneObject Shadow(SceneObject root)
    {
        var shadow = root.AddChild("Shadow", Vector3.Up * 0.05f);
        // Tips the upright sprite flat. It lies 0.05 above the road, so that the two do not
        // flicker through each other.
        shadow.LocalEulerAngles = new Vector3(90, 0, 0);
        shadow.Add(new SpriteRenderer { Sprite = EffectSprites.Dot, Color = new Color(0, 0, 0, 0.7f), Size = new Vector2(4.2f, 7.4f) });
        return shadow;
    }

    /// <summary>
    /// Six places, three to a side, in the order middle, rear, front. They are 1.3 from the centre
    /// line, outside the collider's 1.05. The yaw turns each to face the car: on the right, at side
    /// 1, it is -90 and looks left.
    /// </summary>
    private static IEnumerable<SceneObject> Seats(SceneObject body)
    {
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float z in (float[])[-0.3f, -1.5f, 0.9f])
            {
                var seat = body.AddChild("Seat", new Vector3(side * 1.3f, 0.2f, z));
                seat.LocalEulerAngles = new Vector3(0, -side * 90, 0);
                yield return seat;
            }
        }
    }

    // These ride with the car, streaming backward: left in the world, they would be gone from view at once.
    private static IEnumerable<ParticleEmitter> Damage(SceneObject bonnet)
    {
        ParticleEmitter[] stages =
            [EffectKit.Smoke(bonnet, 0.45f, new Color(0.6f, 0.6f, 0.6f, 0.3f)), EffectKit.Fire(bonnet, 0.7f), EffectKit.Explosion(bonnet)];
        // Covers smoke and fire, with whatever emitters hang below them, but not the explosion.
        // The slice is a new array of the same emitters, so the changes reach the ones returned.
        foreach (var emitter in stages[..2].SelectMany(stage => stage.Owner.GetAllInChildren<ParticleEmitter>()))
        {
            (emitter.WorldSpace, emitter.Acceleration, emitter.SimulationSpeed) = (false, new Vector3(0, 1, -3), 2);
        }

        // Added after the loop, so this larger fire burning with the explosion keeps its own
        // settings.
        EffectKit.Fire(stages[2].Owner, 1.6f);
        // All three stay off until their stage of damage is reached.
        Array.ForEach(stages, stage => stage.Owner.SetActive(false));
        return stages;
    }

    private static ParticleEmitter Landing(SceneObject root)
    {
        var sparks = EffectKit.Sparks(root, 3, 40, 170);
        // Placed under the sparks, so that one returned emitter stands for the whole effect.
        EffectKit.Dust(sparks.Owner, 0.7f);
        // Without this the sparks and the dust would play as soon as the car is switched on, and
        // stay behind in the world as it drives off.
        sparks.Owner.GetAllInChildren<ParticleEmitter>().ForEach(emitter => (emitter.PlayOnEnable, emitter.WorldSpace) = (false, false));
        return sparks;
    }

    /// <summary>
    /// Silent until played. Streaks live 0.15 seconds on average, so a rate of 420 keeps about 63
    /// in the air at a time, spread over a box roughly the size of the car.
    /// </summary>
    private static ParticleEmitter Arcs(SceneObject body)
    {
        var bolts = EffectKit.Emitter(body, "Shock", new ParticleEmitter
        {
            Sprite = EffectSprites.Streak,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.12f,
            Additive = 1,
            StartColor = Current,
            WorldSpace = false,
            PlayOnEnable = false,
            Loop = true,
            Rate = 420,
            Lifetime = (0.1f, 0.2f),
            Size = (0.08f, 0.16f),
            Speed = (5, 10),
            Spread = 180,
            Volume = new Vector3(1.8f, 0.9f, 2.8f),
        }, position: Vector3.Up);
        // A child of the bolts, so that it belongs to the same effect. About ten soft stars are
        // alive at once.
        EffectKit.Emitter(bolts.Owner, "Glow", new ParticleEmitter
        {
            Sprite = EffectSprites.Star,
            Additive = 1,
            StartColor = Current.WithAlpha(0.7f),
            WorldSpace = false,
            PlayOnEnable = false,
            Loop = true,
            Rate = 70,
            Lifetime = 0.14f,
            Size = (1, 2.2f),
            Volume = new Vector3(1.8f, 1, 2.8f),
        });
        return bolts;
    }

    /// <summary>
    /// Draws the whole body into one mesh: the parts on the centre line first, then in Mirrored the
    /// right half, which is repeated on the left. The builder keeps its paint until the next Paint
    /// call, so moving a part can change its colour.
    /// </summary>
    private static Mesh MakeShell()
    {
        var b = new MeshBuilder { Mottle = 0.03f };
        // The side profile as pairs of z and y, from the tail along the top to the nose, pulled
        // out to a width of 1.96.
        b.Paint(Paint).ExtrudeSide(
            [new(-2.3f, 0.36f), new(-2.38f, 0.98f), new(-1.3f, 1.06f), new(0.8f, 1.04f), new(2.2f, 0.92f), new(2.32f, 0.62f),
                new(2.2f, 0.36f)], 1.96f, 0.09f);
        b.Paint(0x1c2636).Block(0, 1.02f, -0.3f, 1.72f, 0.5f, 2.3f, top: new(0.82f, 0.55f)).Paint(Paint)
            .Block(0, 1.5f, -0.3f, 1.46f, 0.07f, 1.36f, 0.03f);
        b.Paint(0x1f2023).Block(0, 0.28f, 0, 1.8f, 0.2f, 4.5f).Block(0, 0.64f, -2.36f, 1.76f, 0.26f, 0.05f)
            .Block(0, 1, 1.45f, 0.55f, 0.26f, 0.7f, 0.05f);
        b.Paint(Clutter.Steel).Block(0, 0.38f, -2.38f, 2, 0.17f, 0.22f, 0.04f).Paint(0xe8e0c0).Block(0, 0.68f, -2.39f, 0.42f, 0.17f, 0.03f);
        b.Paint(0x1f2023).Block(0, 1.26f, -2.2f, 1.95f, 0.05f, 0.34f).Block(0, 1.57f, 0.2f, 1.2f, 0.1f, 0.12f);
        // Each louvre is higher, further forward and narrower than the one before, following the
        // slope of the rear window: the third sits at y = 1.39, z = -1.09 and is 1.44 wide.
        for (int slat = 0; slat < 3; slat++)
        {
            b.Paint(Plate).Block(0, 1.13f + slat * 0.13f, -1.36f + slat * 0.135f, 1.6f - slat * 0.08f, 0.035f, 0.17f);
        }

        b.Mirrored(() =>
        {
            b.Paint(0xf0ead8).Block(0.2f, 1.57f, -0.3f, 0.22f, 0.008f, 1.3f)
                .Beam(new(0.2f, 0.99f, -2.3f), new(0.2f, 1.07f, -1.4f), 0.22f, 0.02f)
                .Beam(new(0.42f, 1.05f, 0.85f), new(0.42f, 0.93f, 2.15f), 0.2f, 0.02f);
            b.Paint(Paint).Rod(new(0.84f, 1.02f, -1.42f), new(0.7f, 1.52f, -0.93f), 0.13f)
                .Rod(new(0.84f, 1.02f, 0.83f), new(0.7f, 1.52f, 0.33f), 0.09f);
            b.Paint(0x1f2023).Block(0.75f, 1, -2.2f, 0.06f, 0.28f, 0.2f).Block(1, 0.9f, -1.4f, 0.26f, 0.09f, 1.15f, 0.03f)
                .Block(1, 0.9f, 1.45f, 0.26f, 0.09f, 1.1f, 0.03f);
            // A plate on the door, then one half of the ram. The half is turned by 22 degrees, so
            // with its mirror image it forms a wedge.
            b.Paint(Plate).Block(1, 0.45f, 0, 0.06f, 0.5f, 1.6f, 0.02f)
                .Box(new(0.58f, 0.55f, 2.58f), new(1.3f, 0.7f, 0.08f), new Vector3(-22, 22, 0));
            b.Paint(Clutter.Steel).Cylinder(new(0.62f, 0.3f, -2.1f), new(0.62f, 0.3f, -2.56f), 0.08f, sides: 6)
                .Cylinder(new(0.5f, 0.5f, 2.6f), new(0.6f, 0.5f, 3.1f), 0.08f, 0, 4);
            b.Paint(0xb8703a).Post(CoilTip.X, 1, CoilTip.Z, 0.09f, 0.62f).Paint(Clutter.Steel)
                .Post(CoilTip.X, 1.25f, CoilTip.Z, 0.15f, 0.04f)
                .Post(CoilTip.X, 1.42f, CoilTip.Z, 0.15f, 0.04f).Paint(Current, 1).Sphere(CoilTip, 0.12f, 6);
            b.Paint(0xff2a1c, 1).Block(0.62f, 0.7f, -2.39f, 0.46f, 0.13f, 0.04f);
            b.Paint(0xfff0c8, 1).Block(0.66f, 0.72f, 2.26f, 0.34f, 0.15f, 0.08f).Block(0.2f, 1.62f, 0.25f, 0.2f, 0.14f, 0.1f)
                .Block(0.48f, 1.62f, 0.25f, 0.2f, 0.14f, 0.1f);
        });
        return b.Build("Car");
    }

    /// <summary>
    /// The axle lies along x. The steel hub is 0.01 longer than the tyre at each end, or the tyre's
    /// flat side would hide it.
    /// </summary>
    private static Mesh MakeWheel() => new MeshBuilder { Mottle = 0.25f }
        .Paint(0x26272b).Cylinder(Vector3.Left * 0.19f, Vector3.Right * 0.19f, WheelRadius, sides: 12)
        .Paint(Clutter.Steel).Cylinder(Vector3.Left * 0.2f, Vector3.Right * 0.2f, WheelRadius * 0.55f, sides: 5)
        .Build("Wheel");
}
