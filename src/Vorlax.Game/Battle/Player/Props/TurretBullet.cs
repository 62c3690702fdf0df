namespace Vorlax;

/// <summary>A turret's tracer: flies straight on for as long as its target is far.</summary>
public sealed class TurretBullet : Component
{
    public float Speed;

    private float dt;

    public void Activate(Vector3 target) => dt = Vector3.Distance(Owner.Position, target) / Speed;

    protected override void OnUpdate()
    {
        Owner.Position += Owner.Forward * Speed * Clock.DeltaTime;
        Owner.SetActive(dt > 0);
        dt -= Clock.DeltaTime;
    }
}
