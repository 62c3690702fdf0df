using Vorlax.Host.Controls;
using Vorlax.Host.Publisher;
using Vorlax.Host.Screens;

namespace Vorlax.Host;

/// <summary>Starts the game in a world, the same way with a window and without one.</summary>
public static class GameHost
{
    private const string FirstScene = "MainScene";

    public static World Start(WorldOptions options)
    {
        var world = new World(options);
        HostScreens.Attach(world);
        DesktopControls.Attach(world);
        HostSettings settings = HostSettings.Load(options.DataFolder);
        LocalPublisher.Install(settings);
        if (settings.PackServer.Length > 0)
        {
            AssetBundleManager.Instance.ServerAddress = settings.PackServer;
        }

        Scene.Load(FirstScene);
        return world;
    }
}
