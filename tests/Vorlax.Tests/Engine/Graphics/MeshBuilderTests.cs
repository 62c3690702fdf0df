/*
 * Checks built meshes by geometry rather than by vertex lists. Each named solid is paired with its
 * known volume, built under a turned and mirrored placement, and measured again from its
 * triangles; a second test checks that combining meshes keeps per-vertex data.
 */
namespace Vorlax.Tests.Engine;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so extruding it by 2 gives the 6 expected below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are those of the faceted shapes: the four-sided cylinder has a square section of
    /// area 2 and length 3, giving 6, and the sphere stays just under the ideal 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(Vector3.One, new Vector3(2), 0.1f), 7.885f),
        ["pyramid"] = (b => b.Box(Vector3.Zero, new Vector3(3, 1, 3), top: Vector2.Zero), 3),
        ["concave extrusion"] = (b => b.Extrude(Ell, 2), 6),
        ["extrusion listed backwards"] = (b => b.ExtrudeSide([.. Enumerable.Reverse(Ell)], 2), 6),
        ["loft running down"] = (b => b.Loft([new Ring(3, 2, 1) { Squareness = 1 }, new Ring(0, 2, 1) { Squareness = 1 }], 4), 6),
        ["cylinder"] = (b => b.Cylinder(Vector3.Zero, new Vector3(2, 1, 2), 1, sides: 4), 6),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, 64), 4.17f),
        ["torus"] = (b => b.Torus(Vector3.Zero, 2, 2, 64, 4), 25.09f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored(string name)
    {
        foreach (bool smooth in (bool[])[false, true])
        {
            var builder = new MeshBuilder { Smooth = smooth };
            using (builder.At(new Vector3(5, 1, 2), new Vector3(20, 30, 40)))
            {
                builder.Mirrored(() => Solids[name].Add(builder));
            }

            var mesh = builder.Build();
            float volume = 0;
            foreach (int[] triangle in mesh.Indices.Chunk(3))
            {
                var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
                var front = Vector3.Cross(b - a, c - a);
                // Signed volume of the tetrahedron from the origin to this triangle. Over a
                // closed, outward-facing surface these add up to the enclosed volume; a flipped
                // triangle would subtract its share.
                volume += Vector3.Dot(a, front) / 6;
                Assert.True(Vector3.Dot(front, mesh.Normals[triangle[0]]) > -1e-6f);
            }

            // Twice the volume, because Mirrored adds the solid and its reflection.
            Assert.Equal(2 * Solids[name].Volume, volume, 0.05f);
        }
    }

    [Fact]
    public void Combined_meshes_keep_their_colours_and_bones()
    {
        var red = new MeshBuilder { Bone = 3 }.Paint(Color.Red).Box(Vector3.Zero, Vector3.One).Build();
        var blue = new MeshBuilder { Bone = 5 }.Paint(Color.Blue, glow: 1).Box(Vector3.Zero, Vector3.One).Build();

        var both = Mesh.Combine([(red, Matrix4x4.Identity), (blue, Matrix4x4.CreateTranslation(4, 0, 0))]);

        Assert.Equal(new Vector3(5, 1, 1), both.Bounds.Size);
        // Looking through the indices also proves that the second mesh's were shifted past the
        // first's vertices. The boxes end at 0.5 and begin at 3.5, so X below 2 tells them apart.
        Assert.All(both.Indices, i => Assert.Equal(
            both.Positions[i].X < 2 ? (Color.Red, 0f, 3) : (Color.Blue, 1f, 5), (both.Colors[i], both.Glow[i], both.BoneWeights[i].First)));
    }
}
