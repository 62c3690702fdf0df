namespace Vorlax.Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time and the wall clock do not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>
    /// A longer frame counts as this long in game time, so that a stall does not fling everything forward. Real time is left true; the
    /// window passes in shorter frames still.
    /// </summary>
    public const float LongestFrame = 1f / 3;

    public static float Time => (float)World.Current.Time.Scaled;

    /// <summary>Game time of this frame, or the fixed step while one is running.</summary>
    public static float DeltaTime => World.Current.Time.Delta;

    public static float RealTime => (float)World.Current.Time.Real;

    public static float RealDeltaTime => World.Current.Time.RealDelta;

    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = MathF.Max(0, value);
    }

    public static int Frame => World.Current.Time.Frame;

    public static TimeProvider Provider => World.Current.Options.Time;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
