/*
 * Builds the template of the mounted cannon and registers it under the path that CannonCreater
 * names. Build hangs the parts in a chain of swivel, yaw, pitch and gun, then hands the moving
 * nodes, sounds and firing effects to a Cannon component, which drives them. The meshes are made
 * together on first use and shared by the cannons built afterwards. The barrels are a child of
 * their own, so that the looping spin clip can turn them while the rest of the gun keeps still.
 */
using Vorlax.Content.Sounds;
using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

/// <summary>The mounted rotary cannon: a pedestal, a shielded cradle and six barrels, with a ring sight ahead of the camera.</summary>
public static class CannonTemplate
{
    /// <summary>
    /// The gun's body reaches 0.12 below the pivot, to 1.18, just clear of the pedestal's top at
    /// 1.14. Lowering the pivot by more than 0.04 would sink one into the other.
    /// </summary>
    private const float PivotHeight = 1.3f;
    /// <summary>
    /// Shared by the camera anchor and the ring sight, so that the ring, 1.4 ahead of the camera,
    /// stays centred in its view.
    /// </summary>
    private const float SightHeight = 0.42f;
    private const float ShotInterval = 0.1f;

    /// <summary>
    /// Reading Value builds all three meshes at once, and later cannons get the same ones, so a
    /// change to a mesh would show on each of them.
    /// </summary>
    private static readonly Lazy<(Mesh Pedestal, Mesh Gun, Mesh Barrels)> Meshes = new(() => (Pedestal(), Gun(), Barrels()));

    private static readonly AnimatorController Spin = BuildSpin();

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(CannonCreater.TemplatePath, Build);

    private static void Build(SceneObject root)
    {
        var pedestal = root.AddChild("Pedestal");
        pedestal.Add(new MeshRenderer { Mesh = Meshes.Value.Pedestal, ShadowRadius = 0.9f });

        // The cannon yaws by minus its angle and pitches about its own z axis. Hung upside down and sideways, that is right and up.
        var swivel = root.AddChild("Swivel", Vector3.Up * PivotHeight);
        swivel.LocalRotation = Quaternion.FromEuler(0, -90, 0) * Quaternion.FromEuler(0, 0, 180);
        var yaw = swivel.AddChild("Yaw");
        var pitch = yaw.AddChild("Pitch");
        var gun = pitch.AddChild("Gun");
        // Undoes the swivel's turn, so that with yaw and pitch at rest the gun points along the
        // root's forward, right way up. The swivel's rotation must already be set here.
        gun.LocalRotation = Quaternion.Inverse(swivel.LocalRotation);
        gun.Add(new MeshRenderer { Mesh = Meshes.Value.Gun });
        gun.AddChild("Barrels").Add(new MeshRenderer { Mesh = Meshes.Value.Barrels });

        // The barrels end at 1.55, so the effects start 0.05 beyond them. The casing's port, 1.3
        // further back, comes out at 0.3 on the gun and 0.01 outside its side wall.
        var fire = gun.AddChild("Fire", Vector3.Forward * 1.6f);
        GunEffects.Tracers(fire, 1, 1.2f);
        GunEffects.Casing(fire, new Vector3(0.15f, 0, -1.3f), Brass);
        // Comes after Tracers and Casing because it sets looping on the emitters that already
        // exist under the node. Half the shot interval gives a cycle of 0.05 seconds.
        GunEffects.SustainedFire(fire, 1.6f, ShotInterval / 2);
        fire.SetActive(false);

        root.Add(new Cannon
        {
            animator = gun.Add(new Animator { Controller = Spin }),
            xAxis = pitch,
            yAxis = yaw,
            cameraAnchor = gun.AddChild("Camera", new Vector3(0, SightHeight, -0.85f)),
            gunRoot = pedestal,
            scaleRoot = root,
            gunFire = fire,
            fireAudio = gun.Add(new Speaker { Clip = SoundBank.Guns.Cannon, PlayOnEnable = false }),
            startAudio = root.Add(new Speaker { Clip = SoundBank.Props.Servo, Pitch = 0.4f, PlayOnEnable = false }),
            shootInterval = ShotInterval,
            randomAngel = 0.9f,
            shotRange = 0.004f,
        });
    }

    private static AnimatorController BuildSpin()
    {
        const float Turn = 0.4f;
        var builder = new ControllerBuilder().Floats(Cannon.AniSpeedKey);
        // The path is relative to the gun, which carries the Animator, and must match its child's
        // name. At 0.1 seconds the angle is 90 degrees; at 0.4 it is 360, the same pose as the
        // start, so the loop has no jump.
        var spin = new ClipBuilder("Spin", Turn, loops: true).Turn("Barrels", t => Quaternion.FromEuler(0, 0, 360 * t / Turn)).Build();
        builder.Layer().State("Spin", spin).AtSpeed(1, Cannon.AniSpeedKey);
        return builder.Build();
    }

    private static Mesh Pedestal()
    {
        var b = new MeshBuilder { Mottle = 0.06f };
        b.Paint(Dark).Lathe([new(0.16f, 0.25f), new(0.1f, 0.45f), new(0.1f, 1), new(0.2f, 1.08f), new(0.2f, 1.14f)]);
        for (int leg = 0; leg < 3; leg++)
        {
            using (b.At(Vector3.Zero, new Vector3(0, leg * 120, 0)))
            {
                b.Paint(Olive).Beam(new Vector3(0, 0.6f, 0.05f), new Vector3(0, 0.05f, 0.85f), 0.09f, 0.09f, 0.015f);
                b.Paint(Black).Box(new Vector3(0, 0.025f, 0.88f), new Vector3(0.24f, 0.05f, 0.24f), 0.015f);
            }
        }

        return b.Build();
    }

    private static Mesh Gun()
    {
        var b = new MeshBuilder { Mottle = 0.05f };
        b.Paint(Olive).Box(new Vector3(0, 0, 0.1f), new Vector3(0.28f, 0.24f, 0.75f), 0.04f);
        b.Paint(Dark).Box(new Vector3(0, 0.13f, 0.12f), new Vector3(0.17f, 0.05f, 0.5f), 0.015f);
        // Keeps the Dark paint set just before. This collar reaches 0.62 and hides the rear ends
        // of the barrels, which start at 0.6.
        b.Cylinder(new Vector3(0, 0, 0.45f), new Vector3(0, 0, 0.62f), 0.125f, sides: 10);
        b.Paint(Amber).Box(new Vector3(0, 0.157f, 0.3f), new Vector3(0.12f, 0.005f, 0.05f));
        b.Paint(Red, 0.9f).Box(new Vector3(0.045f, 0.16f, 0.05f), new Vector3(0.025f, 0.012f, 0.025f));
        b.Mirrored(() =>
        {
            using (b.At(new Vector3(0.44f, -0.1f, 0.5f), new Vector3(-8, 22, 0)))
            {
                Shield(b);
            }

            b.Paint(Steel)
                .Tube([new(0.1f, 0.08f, -0.2f), new(0.2f, 0.1f, -0.36f), new(0.2f, -0.1f, -0.36f), new(0.1f, -0.08f, -0.2f)], 0.018f);
        });

        // The belt arches over from its box.
        b.Paint(Tan).Box(new Vector3(-0.44f, -0.13f, 0.15f), new Vector3(0.26f, 0.3f, 0.34f), 0.025f);
        for (int round = 0; round < 12; round++)
        {
            // Half a sine wave lifts the belt from 0.03 to 0.13 at round 7. Round 11 lies at x =
            // -0.132, just inside the body's wall at -0.14, so the belt seems to run into the gun.
            var at = new Vector3(-0.44f + round * 0.028f, 0.03f + 0.1f * float.SinPi(round / 14f), 0.08f);
            b.Paint(Brass).Cylinder(at, at + Vector3.Forward * 0.16f, 0.014f, 0.009f, 5);
        }

        // The post stops 0.06 below the sight's centre, about where the ring's radius of 0.062
        // brings its lower edge.
        b.Paint(Black).Beam(new Vector3(0, 0.1f, 0.55f), new Vector3(0, SightHeight - 0.06f, 0.55f), 0.012f, 0.012f);
        using (b.At(new Vector3(0, SightHeight, 0.55f), new Vector3(90, 0, 0)))
        {
            b.Torus(Vector3.Zero, 0.062f, 0.007f, 20, 4);
            b.Paint(Amber, 1).Torus(Vector3.Zero, 0.022f, 0.003f, 14, 4).Sphere(Vector3.Zero, 0.003f, 6);
        }

        return b.Build();
    }

    private static void Shield(MeshBuilder b)
    {
        b.Paint(0x4c573a)
            .Extrude([new(-0.27f, -0.28f), new(0.28f, -0.28f), new(0.28f, 0.1f), new(0.14f, 0.25f), new(-0.27f, 0.25f)], 0.04f, 0.012f);
        b.Paint(Dark).Box(new Vector3(0, 0.04f, -0.03f), new Vector3(0.5f, 0.05f, 0.03f), 0.008f);
        for (int i = 0; i < 6; i++)
        {
            // The step equals the stripe's width, so the stripes join into one band from -0.24 to
            // 0.12 and end before the plate's cut corner at 0.14. The rivets step by 0.085 to span
            // the wider bar.
            b.Paint(i % 2 == 0 ? Amber : Black).Box(new Vector3(-0.21f + i * 0.06f, 0.19f, -0.02f), new Vector3(0.06f, 0.05f, 0.006f));
            b.Paint(Chrome).Sphere(new Vector3(-0.21f + i * 0.085f, 0.04f, -0.046f), 0.009f, 4);
        }
    }

    private static Mesh Barrels()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 6; i++)
        {
            // SinCosPi takes half turns, so i / 3f puts the barrels 60 degrees apart. Neighbours
            // are 0.072 from centre to centre and 0.054 thick, which leaves a gap of 0.018. An
            // even count lets the two paints alternate all the way round.
            var (sin, cos) = float.SinCosPi(i / 3f);
            var offset = new Vector3(sin, cos, 0) * 0.072f;
            b.Paint(i % 2 == 0 ? Steel : Dark).Cylinder(offset.WithZ(0.6f), offset.WithZ(1.55f), 0.027f, sides: 6);
        }

        foreach (float z in new[] { 0.95f, 1.42f })
        {
            b.Paint(Black).Cylinder(Vector3.Forward * z, Vector3.Forward * (z + 0.05f), 0.115f, sides: 6);
        }

        return b.Build();
    }
}
