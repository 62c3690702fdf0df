/*
 * Turns rings, profiles and paths into skins. Each public shape is reduced to an array of
 * cross-sections, listed from one end to the other, and ends in AddSkin; Cylinder gets there
 * through Tube, Sphere and Torus through Lathe. AddSkin first settles which way the corners run,
 * because the code for sides and caps relies on it, then adds round or faceted sides and any caps.
 */
namespace Vorlax.Engine.Graphics;

// Shapes made by stretching a skin over cross-sections.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A skin over rings: limbs, torsos, heads, barrels. The rings lie across the axis along which the loft runs furthest.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Ring> rings, int sides = 8, bool caps = true)
    {
        // Only the first and last centres decide the axis, so there must be at least one ring.
        // Ties go to Y, then Z. A run of (3, 1, 2) is longest in X, so Width is laid along Y and
        // Depth along Z.
        var run = Vector3.Abs(rings[^1].Center - rings[0].Center);
        var (across, deep) = run.Y >= MathF.Max(run.X, run.Z) ? (Vector3.UnitX, Vector3.UnitZ)
            : run.Z >= run.X ? (Vector3.UnitX, Vector3.UnitY)
            : (Vector3.UnitY, Vector3.UnitZ);
        var color = Color;
        var sections = new Section[rings.Length];
        for (int i = 0; i < rings.Length; i++)
        {
            var ring = rings[i];
            var tilt = Quaternion.FromEuler(ring.Tilt);
            var x = Vector3.Transform(across * ring.Width / 2, tilt);
            var y = Vector3.Transform(deep * ring.Depth / 2, tilt);
            // A ring without a colour takes the last one given before it, or the brush's if there
            // was none. Bones do not carry over in this way.
            color = ring.Color ?? color;
            sections[i] = new Section(Oval(ring.Center, x, y, sides, ring.Squareness), color, ring.Bone);
        }

        return AddSkin(sections, Smooth, caps);
    }

    /// <summary>A skin over closed cross-sections of any shape, each with the same number of corners.</summary>
    public MeshBuilder Loft(IEnumerable<Vector3[]> sections, bool caps = true) =>
        AddSkin([.. sections.Select(corners => new Section(corners, Color, null))], Smooth, caps);

    /// <summary>A profile of (radius, y) points spun about the y axis through <paramref name="center"/>: bottles, drums, domes.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 10, Vector3 center = default, bool caps = true)
    {
        var sections = new Section[profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            var corners = Oval(center + Vector3.UnitY * profile[i].Y, Vector3.UnitX * profile[i].X, Vector3.UnitZ * profile[i].X, sides);
            sections[i] = new Section(corners, Color, null);
        }

        return AddSkin(sections, Smooth, caps);
    }

    /// <summary>A cylinder between two points, or a cone if its radius changes to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool caps = true) =>
        Tube([from, to], radius, endRadius, sides, caps);

    /// <summary>A pipe along a path: hoses, rails, horns, handles.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 6, bool caps = true)
    {
        var sections = new Section[path.Length];
        var side = Vector3.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            var arriving = i > 0 ? Direction(path[i] - path[i - 1]) : Vector3.Zero;
            var leaving = i < path.Length - 1 ? Direction(path[i + 1] - path[i]) : Vector3.Zero;
            // At a bend this is halfway between the two directions, so the ring lies on the mitre.
            // At either end the missing direction is zero and the other one decides alone.
            var along = Direction(arriving + leaving);

            // Carrying the last ring's side along keeps the pipe from twisting.
            side = i == 0 ? Vector3.Cross(MathF.Abs(along.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY, along) : side;
            // Removes the part of the side that points along the path, so that the ring stays
            // square to it, and restores the unit length that the radius is multiplied by.
            side = Direction(side - along * Vector3.Dot(side, along));
            // The taper goes by point number, not distance: three points from radius 1 to 0 get 1,
            // 0.5 and 0, however unevenly they are spaced.
            float size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            sections[i] = new Section(Oval(path[i], side * size, Vector3.Cross(along, side) * size, sides), Color, null);
        }

        return AddSkin(sections, Smooth, caps);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8) => Sphere(center, new Vector3(radius), sides);

    /// <summary>An egg with a radius along each axis.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 8)
    {
        int bands = Math.Max(2, (sides + 2) / 2);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            // Half a turn from the bottom pole (0, -1) to the top (0, 1), on a unit sphere that At
            // then scales and moves. SinPi is exactly 0 at both ends, so each pole ring shrinks to
            // one point.
            profile[i] = new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        }

        using (At(center, Quaternion.Identity, radii))
        {
            return Lathe(profile, sides);
        }
    }

    /// <summary>
    /// A ring doughnut that lies flat around <paramref name="center"/>; turn it with <see cref="At(Vector3, Vector3, Vector3?)"/>.
    /// </summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, int sides = 12, int tubeSides = 5)
    {
        // The extra point repeats the first to close the tube, which is why no caps are needed.
        // With radius 1 and thickness 0.2, the profile starts at the inner edge, 0.9, and passes
        // under the tube to 1.1 and back over the top.
        var profile = new Vector2[tubeSides + 1];
        for (int i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / tubeSides);
            profile[i] = new Vector2(radius - cos * thickness / 2, -sin * thickness / 2);
        }

        return Lathe(profile, sides, center, caps: false);
    }

    /// <summary>
    /// The vectors x and y are half-axes. Squareness pushes corners out from the ellipse towards
    /// its bounding box: with 4 sides and half-axes of 1, the corners lie at 0.707 each way for
    /// squareness 0 and at 1 for squareness 1.
    /// </summary>
    private static Vector3[] Oval(Vector3 center, Vector3 x, Vector3 y, int sides, float squareness = 0)
    {
        var corners = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            // Half a step round, so that a flat side faces forwards and the shape is the same left and right.
            var (sin, cos) = float.SinCosPi((2 * i + 1f) / sides);
            float stretch = float.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), squareness);
            corners[i] = center + (x * sin + y * cos) * stretch;
        }

        return corners;
    }

    /// <summary>Six times the volume that the capped skin encloses: negative when it is inside out.</summary>
    private static float SignedVolume(Section[] sections)
    {
        // Measuring from a corner of the first cap makes that cap's own share zero if it is flat,
        // so only the last cap and the sides are summed.
        var origin = sections[0].Corners[0];
        float volume = Vector3.Dot(sections[^1].Corners[0] - origin, AreaVector(sections[^1].Corners));
        for (int ring = 1; ring < sections.Length; ring++)
        {
            var (from, to) = (sections[ring - 1].Corners, sections[ring].Corners);
            for (int i = 0; i < from.Length; i++)
            {
                int next = (i + 1) % from.Length;
                volume += Vector3.Dot((from[i] + from[next] + to[next] + to[i]) / 4 - origin,
                    AreaVector([from[i], from[next], to[next], to[i]]));
            }
        }

        return volume;
    }

    private MeshBuilder AddSkin(Section[] sections, bool smooth, bool caps)
    {
        if (SignedVolume(sections) < 0)
        {
            // Reversing every section alike keeps corner i of one ring opposite corner i of the
            // next. A lathe profile listed from top to bottom, for instance, has a negative volume
            // and is turned round here.
            sections = [.. sections.Select(section => section with { Corners = [.. Enumerable.Reverse(section.Corners)] })];
        }

        if (smooth)
        {
            AddRoundSides(sections);
        }
        else
        {
            AddFacetedSides(sections);
        }

        if (caps)
        {
            // The corners run so that the last ring faces out of its end; the first must be
            // reversed to face the other way.
            AddFace([.. Enumerable.Reverse(sections[0].Corners)], sections[0].Color, [sections[0].Bone]);
            AddFace(sections[^1].Corners, sections[^1].Color, [sections[^1].Bone]);
        }

        return this;
    }

    /// <summary>
    /// A band takes the colour of the ring it starts from, so the last ring's colour shows only on
    /// its cap. The bones follow the order of the four corners.
    /// </summary>
    private void AddFacetedSides(Section[] sections)
    {
        for (int ring = 1; ring < sections.Length; ring++)
        {
            var (from, to) = (sections[ring - 1], sections[ring]);
            for (int i = 0; i < from.Corners.Length; i++)
            {
                int next = (i + 1) % from.Corners.Length;
                AddFace([from.Corners[i], from.Corners[next], to.Corners[next], to.Corners[i]], from.Color,
                    [from.Bone, from.Bone, to.Bone, to.Bone]);
            }
        }
    }

    /// <summary>
    /// Each corner's normal is the sum over the side faces that touch it, so larger faces count for
    /// more. The sums are left unnormalised because AddVertex does that. Caps are not counted, so
    /// they do not bend the shading at the rims.
    /// </summary>
    private void AddRoundSides(Section[] sections)
    {
        int sides = sections[0].Corners.Length;
        var normals = new Vector3[sections.Length, sides];
        for (int ring = 1; ring < sections.Length; ring++)
        {
            var (from, to) = (sections[ring - 1].Corners, sections[ring].Corners);
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                var normal = AreaVector([from[i], from[next], to[next], to[i]]);
                normals[ring - 1, i] += normal;
                normals[ring - 1, next] += normal;
                normals[ring, i] += normal;
                normals[ring, next] += normal;
            }
        }

        // Returns the index of the ring's first vertex; the triangles below rely on its corners
        // following in order.
        int AddRing(int ring, Color color)
        {
            for (int i = 0; i < sides; i++)
            {
                AddVertex(sections[ring].Corners[i], normals[ring, i], Mottled(color), sections[ring].Bone);
            }

            return vertices.Count - sides;
        }

        int upper = 0;
        for (int ring = 1; ring < sections.Length; ring++)
        {
            // A change of colour needs its own vertices to stay crisp.
            var (from, to) = (sections[ring - 1], sections[ring]);
            // Reuses the previous band's upper ring if both bands have the same colour. Sections
            // coloured red, red, blue, blue give five rings of vertices: the third is added in red
            // to end the second band, then in blue to start the last. Both copies share normals,
            // so the shading stays smooth across the seam.
            int lower = ring > 1 && sections[ring - 2].Color == from.Color ? upper : AddRing(ring - 1, from.Color);
            upper = AddRing(ring, from.Color);
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                // Each triangle has one edge on one of the rings. Where that edge has shrunk to a
                // point, as at a cone's tip or a sphere's pole, the triangle would have no area
                // and is left out.
                if (from.Corners[i] != from.Corners[next])
                {
                    AddTriangle(lower + i, lower + next, upper + next);
                }

                if (to.Corners[i] != to.Corners[next])
                {
                    AddTriangle(lower + i, upper + next, upper + i);
                }
            }
        }
    }

    /// <summary>
    /// Corners must be equal in number across a skin, as they are joined by index. A null Bone
    /// leaves the choice to Skin or the brush when AddVertex runs.
    /// </summary>
    private readonly record struct Section(Vector3[] Corners, Color Color, BoneWeight? Bone);
}
