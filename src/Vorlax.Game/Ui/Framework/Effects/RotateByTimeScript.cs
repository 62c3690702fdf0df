namespace Vorlax;

/// <summary>Turns steadily about the object's own axes.</summary>
public sealed class RotateByTimeScript : Component
{
    private const float StepSeconds = 0.03f;

    /// <summary>Degrees a second.</summary>
    public Vector3 rotateSpeed = new(0, 45, 0);

    private float deltaTime;

    protected override void OnUpdate()
    {
        deltaTime += Clock.DeltaTime;
        if (deltaTime >= StepSeconds)
        {
            Owner.Rotate(rotateSpeed * deltaTime);
            deltaTime = 0;
        }
    }
}
