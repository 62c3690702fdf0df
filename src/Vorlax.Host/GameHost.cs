namespace Vorlax.Host;

/// <summary>Starts the game in a world, the same way with a window and without one.</summary>
public static class GameHost
{
    private const string FirstScene = "MainScene";

    public static World Start(WorldOptions options)
    {
        var world = new World(options);
        Controls.DesktopControls.Attach(world);
        Scene.Load(FirstScene);
        return world;
    }
}
