namespace Vorlax.Engine.Graphics;

/// <summary>Flat closed shapes, as lists of corners in either direction.</summary>
public static class Outline
{
    /// <summary>Positive when the corners run anticlockwise with x right and y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        float twice = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            twice += Cross(corners[i], corners[(i + 1) % corners.Length]);
        }

        return twice / 2;
    }

    /// <summary>The shape with every edge moved inwards.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> corners, float distance)
    {
        float inwards = MathF.Sign(SignedArea(corners)) * distance;
        var result = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var before = LeftOf(corners[i] - corners[(i + corners.Length - 1) % corners.Length]);
            var after = LeftOf(corners[(i + 1) % corners.Length] - corners[i]);

            // The limit keeps needle-sharp corners from shooting across the shape.
            result[i] = corners[i] + (before + after) * inwards / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }

        return result;
    }

    /// <summary>Cuts a shape, which may be concave, into triangles that run the way it does.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> corners)
    {
        float direction = SignedArea(corners) < 0 ? -1 : 1;
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            int ear = 0;
            while (ear < left.Count - 1 && !IsEar(corners, left, ear, direction))
            {
                ear++;
            }

            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> corners, List<int> left, int at, float direction)
    {
        var a = corners[left[(at + left.Count - 1) % left.Count]];
        var b = corners[left[at]];
        var c = corners[left[(at + 1) % left.Count]];
        if (Cross(b - a, c - b) * direction <= 0)
        {
            return false;
        }

        foreach (int index in left)
        {
            var p = corners[index];
            bool inside = Cross(b - a, p - a) * direction >= 0 && Cross(c - b, p - b) * direction >= 0
                && Cross(a - c, p - c) * direction >= 0;
            if (inside && p != a && p != b && p != c)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
