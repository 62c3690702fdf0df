namespace Vorlax;

/// <summary>Streaks the picture of its camera outwards from the centre, while enabled.</summary>
public sealed class RadialBlurEffect : Component
{
    public float blurFactor = 1;

    /// <summary>How much of the blurred picture is laid over the sharp one.</summary>
    public float lerpFactor = 0.5f;

    protected override void OnLateUpdate() => Get<Camera>()?.RadialBlur = blurFactor * lerpFactor;

    protected override void OnDisable() => Get<Camera>()?.RadialBlur = 0;
}
