namespace Vorlax.Engine;

/// <summary>The window's size in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
