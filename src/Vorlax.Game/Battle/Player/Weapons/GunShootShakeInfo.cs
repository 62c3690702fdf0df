namespace Vorlax;

/// <summary>How the view jolts with each shot of a gun.</summary>
public sealed class GunShootShakeInfo
{
    /// <summary>Blend rates: into the kick, back from its push, back from its tilt.</summary>
    public float lerpSpeed1 = 50, lerpSpeed2 = 3, lerpSpeed3 = 5;

    public float shootStateDuration = 0.02f;
    public float backRange = 0.03f;
    public float shootRiseAngel = -0.8f;
}
