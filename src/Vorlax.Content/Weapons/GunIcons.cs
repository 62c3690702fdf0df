namespace Vorlax.Content.Weapons;

/// <summary>Draws a gun's icon from its model, seen from the side, so that the two can never differ.</summary>
public static class GunIcons
{
    private const int Width = 672;
    private const int Height = 288;
    private const int Samples = 2;
    private const int RimSamples = 4;

    /// <summary>A pistol is drawn larger than life, but not as large as a rifle.</summary>
    private const float ShortestLength = 0.42f;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.6f, 0.75f, 0.25f));
    private static readonly Color Rim = Color.Hex(0xece6d8);

    /// <summary>The pixels are made when the icon is first shown.</summary>
    public static Sprite Draw(GunDesign gun) => new Icon(gun);

    private static Texture Paint(GunDesign gun)
    {
        var large = Rasterise(gun.Model.Whole);
        var texture = new Texture(Width, Height) { Mipmaps = true };
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                texture[x, y] = Resolve(large, x * Samples, y * Samples);
            }
        }

        return texture;
    }

    /// <summary>Averages one pixel's samples, over a pale rim that keeps a black gun readable on a dark panel.</summary>
    private static Color Resolve(Color[,] large, int left, int top)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < Samples * Samples; i++)
        {
            var (x, y) = (left + i % Samples, top + i / Samples);
            var color = large[x, y].A > 0 ? large[x, y] : Rim.WithAlpha(TouchesGun(large, x, y) ? 0.55f : 0);
            sum += new Vector4(color.R, color.G, color.B, 1) * color.A;
        }

        return sum.W == 0 ? Rim.WithAlpha(0) : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples));
    }

    private static bool TouchesGun(Color[,] large, int x, int y)
    {
        for (int i = 0; i < 9; i++)
        {
            var (nearX, nearY) = (x + (i % 3 - 1) * RimSamples, y + (i / 3 - 1) * RimSamples);
            if ((uint)nearX < large.GetLength(0) && (uint)nearY < large.GetLength(1) && large[nearX, nearY].A > 0)
            {
                return true;
            }
        }

        return false;
    }

    private static Color[,] Rasterise(Mesh mesh)
    {
        var size = new Vector2(Width, Height) * Samples;
        var bounds = mesh.Bounds;
        float scale = 0.94f * Math.Min(size.X / Math.Max(bounds.Size.Z, ShortestLength), size.Y / bounds.Size.Y);
        var colors = new Color[Width * Samples, Height * Samples];
        float[,] depths = new float[Width * Samples, Height * Samples];

        // x and y in samples; z grows towards the viewer and is always above the cleared depth of 0.
        Vector3 Project(int vertex)
        {
            var p = mesh.Positions[vertex] - bounds.Center;
            return new Vector3(size.X / 2 + p.Z * scale, size.Y / 2 - p.Y * scale, p.X + 1);
        }

        int[] indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            int vertex = indices[i];
            var paint = mesh.Colors[vertex];

            // Dark paint takes more of the light than pale, which would burn out.
            var lit = paint * (0.65f + Math.Max(0, Vector3.Dot(mesh.Normals[vertex], Light)) * (1.55f - 1.3f * paint.R));
            Fill(colors, depths, Project(vertex), Project(indices[i + 1]), Project(indices[i + 2]), lit.WithAlpha(1));
        }

        return colors;
    }

    private static void Fill(Color[,] colors, float[,] depths, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

        float area = Edge(a, b, c.X, c.Y);
        if (Math.Abs(area) < 1e-3f)
        {
            return;
        }

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int x = (int)low.X; x <= high.X; x++)
        {
            for (int y = (int)low.Y; y <= high.Y; y++)
            {
                var shares = new Vector3(Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y)) / area;
                float depth = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth > depths[x, y])
                {
                    (depths[x, y], colors[x, y]) = (depth, color);
                }
            }
        }
    }

    private sealed class Icon(GunDesign gun) : Sprite("gun_" + gun.Name, new Vector2(Width, Height) / 3)
    {
        private readonly Lazy<Texture> texture = new(() => Paint(gun));

        public override Texture Texture => texture.Value;
    }
}
