/*
 * Keeps one receiver object in the scene, which newInstance reuses if it exists, and passes
 * "showAd" messages to DaridorAPI.ShowChargeVideo.
 */
namespace MarlinModule;

/// <summary>Hears the library's request for a video while the device charges.</summary>
public sealed class ADChargeCallback : Receiver
{
    public bool autoDestroy;

    public static ADChargeCallback? ins => Scene.FindComponent<ADChargeCallback>();

    public static ADChargeCallback newInstance() => ins.OrNull() ?? Create("AdChargeObj", new ADChargeCallback());

    protected override void Handle(string operation, string text)
    {
        if (operation != "showAd")
        {
            return;
        }

        LogHelper.logI("request showAd");
        DaridorAPI.ShowChargeVideo();
        // With autoDestroy set, the object serves one "showAd" and is gone; other operations
        // return earlier and leave it alive.
        if (autoDestroy)
        {
            Owner.Destroy();
        }
    }
}
