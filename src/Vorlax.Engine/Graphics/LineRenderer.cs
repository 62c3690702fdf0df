using System.Runtime.InteropServices;

namespace Vorlax.Engine.Graphics;

/// <summary>An unlit ribbon through points. The material's texture runs along it in u.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> points = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>If set, the colour changes to this along the line.</summary>
    public Color? EndColor { get; set; }

    /// <summary>If set, the width changes to this along the line.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Whether the points are in the world's space or in the object's.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Lies on the floor instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Metres of line for each repeat of the texture; 0 stretches it once over the whole line.</summary>
    public float TextureLength { get; set; }

    /// <summary>Draws only from point 0 to 1, from 2 to 3, and so on.</summary>
    public bool Dashed { get; set; }

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public int PointCount
    {
        get => points.Count;
        set
        {
            int before = points.Count;
            CollectionsMarshal.SetCount(points, value);
            CollectionsMarshal.AsSpan(points)[Math.Min(before, value)..].Clear();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var box = WorldSpace ? Bounds.Around(Points) : InWorld(Bounds.Around(Points));
            return new Bounds(box.Center, box.Size + new Vector3(Width));
        }
    }

    public void SetPoints(ReadOnlySpan<Vector3> values)
    {
        points.Clear();
        points.AddRange(values);
    }

    public void SetPoint(int index, Vector3 point) => points[index] = point;

    public Vector3 GetPoint(int index) => points[index];
}
