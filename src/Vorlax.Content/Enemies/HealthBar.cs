/*
 * Add hangs a dark trough and a coloured fill over an enemy and stores the bar and its slider in
 * the enemy's EnemyAttr. The unit meshes are shared between enemies, and scale alone gives a bar
 * its size. The bar starts hidden, so hpGameObject must be activated before it shows.
 */
namespace Vorlax.Content.Enemies;

/// <summary>The bar over an enemy's head.</summary>
internal static class HealthBar
{
    private const float Height = 0.06f;
    private const float Rim = 0.016f;

    private static readonly Material Flat = new() { Shader = Shaders.Unlit };
    private static readonly Mesh Trough = Strip(0x14171c);
    private static readonly Mesh NormalFill = Strip(0xd8382e);
    private static readonly Mesh EliteFill = Strip(0xf5a623);

    public static void Add(EnemyAttr attr, float height, EnemyProbability rank)
    {
        float width = 0.62f + 0.4f * (int)rank;
        attr.hpGameObject = attr.Owner.AddChild("HP", Vector3.Up * height);
        AddStrip(attr.hpGameObject, "Trough", Trough, new Vector3(-width / 2 - Rim, 0, 0), width + 2 * Rim, Height + 2 * Rim);
        // The slider keeps a scale of one and sits at the fill's left end, so an x scale of 0.5
        // leaves the left half. The small negative z puts it in front of the trough.
        attr.hpSlider = attr.hpGameObject.AddChild("Slider", new Vector3(-width / 2, 0, -0.02f));
        AddStrip(attr.hpSlider, "Fill", rank == EnemyProbability.NORMAL ? NormalFill : EliteFill, Vector3.Zero, width, Height);
        attr.hpGameObject.SetActive(false);
    }

    private static void AddStrip(SceneObject parent, string name, Mesh mesh, Vector3 leftEnd, float width, float height)
    {
        var strip = parent.AddChild(name, leftEnd);
        strip.LocalScale = new Vector3(width, height, 1);
        strip.Add(new MeshRenderer { Mesh = mesh, Material = Flat });
    }

    /// <summary>A unit square that starts at its left edge, so that scaling it empties the bar from the right.</summary>
    private static Mesh Strip(uint color) => new MeshBuilder().Paint(color).Panel(Vector3.Right / 2, Vector2.One, Vector3.Back).Build("HealthBar");
}
