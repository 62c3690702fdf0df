/*
 * Adds up scaled frame time and pays it out in fixed steps: after BeginFrame, BeginFixedStep must
 * be called until it returns false.
 */
namespace Vorlax.Engine;

internal sealed class ClockState
{
    private float frameDelta;
    /// <summary>
    /// Carries over between frames: 0.05 s pays for two steps and leaves 0.01.
    /// </summary>
    private double unsimulated;

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    /// <summary>How far the frame has got from the last fixed step to the next, 0 to 1.</summary>
    public float FixedFraction => (float)(unsimulated / Clock.FixedStep);

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        // Capped before scaling, so one second at scale 2 adds two thirds.
        Delta = frameDelta = MathF.Min(seconds, Clock.LongestFrame) * Scale;
        Scaled += frameDelta;
        unsimulated += frameDelta;
    }

    public bool BeginFixedStep()
    {
        bool due = unsimulated >= Clock.FixedStep;
        if (due)
        {
            unsimulated -= Clock.FixedStep;
        }

        // The call that returns false restores the frame's delta; stopping earlier leaves the
        // fixed step in Delta.
        Delta = due ? Clock.FixedStep : frameDelta;
        return due;
    }
}
