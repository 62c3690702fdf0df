namespace Vorlax;

/// <summary>Picks the graphics quality and the frame rate from the machine's memory.</summary>
public sealed class QualityManager : Component
{
    private const int LowMemoryMb = 1300;
    private const int MediumMemoryMb = 2100;

    private sealed class State
    {
        public bool IsLow;
    }

    /// <summary>True on weak machines, which skip some effects.</summary>
    public static bool isLow
    {
        get => World.State<State>().IsLow;
        set => World.State<State>().IsLow = value;
    }

    public void TestLow() => isLow = !isLow;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        Device.KeepAwake = true;
        (isLow, Device.QualityLevel, Device.TargetFrameRate) = Device.MemoryMb switch
        {
            < LowMemoryMb => (true, 0, 40),
            < MediumMemoryMb => (true, 1, 50),
            _ => (false, 2, 60),
        };
    }
}
