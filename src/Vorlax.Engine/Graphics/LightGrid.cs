namespace Vorlax.Engine.Graphics;

/// <summary>The baked light at one point: the lamps' glow there, and how much of the key light reaches it.</summary>
public readonly record struct LightSample(Vector3 Lamps, float Key);

/// <summary>Baked light at chest height over a whole place, so that what moves is lit like what stands still.</summary>
public sealed class LightGrid(Vector2 origin, float spacing, int columns, int rows)
{
    private readonly Vector4[] cells = new Vector4[columns * rows];

    public int Columns => columns;

    public int Rows => rows;

    /// <summary>The x and z of a grid point.</summary>
    public Vector2 PointAt(int column, int row) => origin + new Vector2(column, row) * spacing;

    public void Set(int column, int row, LightSample light) => cells[row * columns + column] = new Vector4(light.Lamps, light.Key);

    public LightSample At(Vector3 position)
    {
        float x = Math.Clamp((position.X - origin.X) / spacing, 0, columns - 1.001f);
        float z = Math.Clamp((position.Z - origin.Y) / spacing, 0, rows - 1.001f);
        int at = (int)z * columns + (int)x;
        var near = Vector4.Lerp(cells[at], cells[at + 1], x % 1);
        var far = Vector4.Lerp(cells[at + columns], cells[at + columns + 1], x % 1);
        var light = Vector4.Lerp(near, far, z % 1);
        return new LightSample(light.AsVector3(), light.W);
    }
}
