using System.Runtime.CompilerServices;
using Vorlax.Desktop.Rendering;

namespace Vorlax.Playtest;

/// <summary>
/// Counts the frames of fighting in which what the renderer draws see-through covers more than a fifth of the picture: the thinned
/// part of scenery and boxes before the lens or about the line of sight to the player, glass and shafts of light there, the props of
/// the scenery that are going as a whole near the lens, and bodies fading out at the lens. It needs no window: it asks the renderer's own view which things it thins and how far, by the very rule
/// that the shaders are given, and looks along a grid of rays through the picture for the surface that each meets first, as the
/// depth-first pass leaves only the nearest thinned surface to show.
/// </summary>
/// <remarks>
/// A body is posed from its bones as the model shader poses it. The hero is not counted: where the lens comes into him, that part
/// of him is cleared away and the rest is drawn solid.
/// </remarks>
internal sealed class VeilMeter
{
    /// <summary>The share of the picture that a veil must cover for the frame to count.</summary>
    private const float MostCover = 0.2f;

    /// <summary>
    /// A surface drawn see-through that shows more than this share of itself is there to be seen over what lies behind it, however
    /// faint; and one that shows more than the other reads as the solid thing itself.
    /// </summary>
    private const float Shows = 0.02f, ReadsSolid = 0.9f;

    private const int Columns = 48, Rows = 27;

    /// <summary>Metres: as the scenery painter, a batch no taller than this is a floor, which is never thinned.</summary>
    private const float FloorHeight = 0.5f;

    /// <summary>Metres before a thinned surface within which a solid of the scenery counts as lying on it rather than before it.</summary>
    private const float Precision = 0.01f;

    /// <summary>Models inside pages live on this layer, which no camera draws.</summary>
    private const int PageLayer = 5;

    private static readonly Vector2 Picture = new(1280, 720);
    private static readonly ConditionalWeakTable<Mesh, ShadowTree> Trees = [];
    private static readonly ConditionalWeakTable<Mesh, StrongBox<float>> Opacities = [];
    private static readonly ConditionalWeakTable<Mesh, Mesh[]> Pieces = [];

    private readonly View view = new();
    private readonly List<Thinned> items = [];

    public int Frames { get; private set; }

    public int VeiledFrames { get; private set; }

    /// <summary>The share of the picture veiled in the last frame that counted.</summary>
    public float LastCover { get; private set; }

    /// <summary>Whether the last frame that counted was veiled.</summary>
    public bool IsVeiled => LastCover > MostCover;

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (!SightMeter.IsFighting)
        {
            return;
        }

        var camera = ((TPSSimpleCameraScript)GameApp.Battle.GetCamera()).cameraComponent;
        view.LookThrough(camera, Picture, detail: 1);
        Gather(camera);
        Frames++;
        LastCover = items.Count == 0 ? 0 : Cover();
        VeiledFrames += LastCover > MostCover ? 1 : 0;
    }

    public override string ToString() => FormattableString.Invariant($"veil {(Frames == 0 ? 0 : 100f * VeiledFrames / Frames):0.#}%");

    /// <summary>What the renderer thins out in this view, by its own rules.</summary>
    private void Gather(Camera camera)
    {
        items.Clear();
        foreach (var renderer in Stage.Current.Renderers)
        {
            int layer = renderer.Owner.Layer;
            var box = renderer.Bounds;
            if (layer == PageLayer || (camera.LayerMask >> layer & 1) == 0 || view.Spares(layer) || !view.Sees(box))
            {
                continue;
            }

            if (renderer.Material.Blend != BlendMode.Opaque)
            {
                // Glass and the like, drawn with its back faces, thinned by the rule of what is see-through anyway.
                if (renderer.OrNull() is MeshRenderer { Mesh: { } glass }
                    && view.ThinnedArea(box, nearLens: true, inSight: true, seeThrough: true) is { Width: > 0 } seen
                    && Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var fromWorld))
                {
                    float alpha = renderer.Material.Color.A * renderer.Tint.A * Opacity(glass);
                    items.Add(new Thinned(
                        seen, glass, fromWorld, FrontsOnly: false, alpha, view.ThinningFor(inSight: true, seeThrough: true), SeeThrough: true));
                }

                continue;
            }

            if (renderer.OrNull() is SkinnedRenderer { Mesh: { } figure } body && view.BodyFade(renderer) is > 0 and < 0.98f and var fade)
            {
                // As the model shader draws a body: faded as a whole, thinning away to nothing, never about the line of sight.
                var thinning = view.ThinningFor(inSight: false, seeThrough: false, nearLens: false) with { Ghost = View.BodyThinned(fade, View.KeepsTrace(renderer)) };
                items.Add(new Thinned(
                    view.AreaOf(box), null, Matrix4x4.Identity, !body.Material.TwoSided, 1, thinning, Tree: Posed(body, figure),
                    KeepsTrace: false));
            }
            else if (renderer.OrNull() is MeshRenderer { Mesh: { } worn } && renderer.FadesWith != null)
            {
                // What a body wears or holds fades with it.
                if (view.BodyFade(renderer) is > 0 and < 0.98f and var wornFade && Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toWorn))
                {
                    var thinning = view.ThinningFor(inSight: false, seeThrough: false, nearLens: false) with { Ghost = View.BodyThinned(wornFade, View.KeepsTrace(renderer)) };
                    items.Add(new Thinned(view.AreaOf(box), worn, toWorn, !renderer.Material.TwoSided, 1, thinning, KeepsTrace: false));
                }
            }
            else if (renderer.OrNull() is MeshRenderer { Mesh: { } mesh }
                && View.PassesThrough(renderer, box) is var passes
                && view.ThinnedArea(box, nearLens: true, inSight: true, isProp: true, isPassed: passes) is { Width: > 0 } area
                && Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toLocal))
            {
                items.Add(new Thinned(
                    area, mesh, toLocal, !renderer.Material.TwoSided, 1,
                    view.ThinningFor(inSight: true, seeThrough: false, isProp: true, isPassed: passes)));
            }
        }

        if ((camera.LayerMask & 1) == 0)
        {
            return;
        }

        foreach (var scenery in Stage.Current.Sceneries)
        {
            foreach (var batch in scenery.Baked.Value.Batches)
            {
                var box = new Bounds(batch.Mesh.Bounds.Center + scenery.Shift, batch.Mesh.Bounds.Size);
                bool isOpaque = batch.Blend == BlendMode.Opaque;
                bool isFloor = batch.Mesh.Bounds.Size.Y < FloorHeight;
                var pieces = view.Pieces.ShownOf(scenery, batch);
                if (!view.Sees(box) || pieces == PiecesShown.Gone || (isFloor && pieces == PiecesShown.Whole))
                {
                    continue;
                }

                var area = isFloor ? default
                    : view.ThinnedArea(box, nearLens: true, inSight: true, seeThrough: !isOpaque, isPiece: batch.IsPassed);
                var thinning = isFloor ? view.ThinningFor(inSight: false, seeThrough: false, nearLens: false)
                    : view.ThinningFor(inSight: true, !isOpaque, isPiece: batch.IsPassed, isScenery: true);
                var toLocal = Matrix4x4.CreateTranslation(-scenery.Shift);
                float alpha = isOpaque ? 1 : Opacity(batch.Mesh);
                if (pieces == PiecesShown.Whole)
                {
                    if (area.Width > 0)
                    {
                        items.Add(new Thinned(
                            area, batch.Mesh, toLocal, FrontsOnly: isOpaque, alpha, thinning, SeeThrough: !isOpaque, Outlined: false));
                    }

                    continue;
                }

                // Its props apart, each drawn as far as it has not gone: one that is going shows through its gaps what lies behind.
                var seen = view.AreaOf(box);
                var meshes = PiecesOf(batch.Mesh);
                for (int i = 0; i < meshes.Length; i++)
                {
                    float gone = view.Pieces.GoneOf(scenery, batch.Pieces[i]);
                    if (gone < 1 && (gone > 0 || area.Width > 0))
                    {
                        items.Add(new Thinned(
                            gone > 0 ? seen : area, meshes[i], toLocal, FrontsOnly: isOpaque, alpha * View.LeftIn(gone), thinning,
                            SeeThrough: !isOpaque, Outlined: false));
                    }
                }
            }
        }
    }

    /// <summary>A passed batch's triangles, a mesh for each of its props, in the order of its list of them.</summary>
    private static Mesh[] PiecesOf(Mesh batch) => Pieces.GetValue(batch, static mesh =>
    {
        int[] indices = mesh.Indices;
        var (count, bones) = (mesh.BoneWeights.Max(bone => bone.First) + 1, mesh.BoneWeights);
        var triangles = Enumerable.Range(0, count).Select(_ => new List<int>()).ToArray();
        for (int i = 0; i < indices.Length; i += 3)
        {
            triangles[bones[indices[i]].First].AddRange(indices.AsSpan(i, 3));
        }

        return [.. triangles.Select(own => new Mesh { Positions = mesh.Positions, Indices = [.. own] })];
    });

    /// <summary>The share of the grid's rays whose nearest surface is a see-through one.</summary>
    private float Cover()
    {
        var solids = Stage.Current.Sceneries is [var place, ..] ? (place.Baked.Value.WaitForSolids(), place.Shift) : default;
        float reach = MathF.Max(1.5f, Vector3.Distance(view.Eye, view.Sight.AsVector3()) + 0.5f);
        int veiled = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var pixel = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows) * Picture;
                var toScreen = pixel / Picture * 2 - Vector2.One;
                var way = (view.Forward + view.Right * (toScreen.X * view.Spread.X) + view.Up * (toScreen.Y * view.Spread.Y)).Unit;
                float nearest = float.MaxValue, shown = 1;
                foreach (var item in items)
                {
                    if (item.Area.Contains(pixel) && Meet(item, way, MathF.Min(reach, nearest)) is { } met)
                    {
                        (nearest, shown) = (met.Distance, met.Shown);
                    }
                }

                // Whatever solid the scenery puts before that surface hides it.
                bool isHidden = nearest < float.MaxValue && solids.Item1 is { } tree
                    && tree.Blocks(view.Eye - solids.Shift, way, nearest - Precision * 3, frontsOnly: true);
                veiled += nearest < float.MaxValue && !isHidden && shown is > Shows and < ReadsSolid ? 1 : 0;
            }
        }

        return (float)veiled / (Rows * Columns);
    }

    /// <summary>A body's triangles in the world, as its bones hold it now, each vertex between two bones as the shader has it.</summary>
    private static ShadowTree Posed(SkinnedRenderer body, Mesh mesh)
    {
        var (points, weights, bindPoses) = (mesh.Positions, mesh.BoneWeights, mesh.BindPoses);
        int bones = Math.Min(SkinnedRenderer.MaxBones, Math.Min(body.Bones.Length, bindPoses.Length));
        var poses = new Matrix4x4[bones];
        for (int i = 0; i < bones; i++)
        {
            poses[i] = bindPoses[i] * body.Bones[i].WorldMatrix;
        }

        var posed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var weight = i < weights.Length ? weights[i] : default;
            var pose = Matrix4x4.Lerp(poses[Math.Min(weight.First, bones - 1)], poses[Math.Min(weight.Second, bones - 1)], weight.Share);
            posed[i] = Vector3.Transform(points[i], pose);
        }

        return new ShadowTree([new Mesh { Positions = posed, Indices = mesh.Indices }]);
    }

    /// <summary>Where a ray from the lens first meets a thinned thing within some metres, and how much of it is drawn there.</summary>
    private (float Distance, float Shown)? Meet(in Thinned item, Vector3 way, float within)
    {
        var tree = item.Tree ?? Trees.GetValue(item.Mesh!, static mesh => new ShadowTree([mesh]));
        var from = Vector3.Transform(view.Eye, item.ToLocal);
        var along = Vector3.TransformNormal(way, item.ToLocal);
        float scale = along.Length();
        if (tree.Nearest(from, along / scale, within * scale, item.FrontsOnly) is not var (far, first, second)
            || !Matrix4x4.Invert(item.ToLocal, out var toWorld))
        {
            return null;
        }

        // The shaders tell how far edge-on a surface is from the plane of the triangle that the pixel lies on.
        float distance = far / scale;
        var facing = Vector3.Cross(Vector3.TransformNormal(first, toWorld), Vector3.TransformNormal(second, toWorld));
        float edgeOn = 1 - MathF.Abs(Vector3.Dot(facing.Unit, way));
        var met = view.Eye + way * distance;
        return (distance, item.Alpha * View.Shown(met, item.Thinning, facing, edgeOn, item.KeepsTrace, item.SeeThrough, item.Outlined));
    }

    /// <summary>The most that a see-through mesh covers what is behind it, wherever it is met: its most opaque vertex.</summary>
    private static float Opacity(Mesh mesh) => Opacities.GetValue(
        mesh, static mesh => new StrongBox<float>(mesh.Colors.Length == 0 ? 1 : mesh.Colors.Max(color => color.A))).Value;

    /// <param name="Mesh">Its triangles in its own space, or none for a body, posed in the world in <paramref name="Tree"/>.</param>
    /// <param name="ToLocal">From the world to the mesh's own space.</param>
    /// <param name="FrontsOnly">Whether it is drawn with its back faces culled, so that a ray meets only the faces turned to it.</param>
    /// <param name="Alpha">How much of what lies behind it it covers before it is thinned.</param>
    /// <param name="Thinning">What the renderer gives its shader to thin it out with.</param>
    /// <param name="SeeThrough">Whether it is drawn see-through anyway, as glass is, blended in one pass.</param>
    /// <param name="Outlined">Whether, thinned, it shows lighter where it turns edge-on, as a model does and scenery does not.</param>
    /// <param name="KeepsTrace">Whether it keeps a faint trace of itself, as all but a body at the lens does.</param>
    private readonly record struct Thinned(
        Rect Area, Mesh? Mesh, Matrix4x4 ToLocal, bool FrontsOnly, float Alpha, Thinning Thinning, ShadowTree? Tree = null,
        bool SeeThrough = false, bool Outlined = true, bool KeepsTrace = true);
}
