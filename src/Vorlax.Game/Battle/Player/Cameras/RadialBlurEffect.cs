namespace Vorlax;

/// <summary>Streaks the picture of its camera outwards from a point, while enabled.</summary>
public sealed class RadialBlurEffect : PostEffectBase
{
    public float blurFactor = 1;

    /// <summary>How much of the blurred picture is laid over the sharp one.</summary>
    public float lerpFactor = 0.5f;

    /// <summary>How many times the picture is halved before it is blurred.</summary>
    public int downSampleFactor = 2;

    /// <summary>In viewport units.</summary>
    public Vector2 blurCenter = new(0.5f);

    protected override void OnLateUpdate()
    {
        if (Lens.OrNull() is { } camera)
        {
            camera.RadialBlur = blurFactor * lerpFactor;
            camera.RadialBlurCentre = blurCenter;
            camera.RadialBlurHalvings = downSampleFactor;
        }
    }

    protected override void OnDisable() => Lens.OrNull()?.RadialBlur = 0;
}
