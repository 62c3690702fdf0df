namespace Vorlax.Legacy;

/// <summary>Lines over the picture that only show under the debug switch. Call these from an overlay step.</summary>
public static class DebugDraw
{
    public const float MarkerRadius = 0.3f;

    private const int CircleSides = 16;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (Device.DebugSwitch)
        {
            WorldLine(from, to, color);
        }
    }

    /// <summary>A line that shows with or without the debug switch.</summary>
    public static void WorldLine(Vector3 from, Vector3 to, Color color)
    {
        if (Camera.Main.OrNull() is not { } camera)
        {
            return;
        }

        var a = camera.WorldToScreen(from);
        var b = camera.WorldToScreen(to);
        if (a.Z > 0 && b.Z > 0)
        {
            Overlay.Line(new Vector2(a.X, Screen.Height - a.Y), new Vector2(b.X, Screen.Height - b.Y), color, 1);
        }
    }

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        for (int side = 0; Device.DebugSwitch && side < CircleSides; side++)
        {
            var (sinA, cosA) = float.SinCosPi(2f * side / CircleSides);
            var (sinB, cosB) = float.SinCosPi(2f * (side + 1) / CircleSides);
            Line(center + new Vector3(cosA, 0, sinA) * radius, center + new Vector3(cosB, 0, sinB) * radius, color);
            Line(center + new Vector3(cosA, sinA, 0) * radius, center + new Vector3(cosB, sinB, 0) * radius, color);
        }
    }

    /// <summary>Marks the point that each enemy last made for.</summary>
    public static void EnemyTargets()
    {
        if (GameApp.GetInstance().GetGameScene() is not { } battle)
        {
            return;
        }

        foreach (var enemy in battle.EachEnemy())
        {
            if (enemy.LastTarget != Vector3.Zero)
            {
                Sphere(enemy.LastTarget, MarkerRadius, Color.Blue);
            }
        }
    }

    /// <summary>A vector as the tools write it to the log.</summary>
    public static string Describe(Vector3 v) => FormattableString.Invariant($"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");
}
