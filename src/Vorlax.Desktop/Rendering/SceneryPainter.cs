using System.Runtime.InteropServices;

namespace Vorlax.Desktop.Rendering;

/// <summary>Draws the batches of baked scenery that are in view.</summary>
internal sealed class SceneryPainter(GpuCache cache)
{
    /// <summary>The thickness of fog beyond which streamed scenery thins away.</summary>
    private const float ArrivalFog = 0.9f;

    /// <summary>Metres: a batch no taller than this is a floor.</summary>
    private const float FloorHeight = 0.5f;

    /// <summary>Metres added to a floor's distance when the solids are sorted near to far: more than any place is deep.</summary>
    private const float FloorsLast = 1000;

    private readonly ShaderVariants<SceneryVariant> variants = new("Scenery");
    private readonly Vector4[] pieceFades = new Vector4[SceneryBatch.MostPieces / 4];
    private readonly List<Visible> solid = [];
    private readonly List<Visible> seeThrough = [];
    private readonly List<Visible> thinned = [];

    public void Gather(View view, List<Scenery> sceneries)
    {
        solid.Clear();
        seeThrough.Clear();
        thinned.Clear();
        foreach (var scenery in sceneries)
        {
            var baked = scenery.Baked.Value;
            for (int i = 0; i < baked.Batches.Count; i++)
            {
                var batch = baked.Batches[i];
                var box = new Bounds(batch.Mesh.Bounds.Center + scenery.Shift, batch.Mesh.Bounds.Size);
                float distance = view.DistanceTo(box);
                var pieces = view.Pieces.ShownOf(scenery, batch);
                bool isInRange = view.Apparent(distance) <= batch.DrawDistance * scenery.DrawDistanceScale;
                if (isInRange && pieces != PiecesShown.Gone && view.Sees(box))
                {
                    // Floors go last, so that what stands on them spares their pixels.
                    float order = IsFloor(batch) ? distance + FloorsLast : distance;
                    bool arriving = scenery.FollowsOwner && view.FogAt(box.Center + view.Forward * box.Size.Length() / 2) > ArrivalFog;
                    var visible = new Visible(batch, scenery, baked.Lightmap, order, arriving, pieces);
                    if (batch.Blend != BlendMode.Opaque)
                    {
                        seeThrough.Add(visible);
                    }
                    else if (!IsFloor(batch)
                        && view.ThinnedArea(box, nearLens: true, inSight: true, isPiece: batch.IsPassed) is { Width: > 0 } area)
                    {
                        solid.Add(visible);
                        thinned.Add(visible with { Area = area });
                    }
                    else
                    {
                        // A prop on its way leaves out some of its pixels; one that has gone is not drawn at all.
                        solid.Add(visible with { IsWhole = pieces != PiecesShown.Going });
                    }
                }
            }
        }

        CollectionsMarshal.AsSpan(solid).Sort();
    }

    public void DrawSolid(View view) => Draw(solid, view, DrawPass.Solid);

    public void DrawSeeThrough(View view) => Draw(seeThrough, view, DrawPass.Blended);

    /// <summary>What of the solid batches is thinned out, after everything else. Set the state first.</summary>
    public void DrawThinned(View view) => Draw(thinned, view, DrawPass.Thinned);

    /// <summary>
    /// Every look that a frame may draw the scenery with, by the same rule as <see cref="Gather"/>: a see-through batch is blended,
    /// a floor stands whole unless its props are going, anything else may be thinned out or not, and what is streamed in may still
    /// be arriving; with the textures that it reads.
    /// </summary>
    public static IEnumerable<(SceneryLook Look, Texture? Picture, Texture? Lightmap)> LooksOf(Scenery scenery) =>
        from batch in scenery.Baked.Value.Batches
        from arriving in scenery.FollowsOwner ? (bool[])[false, true] : [false]
        from drawn in batch.Blend != BlendMode.Opaque ? [(DrawPass.Blended, false)]
            : IsFloor(batch) ? batch.Pieces.Length > 0 ? [(DrawPass.Solid, true), (DrawPass.Solid, false)] : [(DrawPass.Solid, true)]
            : (IEnumerable<(DrawPass Pass, bool Whole)>)[(DrawPass.Solid, false), (DrawPass.Thinned, false), (DrawPass.Solid, true)]
        select (LookOf(batch, arriving, drawn.Pass, drawn.Whole), batch.Texture, IsLightmapped(batch) ? scenery.Baked.Value.Lightmap : null);

    /// <summary>The shader that a look with these switches is drawn with.</summary>
    public ShaderProgram ShaderFor(SceneryVariant variant) => variants[variant];

    private static SceneryLook LookOf(SceneryBatch batch, bool arriving, DrawPass pass, bool isWhole) =>
        new(batch.Texture is not null, IsLightmapped(batch), arriving, pass, isWhole);

    private static bool IsFloor(SceneryBatch batch) => batch.Mesh.Bounds.Size.Y < FloorHeight;

    private static bool IsLightmapped(SceneryBatch batch) => batch.Mesh.Uv2.Length > 0;

    private void Draw(List<Visible> batches, View view, DrawPass pass)
    {
        ShaderProgram? current = null;
        foreach (var visible in batches)
        {
            var (batch, scenery, lightmap, _, _, pieces, area, _) = visible;
            var shift = scenery.Shift;
            if (pass == DrawPass.Thinned)
            {
                GpuState.Scissor(area);
            }

            var shader = variants[LookOf(batch, visible.Arriving, pass, visible.IsWhole).Variant];
            if (shader != current)
            {
                current = shader.Use();
                view.Apply(shader);
            }

            if (IsLightmapped(batch))
            {
                shader.SetTexture("lightmap", cache.TextureId(lightmap), slot: 1);
            }

            if (batch.Texture is not null)
            {
                shader.SetTexture("picture", cache.TextureId(batch.Texture));
            }

            shader.Set("cover", batch.Blend == BlendMode.Additive ? 0 : 1);
            shader.Set("shift", shift);

            // The lens may come down near a floor when it looks up, and a floor with a hole in it would look broken.
            bool isFloor = IsFloor(batch);
            view.ApplySight(
                shader, batch.Blend != BlendMode.Opaque, inSight: !isFloor, nearLens: !isFloor, isPiece: batch.IsPassed, isScenery: true);
            bool piecesGo = pieces != PiecesShown.Whole;
            shader.Set("piecesGo", piecesGo ? 1 : 0);
            if (piecesGo)
            {
                shader.Set("pieceFades", view.Pieces.GoneOf(scenery, batch, pieceFades));
            }

            shader.Set("thinning", (int)pass);
            view.ApplyLamp(shader, new Bounds(batch.Mesh.Bounds.Center + shift, batch.Mesh.Bounds.Size));
            cache.Draw(batch.Mesh);
        }
    }

    /// <param name="Pieces">How much of its props that the lens passes through is drawn.</param>
    /// <param name="Area">Where in the picture it may be thinned out, in pixels.</param>
    /// <param name="IsWhole">
    /// A solid batch that nothing thins out in this frame, and none of whose props is on its way out. Its shader keeps no pixel back,
    /// which lets the rasteriser settle depth before shading and pass over what a nearer batch hides.
    /// </param>
    private readonly record struct Visible(
        SceneryBatch Batch, Scenery Scenery, Texture Lightmap, float Order, bool Arriving, PiecesShown Pieces, Rect Area = default,
        bool IsWhole = false)
        : IComparable<Visible>
    {
        public int CompareTo(Visible other) => Order.CompareTo(other.Order);
    }
}
