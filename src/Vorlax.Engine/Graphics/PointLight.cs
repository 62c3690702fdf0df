namespace Vorlax.Engine.Graphics;

/// <summary>A light that can move and change. Only the strongest near each thing counts, so lasting lights belong in the bake.</summary>
public sealed class PointLight : Component
{
    private float switchedOnAt;

    public Color Color { get; set; } = Color.White;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 6;

    public float Intensity { get; set; } = 1;

    /// <summary>If above 0, it dies away over this many seconds each time it is switched on: a flash.</summary>
    public float FadeSeconds { get; set; }

    /// <summary>The share of its intensity that wavers like a flame.</summary>
    public float Flicker { get; set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness
    {
        get
        {
            float age = Clock.Time - switchedOnAt;
            float fade = FadeSeconds > 0 ? Maths.Clamp01(1 - age / FadeSeconds) : 1;
            float waver = (MathF.Sin(age * 17) + MathF.Sin(age * 29.3f)) / 4 + 0.5f;
            return Intensity * fade * (1 - Flicker * waver);
        }
    }

    /// <summary>Starts the fade again.</summary>
    public void Flash() => switchedOnAt = Clock.Time;

    protected override void OnEnable()
    {
        Flash();
        Stage.Current.Lights.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
