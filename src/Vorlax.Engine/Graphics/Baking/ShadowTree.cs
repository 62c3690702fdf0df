using System.Runtime.CompilerServices;

namespace Vorlax.Engine.Graphics;

/// <summary>A tree of boxes over triangles that answers one question fast: is anything in the way?</summary>
/// <remarks>A bake is over before the runtime would get round to optimising its loops, so they ask for that from the start.</remarks>
public sealed class ShadowTree
{
    private const int LeafSize = 4;
    private const int Bins = 8;
    private const int MaxDepth = 60;

    /// <summary>The prop number of what never fades.</summary>
    private const int Fixed = -1;

    /// <summary>The prop number of what fades but belongs to no prop of its own.</summary>
    private const int Unnumbered = -2;

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;
    private int nodeCount = 1;

    /// <param name="fading">
    /// Props that the renderer can fade away, each vertex of which holds in its first bone the number of its prop. A ray can be asked
    /// to see through them.
    /// </param>
    public ShadowTree(IReadOnlyList<Mesh> meshes, IReadOnlyList<Mesh>? fading = null)
    {
        fading ??= [];
        triangles = new Triangle[meshes.Concat(fading).Sum(mesh => mesh.TriangleCount)];
        int count = 0;
        foreach (var (mesh, fades) in meshes.Select(mesh => (mesh, false)).Concat(fading.Select(mesh => (mesh, true))))
        {
            var (points, indices) = (mesh.Positions, mesh.Indices);
            bool isNumbered = fades && mesh.BoneWeights.Length > 0;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var a = points[indices[i]];
                int prop = !fades ? Fixed : isNumbered ? mesh.BoneWeights[indices[i]].First : Unnumbered;
                triangles[count++] = new Triangle(a, points[indices[i + 1]] - a, points[indices[i + 2]] - a, prop);
            }
        }

        nodes = new Node[triangles.Length * 2 + 1];
        Build(0, 0, triangles.Length, 0);
    }

    /// <param name="frontsOnly">Lets a ray that starts inside a solid leave it.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Blocks(Vector3 origin, Vector3 direction, float length, bool frontsOnly) =>
        Walk(origin, direction, length, frontsOnly, anyHit: true).Triangle >= 0;

    /// <summary>
    /// Whether anything is in the way, and whether something still is once every prop that fades, but the one numbered
    /// <paramref name="own"/>, is gone.
    /// </summary>
    /// <param name="own">The prop that the ray leaves, or a negative number for none.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (bool Blocked, bool BlockedWithoutFaded) BlocksBesideFaded(Vector3 origin, Vector3 direction, float length, bool frontsOnly,
        int own)
    {
        var (_, met, metFaded) = Walk(origin, direction, length, frontsOnly, anyHit: true, seesThroughFadedBut: own < 0 ? Fixed : own);
        return (met >= 0 || metFaded, met >= 0);
    }

    /// <summary>
    /// Where a ray first meets a triangle within some length, and the two sides of that triangle from its corner, in the space of
    /// the meshes; null where it meets none.
    /// </summary>
    /// <param name="frontsOnly">Whether only the faces turned to the ray count.</param>
    public (float Distance, Vector3 First, Vector3 Second)? Nearest(Vector3 origin, Vector3 direction, float length, bool frontsOnly)
    {
        var (distance, nearest, _) = Walk(origin, direction, length, frontsOnly, anyHit: false);
        return nearest < 0 ? null : (distance, triangles[nearest].First, triangles[nearest].Second);
    }

    /// <summary>The triangle that a ray meets within some length, and how far along; with <paramref name="anyHit"/>, the first found.</summary>
    /// <param name="seesThroughFadedBut">
    /// If given, the ray passes through the props that fade, but this one, and only tells whether it met any of them.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Distance, int Triangle, bool MetFaded) Walk(Vector3 origin, Vector3 direction, float length, bool frontsOnly,
        bool anyHit, int? seesThroughFadedBut = null)
    {
        bool metFaded = false;
        var inverse = Vector3.One / (direction + new Vector3(1e-7f));
        Span<int> pending = stackalloc int[MaxDepth + 2];
        pending[0] = 0;
        int met = -1;
        for (int count = triangles.Length > 0 ? 1 : 0; count > 0;)
        {
            ref readonly var node = ref nodes[pending[--count]];
            var toMin = (node.Box.Min - origin) * inverse;
            var toMax = (node.Box.Max - origin) * inverse;
            var enter = Vector3.MinNative(toMin, toMax);
            var leave = Vector3.MaxNative(toMin, toMax);
            if (float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                > float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, length)))
            {
                continue;
            }

            if (node.Count == 0)
            {
                pending[count++] = node.First;
                pending[count++] = node.First + 1;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (triangles[i].DistanceTo(origin, direction, length, frontsOnly) is { } distance)
                {
                    if (seesThroughFadedBut is { } own && triangles[i].Prop != Fixed && triangles[i].Prop != own)
                    {
                        metFaded = true;
                        continue;
                    }

                    (length, met) = (distance, i);
                    if (anyHit)
                    {
                        return (length, met, metFaded);
                    }
                }
            }
        }

        return (length, met, metFaded);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Build(int index, int first, int count, int depth)
    {
        var own = triangles.AsSpan(first, count);
        var box = Box.Empty;
        var middles = Box.Empty;
        foreach (ref readonly var triangle in own)
        {
            box += triangle.Box;
            middles += new Box(triangle.Middle, triangle.Middle);
        }

        int lower = count > LeafSize && depth < MaxDepth ? Split(own, middles) : 0;
        if (lower == 0 || lower == count)
        {
            nodes[index] = new Node(box, first, count);
            return;
        }

        int children = Interlocked.Add(ref nodeCount, 2) - 2;
        nodes[index] = new Node(box, children, 0);
        if (depth < 3)
        {
            BuildSideBySide(children, first, lower, count, depth + 1);
        }
        else
        {
            Build(children, first, lower, depth + 1);
            Build(children + 1, first + lower, count - lower, depth + 1);
        }
    }

    private void BuildSideBySide(int children, int first, int lower, int count, int depth) =>
        Parallel.Invoke(() => Build(children, first, lower, depth), () => Build(children + 1, first + lower, count - lower, depth));

    /// <summary>Sorts triangles to either side of the cut that leaves rays the least to test, and returns how many lie below it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Split(Span<Triangle> own, Box middles)
    {
        var size = middles.Max - middles.Min;
        int axis = size.X > MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
        float start = middles.Min[axis];
        float scale = Bins * 0.999f / MathF.Max(size[axis], 1e-6f);
        Span<Box> boxes = stackalloc Box[Bins];
        Span<int> counts = stackalloc int[Bins];
        boxes.Fill(Box.Empty);
        foreach (ref readonly var triangle in own)
        {
            int bin = (int)((triangle.Middle[axis] - start) * scale);
            boxes[bin] += triangle.Box;
            counts[bin]++;
        }

        Span<float> costs = stackalloc float[Bins];
        var (below, above, belowCount, aboveCount) = (Box.Empty, Box.Empty, 0, 0);
        for (int i = 1; i < Bins; i++)
        {
            below += boxes[i - 1];
            belowCount += counts[i - 1];
            costs[i] += below.Area * belowCount;
            above += boxes[Bins - i];
            aboveCount += counts[Bins - i];
            costs[Bins - i] += above.Area * aboveCount;
        }

        int cut = 1;
        for (int i = 2; i < Bins; i++)
        {
            cut = costs[i] < costs[cut] ? i : cut;
        }

        int lower = 0;
        for (int i = 0; i < own.Length; i++)
        {
            if ((int)((own[i].Middle[axis] - start) * scale) < cut)
            {
                (own[lower], own[i]) = (own[i], own[lower]);
                lower++;
            }
        }

        return lower;
    }

    /// <summary>A leaf's run of triangles or, with a count of 0, a branch's two children.</summary>
    private readonly record struct Node(Box Box, int First, int Count);

    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public static Box Empty => new(new Vector3(1e9f), new Vector3(-1e9f));

        public float Area => Vector3.Dot(Max - Min, Vector3.Shuffle(Max - Min, 1, 2, 0));

        public static Box operator +(Box a, Box b) => new(Vector3.MinNative(a.Min, b.Min), Vector3.MaxNative(a.Max, b.Max));
    }

    /// <param name="Prop">The number of the prop that fades to which it belongs, or a negative number.</param>
    private readonly record struct Triangle(Vector3 Corner, Vector3 First, Vector3 Second, int Prop)
    {
        public Vector3 Middle => Corner + (First + Second) / 3;

        public Box Box => new(
            Corner + Vector3.MinNative(Vector3.Zero, Vector3.MinNative(First, Second)),
            Corner + Vector3.MaxNative(Vector3.Zero, Vector3.MaxNative(First, Second)));

        /// <summary>How far along a ray it meets this triangle, if it does within the length.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float? DistanceTo(Vector3 origin, Vector3 direction, float length, bool frontsOnly)
        {
            var across = Vector3.Cross(direction, Second);
            float facing = Vector3.Dot(First, across);
            if ((frontsOnly ? facing : MathF.Abs(facing)) < 1e-9f)
            {
                return null;
            }

            var offset = (origin - Corner) / facing;
            float u = Vector3.Dot(offset, across);
            if (u < 0 || u > 1)
            {
                return null;
            }

            var lifted = Vector3.Cross(offset, First);
            float v = Vector3.Dot(direction, lifted);
            float distance = Vector3.Dot(Second, lifted);
            return v >= 0 && u + v <= 1 && distance > 0 && distance < length ? distance : null;
        }
    }
}
