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
        // A screen over the game sees the keys first, and swallows them all; then the bindings of play turn what is left into touches
        // and presses. Both run before any component's update, the page manager's back key and the battle included.
        var controls = World.State<DesktopControls>();
        world.Input.Bindings = () =>
        {
            HostScreens.Instance.BeginFrame();
            controls.Map();
        };
        var settings = HostSettings.Load(Device.Files);
        LocalPublisher.Install(settings);
        if (settings.PackServer.Length > 0)
        {
            AssetBundleManager.Instance.ServerAddress = settings.PackServer;
        }

        Scene.Load(FirstScene);
        return world;
    }
}
