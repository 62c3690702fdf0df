/*
 * Flies an icon along a curve to Target and switches it off on arrival. OnEnable reads Target to
 * build the curve, so it must be set before the icon is activated.
 */
namespace Vorlax;

/// <summary>One flying icon: it waits a moment and then swings to its target.</summary>
public sealed class EarnMoneyEffectChild : Component
{
    private const float MinDelay = 0.2f;
    private const float MaxDelay = 0.8f;
    private const int Swing = 200;
    private const float FlightsPerSecond = 1.5f;

    public SceneObject? Target;

    private float delay;
    private float dt;
    private ThreePointBezier bezier = new(Vector3.Zero, Vector3.Zero, Vector3.Zero);

    protected override void OnEnable()
    {
        Owner.LocalPosition = Vector3.Zero;
        delay = Rng.Float(MinDelay, MaxDelay);
        // A random middle point bends each flight differently.
        var middle = new Vector3(Rng.Int(-Swing, Swing), Rng.Int(-Swing, Swing), 0);
        bezier = new ThreePointBezier(Vector3.Zero, middle, Target.OrNull()?.LocalPosition ?? Vector3.Zero);
        dt = 0;
    }

    protected override void OnUpdate()
    {
        if (dt < delay)
        {
            dt += Clock.DeltaTime;
        }
        else if (dt < delay + 1)
        {
            // Past the delay, dt gains 1.5 per second, so a flight takes about 0.67 s.
            dt += FlightsPerSecond * Clock.DeltaTime;
            Owner.LocalPosition = bezier.GetPointAtTime(dt - delay);
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}
