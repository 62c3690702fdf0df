namespace Vorlax.Content.Places;

/// <summary>Shapes by the point that they stand on, which is how scenery is measured.</summary>
public static class Shorthand
{
    public static MeshBuilder Block(this MeshBuilder b, float x, float y, float z, float width, float height, float depth,
        float bevel = 0, Vector2? top = null) =>
        b.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth), bevel, top);

    public static MeshBuilder Post(this MeshBuilder b, float x, float y, float z, float radius, float height, int sides = 6,
        float? topRadius = null) =>
        b.Cylinder(new Vector3(x, y, z), new Vector3(x, y + height, z), radius, topRadius, sides);

    /// <summary>A thin bar with open ends.</summary>
    public static MeshBuilder Rod(this MeshBuilder b, Vector3 from, Vector3 to, float thickness) =>
        b.Cylinder(from, to, thickness * 0.7f, sides: 4, caps: false);

    /// <summary>An upright rectangle that faces +z.</summary>
    public static MeshBuilder Face(this MeshBuilder b, float left, float bottom, float right, float top, float z = 0) =>
        b.Quad(new(right, top, z), new(left, top, z), new(left, bottom, z), new(right, bottom, z));

    /// <summary>A quad seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder b, Vector3 first, Vector3 second, Vector3 third, Vector3 fourth) =>
        b.Quad(first, second, third, fourth).Quad(fourth, third, second, first);

    /// <summary>Four legs under the corners of a rectangle about the origin.</summary>
    public static MeshBuilder Legs(this MeshBuilder b, float width, float depth, float height, float thickness)
    {
        for (int i = 0; i < 4; i++)
        {
            var foot = new Vector3((i % 2 - 0.5f) * width, 0, (i / 2 - 0.5f) * depth);
            b.Rod(foot, foot.WithY(height), thickness);
        }

        return b;
    }
}
