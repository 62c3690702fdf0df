namespace Vorlax.Legacy;

/// <summary>The set-up for timing how fast effects are made.</summary>
public sealed class InitiatePerformanceScript : Component
{
    public readonly Timer timer = new();
    public ResourceConfigScript? rConfig;

    protected override void OnStart()
    {
        rConfig = Scene.Find("ResourceConfig")!.Get<ResourceConfigScript>();
        timer.SetTimer(1, false);
    }
}
