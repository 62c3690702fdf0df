/*
 * Models the battle props from simple solids, with sizes given directly in the mesh's units and no
 * scaling as in GunSketch. Each property runs its drawing once, when the class is initialised, and
 * then returns the same mesh, so a change made to that mesh would reach all its users. Model
 * supplies a fresh builder for each. A colour set by Paint holds until the next Paint, so the
 * order of the calls matters.
 */
using static Vorlax.Content.Weapons.Finish;

namespace Vorlax.Content.Weapons;

/// <summary>The meshes of the battle props and the ammunition box, a little larger than life so that they read at a distance.</summary>
public static class PropModels
{
    /// <summary>
    /// The stand's top is at 0.5 and the head reaches 0.11 below its own centre, so a head centred
    /// at this height sits just above the stand.
    /// </summary>
    public const float TurretHeight = 0.62f;

    public static Mesh Medkit { get; } = Model(b =>
    {
        b.Paint(Snow).Box(Vector3.Zero, new Vector3(0.3f, 0.21f, 0.11f), 0.025f);
        // The cross is 0.115 deep against the case's 0.11, so it shows on the front and back
        // without its faces coinciding with the case's.
        b.Paint(Red, 0.5f).Box(Vector3.Zero, new Vector3(0.14f, 0.045f, 0.115f)).Box(Vector3.Zero, new Vector3(0.045f, 0.14f, 0.115f));
        b.Paint(Dark).Tube([new(-0.06f, 0.1f, 0), new(-0.05f, 0.14f, 0), new(0.05f, 0.14f, 0), new(0.06f, 0.1f, 0)], 0.01f);
    });

    public static Mesh Adrenaline { get; } = Model(b =>
    {
        b.Paint(Amber, 0.7f).Cylinder(Vector3.Down * 0.08f, Vector3.Up * 0.08f, 0.028f);
        // Each point is a radius and a height. The needle widens from 0.002 at its tip to a collar
        // of 0.032, which overlaps the glass cylinder's lower end.
        b.Paint(Chrome).Lathe([new(0.002f, -0.19f), new(0.004f, -0.11f), new(0.032f, -0.09f), new(0.032f, -0.07f)]);
        b.Lathe([new(0.045f, 0.08f), new(0.045f, 0.09f), new(0.01f, 0.09f), new(0.01f, 0.15f), new(0.035f, 0.15f), new(0.035f, 0.16f)]);
    });

    public static Mesh Grenade { get; } = Model(b =>
    {
        b.Paint(Olive, 0.2f).Sphere(Vector3.Zero, new Vector3(0.075f, 0.095f, 0.075f));
        // The band is a hair wider than the body's 0.075, or it would be hidden inside.
        b.Paint(Amber, 0.4f).Cylinder(Vector3.Up * 0.02f, Vector3.Up * 0.04f, 0.076f);
        b.Paint(Steel).Cylinder(Vector3.Up * 0.08f, Vector3.Up * 0.125f, 0.025f);
        b.Tube([new(0, 0.125f, 0), new(0.06f, 0.11f, 0), new(0.09f, 0, 0)], 0.01f, sides: 4);
    });

    public static Mesh Landmine { get; } = Model(b =>
    {
        // The outline starts at height 0, so the mine rests on its origin, whereas the medkit and
        // the grenade are centred on theirs.
        b.Paint(Olive).Lathe([new(0.26f, 0), new(0.27f, 0.05f), new(0.22f, 0.1f)], 12);
        b.Paint(Amber).Torus(Vector3.Up * 0.1f, 0.17f, 0.03f);
        b.Paint(Dark).Lathe([new(0.13f, 0.1f), new(0.11f, 0.135f)]);
        b.Paint(Red, 1).Sphere(Vector3.Up * 0.14f, 0.035f, 6);
    });

    public static Mesh Decoy { get; } = Model(b =>
    {
        b.Paint(Red, 0.2f);
        // Sticks 0.08 thick lie 0.07 apart, so they touch with no gap. The black box wraps their
        // middle and leaves the ends showing.
        for (int stick = -1; stick <= 1; stick++)
        {
            b.Cylinder(new Vector3(-0.16f, -0.04f, stick * 0.07f), new Vector3(0.16f, -0.04f, stick * 0.07f), 0.04f);
        }

        b.Paint(Black).Box(new Vector3(0, 0, 0), new Vector3(0.14f, 0.17f, 0.23f), 0.015f);
        b.Paint(Chrome).Lathe([new(0.02f, 0.08f), new(0.035f, 0.14f), new(0.1f, 0.2f)]);
        b.Paint(Lens, 1).Sphere(Vector3.Up * 0.21f, 0.035f, 6);
    });

    public static Mesh TurretStand { get; } = Model(b =>
    {
        b.Paint(Dark).Lathe([new(0.08f, 0.25f), new(0.05f, 0.35f), new(0.05f, 0.46f), new(0.11f, 0.5f)], 8);
        for (int leg = 0; leg < 3; leg++)
        {
            // The feet lie 120 degrees apart on a circle of radius 0.42. Raising each pad by half
            // its thickness of 0.03 puts its underside on the ground.
            var foot = Quaternion.FromEuler(0, leg * 120, 0) * Vector3.Forward * 0.42f;
            b.Paint(Steel).Beam(Vector3.Up * 0.36f, foot, 0.045f, 0.045f).Paint(Black)
                .Box(foot.WithY(0.015f), new Vector3(0.11f, 0.03f, 0.11f));
        }
    });

    public static Mesh TurretHead { get; } = Model(b =>
    {
        b.Paint(Amber).Box(Vector3.Zero, new Vector3(0.26f, 0.22f, 0.42f), 0.04f, new Vector2(0.8f, 0.85f));
        b.Paint(Black).Box(new Vector3(0, 0, -0.06f), new Vector3(0.265f, 0.225f, 0.05f), 0.02f);
        b.Paint(Olive).Cylinder(new Vector3(0.12f, -0.02f, 0), new Vector3(0.25f, -0.02f, 0), 0.12f);
        b.Paint(Dark).Box(new Vector3(0, 0.14f, 0.08f), new Vector3(0.08f, 0.07f, 0.16f), 0.012f);
        b.Paint(Red, 1).Sphere(new Vector3(0, 0.14f, 0.16f), 0.025f, 6).Sphere(new Vector3(0, -0.08f, 0.21f), 0.02f, 6);
    });

    /// <summary>Along y, the axis that the turret spins it about.</summary>
    public static Mesh TurretBarrels { get; } = Model(b =>
    {
        // The barrels stand a quarter turn apart and reach 0.053 from the axis, so the clamp's
        // radius of 0.062 encloses all four.
        for (int i = 0; i < 4; i++)
        {
            var offset = Quaternion.FromEuler(0, i * 90, 0) * Vector3.Forward * 0.036f;
            b.Paint(Steel).Cylinder(offset, offset.WithY(0.4f), 0.017f, sides: 5);
        }

        b.Paint(Black).Cylinder(Vector3.Up * 0.3f, Vector3.Up * 0.34f, 0.062f);
    });

    /// <summary>An open crate of rounds on a stack of closed ones.</summary>
    public static Mesh AmmunitionBox { get; } = Model(b =>
    {
        for (int tier = 0; tier < 2; tier++)
        {
            // The crates are 0.43 high but stacked 0.44 apart; the straps, 0.44 high, close that
            // gap. The upper crate is turned by 7 degrees, and the turn ends with this block,
            // which is why the lid below repeats it.
            using (b.At(Vector3.Up * (0.22f + tier * 0.44f), new Vector3(0, tier * 7, 0)))
            {
                b.Paint(Olive).Box(Vector3.Zero, new Vector3(1.1f, 0.43f, 0.66f), 0.03f);
                b.Paint(Dark).Mirrored(() => b.Box(Vector3.Right * 0.38f, new Vector3(0.07f, 0.44f, 0.68f)));
                for (int stencil = -1; stencil <= 1; stencil++)
                {
                    // Each mark runs right through the crate and shows on both long sides. Its
                    // depth of 0.665 clears the crate's 0.66, and the narrowed top makes it look
                    // like a round.
                    b.Paint(Amber, 0.5f)
                        .Box(Vector3.Right * stencil * 0.1f, new Vector3(0.055f, 0.22f, 0.665f), top: new Vector2(0.4f, 1));
                }
            }
        }

        b.Paint(Olive).Box(new Vector3(-0.05f, 1.15f, -0.41f), new Vector3(1.1f, 0.62f, 0.05f), new Vector3(-14, 7, 0), 0.015f);
        for (int round = 0; round < 14; round++)
        {
            // The integer division picks one of seven columns and the remainder one of two rows:
            // round 5 stands in column 2, row 1, at x = -0.13 and z = 0.1. The feet start just
            // below the upper crate's top at 0.875, so none floats.
            var foot = new Vector3(-0.39f + round / 2 * 0.13f, 0.87f, round % 2 * 0.2f - 0.1f);
            b.Paint(Brass, 0.3f).Lathe([new(0.035f, 0), new(0.035f, 0.1f), new(0.005f, 0.19f)], 6, foot);
        }
    });

    private static Mesh Model(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder { Mottle = 0.05f };
        draw(builder);
        return builder.Build();
    }
}
