namespace Vorlax.Legacy;

/// <summary>A tracer line, which goes back to its pool near the end of its flight.</summary>
public sealed class FireLineScript : Component
{
    public Vector3 beginPos;
    public Vector3 endPos;
    public float speed;

    private CoarseStep step;

    protected override void OnUpdate()
    {
        if (!step.TryTake(out float seconds))
        {
            return;
        }

        Owner.Position += (endPos - beginPos).Unit * (speed * seconds);
        if (Vector3.Distance(Owner.Position, endPos) < 1)
        {
            Owner.SetActive(false);
        }
    }
}
