namespace Vorlax;

/// <summary>Turns clockwise in steps by the wall clock, so it keeps turning while the game's time stands still.</summary>
public sealed class SpinnerRotate : Component
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(0.1);

    public int Segments = 12;

    private int interval;
    private int rotation;
    private DateTime nextFrame;

    protected override void OnCreate() => interval = Segments == 0 ? 0 : 360 / Segments;

    protected override void OnUpdate()
    {
        if (Clock.Now < nextFrame)
        {
            return;
        }

        nextFrame = Clock.Now + StepTime;
        rotation = Segments == 0 ? rotation + 1 : (rotation + 1) % Segments;
        Owner.LocalRotation = Quaternion.AroundAxis(interval * rotation, Vector3.Back);
    }
}
