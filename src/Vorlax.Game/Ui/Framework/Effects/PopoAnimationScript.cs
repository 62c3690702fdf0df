namespace Vorlax;

/// <summary>A bubble: its texture scrolls from a random phase while it grows to a random size.</summary>
public sealed class PopoAnimationScript : UVAnimationScript
{
    private const float SmallestScale = 0.01f;

    public float scaleSpeed = 0.1f;

    private float rndUV;
    private int rndScale;
    private float currentScale;

    protected override float Phase => rndUV;

    protected override void OnCreate()
    {
        rndUV = Rng.Value;
        rndScale = Rng.Int(2, 5);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        currentScale = Math.Clamp(currentScale + Clock.DeltaTime * scaleSpeed, SmallestScale, rndScale * 0.1f + 0.1f);
        Owner.LocalScale = new Vector3(currentScale);
    }
}
