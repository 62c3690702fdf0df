namespace Vorlax.Engine.Routines;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal bool AtEndOfFrame { get; private init; }

    internal float GameTime { get; private init; }

    internal float RealTime { get; private init; }

    internal IPending? Work { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameTime = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = seconds };

    public static Wait For(IPending work) => new() { Work = work };
}
