namespace Vorlax;

/// <summary>Destroys its object after <see cref="life"/> seconds of game time.</summary>
public sealed class RemoveTimerScript : Component
{
    public float life;

    private float createdTime;

    protected override void OnCreate() => createdTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (Clock.Time - createdTime > life)
        {
            Owner.Destroy();
        }
    }
}
