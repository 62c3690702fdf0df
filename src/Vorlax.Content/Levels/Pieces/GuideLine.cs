/*
 * Builds the guide line as a flat ribbon with a repeating chevron texture, and the arrow that runs
 * along it. MissionPath receives the ribbon's renderer and the arrow's template; the texture and
 * the arrow's mesh are made once, on first use.
 */
namespace Vorlax.Content.Levels;

/// <summary>The template of the line of chevrons that leads to a mission's target.</summary>
internal static class GuideLine
{
    private const float Width = 0.34f;

    private static readonly Lazy<Texture> Chevrons = new(() =>
    {
        var texture = Texture.Paint(64, 32, (u, v) =>
        {
            // Sideways is 0 on the centre line and 1 at either edge. The stroke's middle moves
            // from u = 0.6 at the centre to 0.38 at the edges, which makes the point; the last
            // factor fades the rims.
            float sideways = Math.Abs(v - 0.5f) * 2;
            float fromStroke = Math.Abs(u + sideways * 0.22f - 0.6f);
            return Color.White.WithAlpha(Maths.Clamp01((0.1f - fromStroke) * 30) * Maths.Clamp01((1 - sideways) * 8));
        });
        // A tile is twice as long as the line is wide, like the 64 × 32 texture, so the chevrons
        // repeat undistorted.
        texture.Repeats = true;
        texture.Mipmaps = true;
        return texture;
    });

    private static readonly Lazy<Mesh> Arrow = new(() => new MeshBuilder().Paint(Theme.Amber, glow: 1)
        .ExtrudeUp([new(0, 0.36f), new(0.3f, -0.04f), new(0.3f, -0.24f), new(0, 0.1f), new(-0.3f, -0.24f), new(-0.3f, -0.04f)], 0.04f)
            .Build());

    private static readonly Template Runner = new("GuideRunner", root =>
    {
        var arrow = root.AddChild("Child", Vector3.Up * 0.14f);
        arrow.Add(new MeshRenderer { Mesh = Arrow.Value });
        root.Add(new MissionPathElf { Child = arrow, Speed = 6 });
    });

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(SceneMissions.path + "MissionPathManager", root =>
    {
        var line = root.Add(new LineRenderer
        {
            Width = Width,
            LiesFlat = true,
            TextureLength = Width * 2,
            Material = Material.Glowing(Theme.Amber.WithAlpha(0.7f), Chevrons.Value),
        });
        root.Add(new MissionPath { PathRender = line, ElfObject = Runner });
    });
}
