namespace Vorlax.Engine.Graphics;

// Flat faces, boxes and extrusions.
public sealed partial class MeshBuilder
{
    /// <summary>Seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    /// <summary>Seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon([a, b, c, d]);

    /// <summary>A quad that shows a part of the texture; the corners are its top left, top right, bottom right and bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv)
    {
        int first = vertices.Count;
        Polygon([a, b, c, d]);
        for (int i = 0; first + i < vertices.Count; i++)
        {
            var corner = new Vector2(uv.X + (i is 1 or 2 ? uv.Width : 0), uv.Y + (i >= 2 ? uv.Height : 0));
            vertices[first + i] = vertices[first + i] with { Uv = corner };
        }

        return this;
    }

    /// <summary>A one-sided rectangle that faces along <paramref name="normal"/> and shows the whole texture, or a part of it.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 normal, Rect? uv = null)
    {
        normal = Direction(normal);
        var right = Direction(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
        var up = Vector3.Cross(right, normal) * size.Y / 2;
        right *= size.X / 2;
        return Quad(center - right + up, center + right + up, center + right - up, center - right - up, uv ?? new Rect(0, 0, 1, 1));
    }

    /// <summary>A flat face, which may be concave, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        AddFace(corners, Color, []);
        return this;
    }

    /// <summary>A box; a bevel cuts its edges (44 triangles in place of 12), and <paramref name="top"/> scales its top's x and z.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Vector2? top = null)
    {
        var half = Vector3.Abs(size) / 2;
        var taper = top ?? Vector2.One;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);

        // Where the face that looks along an axis ends, towards one of the box's eight corners.
        Vector3 Corner(Vector3 signs, int axis)
        {
            var reach = half - new Vector3(bevel);
            reach[axis] = half[axis];
            var point = reach * signs;
            var scale = Vector2.Lerp(Vector2.One, taper, half.Y > 0 ? (point.Y / half.Y + 1) / 2 : 0);
            return center + point * new Vector3(scale.X, 1, scale.Y);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3;
            var u = Axis(next);
            var v = Axis((axis + 2) % 3);
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var w = Axis(axis) * sign;
                AddFacing(w, [Corner(w - u - v, axis), Corner(w + u - v, axis), Corner(w + u + v, axis), Corner(w - u + v, axis)]);
                for (int side = -1; side <= 1 && bevel > 0; side += 2)
                {
                    var edge = w + u * side;
                    AddFacing(edge, [Corner(edge - v, axis), Corner(edge + v, axis), Corner(edge + v, next), Corner(edge - v, next)]);
                }
            }
        }

        for (int i = 0; i < 8 && bevel > 0; i++)
        {
            var signs = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            AddFacing(signs, [Corner(signs, 0), Corner(signs, 1), Corner(signs, 2)]);
        }

        return this;
    }

    /// <summary>A box turned about its centre by Euler angles.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Vector3 euler, float bevel = 0, Vector2? top = null)
    {
        using (At(center, euler))
        {
            return Box(Vector3.Zero, size, bevel, top);
        }
    }

    /// <summary>A box that reaches from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        var along = to - from;
        var up = MathF.Abs(Direction(along).Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        using (At((from + to) / 2, Quaternion.Facing(along, up)))
        {
            return Box(Vector3.Zero, new Vector3(width, height, along.Length()), bevel);
        }
    }

    /// <summary>A front view, as (x, y) corners, given thickness along z around <paramref name="z"/>.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0, float z = 0) =>
        AddExtrusion(outline, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, z, depth, bevel);

    /// <summary>A side view, as (z, y) corners, given thickness along x around <paramref name="x"/>: guns, cars, boots.</summary>
    public MeshBuilder ExtrudeSide(ReadOnlySpan<Vector2> outline, float width, float bevel = 0, float x = 0) =>
        AddExtrusion(outline, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, x, width, bevel);

    /// <summary>A floor plan, as (x, z) corners, raised from <paramref name="y"/>.</summary>
    public MeshBuilder ExtrudeUp(ReadOnlySpan<Vector2> outline, float height, float bevel = 0, float y = 0) =>
        AddExtrusion(outline, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, y + height / 2, height, bevel);

    private static Vector3 Axis(int index) => index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ;

    /// <summary>Points out of the face's front, and is twice as long as its area.</summary>
    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    private MeshBuilder AddExtrusion(ReadOnlySpan<Vector2> outline, Vector3 u, Vector3 v, Vector3 w, float middle, float thickness,
        float bevel)
    {
        Vector3[] Layer(Vector2[] corners, float offset) =>
            [.. corners.Select(corner => u * corner.X + v * corner.Y + w * (middle + offset))];

        var outer = outline.ToArray();
        float half = thickness / 2;
        bevel = MathF.Min(bevel, half * 0.95f);
        var inner = Outline.Inset(outline, bevel);
        Vector3[][] layers = bevel > 0
            ? [Layer(inner, -half), Layer(outer, bevel - half), Layer(outer, half - bevel), Layer(inner, half)]
            : [Layer(outer, -half), Layer(outer, half)];
        return AddSkin([.. layers.Select(layer => new Section(layer, Color, null))], smooth: false, caps: true);
    }

    private void AddFacing(Vector3 outwards, Span<Vector3> corners)
    {
        if (Vector3.Dot(AreaVector(corners), outwards) < 0)
        {
            corners.Reverse();
        }

        AddFace(corners, Color, []);
    }

    private void AddFace(ReadOnlySpan<Vector3> corners, Color color, ReadOnlySpan<BoneWeight?> bones)
    {
        var normal = AreaVector(corners);
        if (normal.LengthSquared() < 1e-20f)
        {
            return;
        }

        color = Mottled(color);
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            AddVertex(corners[i], normal, color, bones.IsEmpty ? null : bones[i % bones.Length]);
        }

        if (corners.Length <= 4)
        {
            // A dented quad has to be cut from its dent.
            int start = corners.Length == 4 && (IsDent(corners, 1, normal) || IsDent(corners, 3, normal)) ? 1 : 0;
            for (int i = 2; i < corners.Length; i++)
            {
                int b = (start + i - 1) % corners.Length;
                int c = (start + i) % corners.Length;
                if (corners[start] != corners[b] && corners[b] != corners[c] && corners[c] != corners[start])
                {
                    AddTriangle(first + start, first + b, first + c);
                }
            }

            return;
        }

        var across = Direction(Vector3.Cross(normal, MathF.Abs(Direction(normal).Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Direction(Vector3.Cross(normal, across));
        var flat = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            flat[i] = new Vector2(Vector3.Dot(corners[i], across), Vector3.Dot(corners[i], up));
        }

        var triangles = Outline.Triangulate(flat);
        for (int i = 0; i < triangles.Count; i += 3)
        {
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    private static bool IsDent(ReadOnlySpan<Vector3> quad, int at, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(quad[at] - quad[at - 1], quad[(at + 1) % 4] - quad[at]), normal) < 0;
}
