namespace Vorlax;

/// <summary>A turret's tracer: flies straight on for as long as its target is far.</summary>
public sealed class TurretBullet : Component
{
    public float Speed;

    private float dt;
    private bool isActivate;

    public void Activate(Vector3 target)
    {
        dt = Vector3.Distance(Owner.Position, target) / Speed;
        isActivate = true;
    }

    protected override void OnUpdate()
    {
        if (!isActivate)
        {
            return;
        }

        Owner.Position += Owner.Forward * Speed * Clock.DeltaTime;
        isActivate = dt > 0;
        Owner.SetActive(isActivate);
        dt -= Clock.DeltaTime;
    }
}
