namespace Vorlax.Content.Characters;

/// <summary>What flies off a zombie, each about the joint at which it was severed.</summary>
public static class Limbs
{
    public static Mesh Head { get; } = Cut(Joint.Head, 0.05f);

    public static Mesh Arm { get; } = Cut(Joint.ForearmL, 0.045f);

    public static Mesh Leg { get; } = Cut(Joint.CalfL, 0.06f);

    private static Mesh Cut(Joint joint, float girth) => new MeshBuilder()
        .Add(Bodies.Enemy("E_TSHIRT").Severed(joint))
        .Paint(0x7a1512).Sphere(Vector3.Zero, new Vector3(girth, girth * 0.6f, girth), 6)
        .Paint(0xe2d8b8).Cylinder(new Vector3(0f, -0.06f, 0f), new Vector3(0f, 0.06f, 0f), 0.014f, sides: 5)
        .Build(joint.ToString());
}
