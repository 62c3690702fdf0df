namespace Vorlax.Engine.Animation;

/// <summary>How a value travels from the previous key to the key that names the ease.</summary>
public enum KeyEase
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts gently and arrives at full speed, like a blow or a fall.</summary>
    In,

    /// <summary>Starts at full speed and settles, like a recoil.</summary>
    Out,

    /// <summary>Keeps the previous value and jumps at the key.</summary>
    Cut,
}

public static class KeyEases
{
    public static float Apply(this KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => t * t * (3f - 2f * t),
        KeyEase.In => t * t,
        KeyEase.Out => t * (2f - t),
        KeyEase.Cut => t >= 1f ? 1f : 0f,
        _ => t,
    };
}
