/*
 * Turns a place's layers, lamps and halos into a BakedScenery. Bake gathers the shadow casters
 * into one ShadowTree, then lights the layers in two ways: LightVertices multiplies light into
 * vertex colours, and LightFaces gives flat faces patches of one shared lightmap and points Uv2 at
 * them. The layers are cut only after both, because each batch copies the finished colours and Uv2
 * out of its layer's mesh. The meshes are changed in place, so baking the same layers again would
 * darken or tint their colours twice.
 */
namespace Vorlax.Engine.Graphics;

/// <summary>Lights a place once, on all processors, and cuts it into batches. It writes the light into the layers' own meshes.</summary>
public sealed class SceneryBaker
{
    /// <summary>
    /// Must stay at least as wide as the widest LightChart, which is 1000 texels, or a chart would
    /// overrun its shelf.
    /// </summary>
    private const int LightmapWidth = 1024;
    private const float GroundTexelsPerMetre = 5.5f;
    private const float WallTexelsPerMetre = 2.8f;
    private const float GridSpacing = 1;
    private const float ChestHeight = 1.2f;

    /// <summary>How bright a fully glowing vertex shows.</summary>
    private const float GlowLight = 1.25f;

    /// <summary>
    /// One entry for each face, filled by LightFaces. Ground faces share a single chart, so a chart
    /// can occur many times.
    /// </summary>
    private readonly List<(LightChart Chart, Mesh Mesh, int First, int Count)> faces = [];
    private readonly IReadOnlyList<SceneryLayer> layers;
    private readonly LightTracer tracer;

    private SceneryBaker(IReadOnlyList<SceneryLayer> layers, LightTracer tracer)
    {
        this.layers = layers;
        this.tracer = tracer;
    }

    /// <param name="unseen">Casts shadows and is not drawn: the bulk behind the façades.</param>
    /// <param name="pieces">The props that the lens passes through, by the numbers that their vertices' first bones hold.</param>
    public static BakedScenery Bake(Atmosphere air, IReadOnlyList<SceneryLayer> layers, Mesh unseen, IEnumerable<BakedLamp> lamps,
        IEnumerable<Halo> halos, IReadOnlyList<SceneryPiece>? pieces = null)
    {
        // Ground and see-through layers cast no shadow. The lookup parts what never fades (false)
        // from what the lens passes through (true), and gives an empty run for a missing key.
        var casters = layers.Where(layer => layer is { CastsShadows: true, Lighting: not Lighting.Ground, Blend: BlendMode.Opaque })
            .ToLookup(layer => layer.IsPassed, layer => layer.Mesh);
        var shadows = new ShadowTree([unseen, .. casters[false]], [.. casters[true]]);
        var baker = new SceneryBaker(layers, new LightTracer(air, [.. lamps], shadows));
        var ground = Bounds.Around([.. layers.Where(layer => layer.Lighting == Lighting.Ground).SelectMany(layer => layer.Mesh.Positions)]);
        baker.LightVertices();
        var lightmap = baker.LightFaces(ground);
        // AsOrdered keeps the batches in the order of their layers, although the layers are cut
        // side by side.
        SceneryBatch[] batches = [.. layers.AsParallel().AsOrdered().SelectMany(SceneryBatcher.Cut)];
        return new BakedScenery(batches, [.. halos], lightmap, baker.LightAir(ground)) { Pieces = pieces ?? [] };
    }

    /// <summary>Lays charts out in shelves, tallest first, and returns the height that they take.</summary>
    private static int Pack(IEnumerable<LightChart> charts)
    {
        var (x, shelfTop, shelfBottom) = (0, 0, 0);
        // With the tallest first, a shelf's first chart sets its height and the later ones fit
        // beneath it.
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            // With x at 1000, a chart 30 wide would end at 1030, past 1024, so it opens a new
            // shelf at x 0, just below the tallest chart so far.
            if (x + chart.Width > LightmapWidth)
            {
                (x, shelfTop) = (0, shelfBottom);
            }

            chart.Corner = (x, shelfTop);
            x += chart.Width;
            shelfBottom = Math.Max(shelfBottom, shelfTop + chart.Height);
        }

        return shelfBottom;
    }

    /// <summary>The runs of vertices that make up each flat face; a builder gives every face its own, in order.</summary>
    private static IEnumerable<(int First, int Count)> FacesOf(Mesh mesh)
    {
        int[] indices = mesh.Indices;
        var (first, last) = (0, -1);
        for (int i = 0; i < indices.Length; i += 3)
        {
            int lowest = Math.Min(indices[i], Math.Min(indices[i + 1], indices[i + 2]));
            // A triangle that shares no vertex with what came before starts a new face. Indices 0
            // 1 2, 0 2 3, 4 5 6 give the runs (0, 4) and (4, 3), as 4 lies past the last vertex,
            // 3.
            if (lowest > last && last >= 0)
            {
                yield return (first, last - first + 1);
                first = last + 1;
            }

            last = Math.Max(last, Math.Max(indices[i], Math.Max(indices[i + 1], indices[i + 2])));
        }

        if (last >= 0)
        {
            yield return (first, last - first + 1);
        }
    }

    private void LightVertices()
    {
        foreach (var layer in layers.Where(layer => layer.Lighting == Lighting.Vertex))
        {
            var mesh = layer.Mesh;
            bool isNumbered = layer.IsPassed && mesh.BoneWeights.Length > 0;
            // Each vertex is traced a little way into its face: right on an edge, it would see the wrong side of its neighbours.
            var inwards = new Vector3[mesh.Positions.Length];
            int[] indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i++)
            {
                int triangle = i - i % 3;
                var middle = (mesh.Positions[indices[triangle]] + mesh.Positions[indices[triangle + 1]]
                    + mesh.Positions[indices[triangle + 2]]) / 3;
                // The shift is 40% of the way to the triangle's middle, but at most 0.2: a middle
                // 1 away would give 0.4 and is cut to 0.2. A vertex that several triangles share
                // takes the shift of the last.
                inwards[indices[i]] = Vector3.MoveTowards(Vector3.Zero, (middle - mesh.Positions[indices[i]]) * 0.4f, 0.2f);
            }

            Parallel.For(0, mesh.Positions.Length, i =>
            {
                // A fully glowing vertex skips the rays, since the blend below would discard their
                // result. A numbered vertex passes its own prop, which keeps its shadow when the
                // other fading props are taken away.
                var light = mesh.Glow[i] < 1 ? tracer.AtVertex(mesh.Positions[i] + inwards[i], mesh.Normals[i],
                    isNumbered ? mesh.BoneWeights[i].First : -1) : Vector3.Zero;
                // Halved like the lightmap in WriteRow: the tracer's light stays below 1.75, so it
                // is stored below 0.875.
                mesh.Colors[i] *= Color.From(Vector3.Lerp(light, new Vector3(GlowLight), mesh.Glow[i]) / 2);
            });
        }
    }

    private Texture LightFaces(Bounds ground)
    {
        // Two opposite corners are enough for a chart's bounds. At 5.5 texels per metre the chart
        // meets its limit of 1000 at about 182 metres, beyond which its texels grow coarser.
        var floor = new LightChart([ground.Min.Flat, ground.Max.Flat], Vector3.UnitY, GroundTexelsPerMetre);
        foreach (var (mesh, lighting) in layers.Where(layer => layer.Lighting != Lighting.Vertex))
        {
            mesh.Uv2 = new Vector2[mesh.Positions.Length];
            foreach (var (first, count) in FacesOf(mesh))
            {
                var corners = mesh.Positions.AsSpan(first, count);
                if (lighting == Lighting.Ground)
                {
                    // Marks the texels near this face. The marks add up over the calls and must be
                    // complete before TraceRow reads them.
                    floor.Need(corners);
                }

                // The first vertex's normal and position fix the plane of the whole chart, so the
                // run must be flat.
                faces.Add((lighting == Lighting.Ground ? floor : new LightChart(corners, mesh.Normals[first], WallTexelsPerMetre),
                    mesh, first, count));
            }
        }

        var charts = faces.Select(face => face.Chart).Distinct().ToList();
        // Pack also sets each chart's Corner, which WriteRow and UvOf rely on. Without charts the
        // height is still 1.
        var lightmap = new Texture(LightmapWidth, Math.Max(1, Pack(charts)));
        var rows = charts.SelectMany(chart => Enumerable.Range(0, chart.Height), (chart, y) => (Chart: chart, Y: y)).ToList();
        // All rows are traced before any is written, because WriteRow averages texels from
        // neighbouring rows.
        Parallel.ForEach(rows, row => row.Chart.TraceRow(row.Y, tracer));
        Parallel.ForEach(rows, row => row.Chart.WriteRow(row.Y, lightmap));
        foreach (var (chart, mesh, first, count) in faces)
        {
            for (int i = first; i < first + count; i++)
            {
                mesh.Uv2[i] = chart.UvOf(mesh.Positions[i], lightmap);
            }
        }

        return lightmap;
    }

    private LightGrid LightAir(Bounds ground)
    {
        // Off the whole metres, on which walls stand.
        var origin = ground.Min.XZ - new Vector2(GridSpacing / 2);
        // Ground 10 metres wide gets 12 columns, so that the grid, which starts half a step before
        // one edge, also reaches past the other.
        var grid = new LightGrid(origin, GridSpacing, (int)(ground.Size.X / GridSpacing) + 2, (int)(ground.Size.Z / GridSpacing) + 2);
        Parallel.For(0, grid.Rows, row =>
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                grid.Set(column, row, tracer.InTheAir(grid.PointAt(column, row).AtHeight(ChestHeight)));
            }
        });
        return grid;
    }
}
