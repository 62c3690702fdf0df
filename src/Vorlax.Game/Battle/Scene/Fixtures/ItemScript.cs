/*
 * Spins and bobs a placed pick-up above the floor height that OnStart finds, then hands its type
 * to the player on touch and destroys itself.
 */
namespace Vorlax;

/// <summary>What a placed pick-up is.</summary>
public enum ItemType
{
    Hp,
    Power,
    Gold,
    AssaultGun,
    ShotGun,
    RocketLauncer,
    LaserGun,
    Sniper,
    MachineGun,
    Saw,
    Random,
    RandomBullets,
}

/// <summary>A pick-up placed in a level, which spins and bobs until the player walks into it.</summary>
public class ItemScript : Component
{
    private const float StepSeconds = 0.03f;
    private const float FloorSearchDepth = 100f;

    public ItemType itemType;

    /// <summary>Degrees a second.</summary>
    public Vector3 rotationSpeed = new(0, 45, 0);
    public bool enableUpandDown = true;
    public float moveSpeed = 0.2f;
    public float HighPos = 1.2f;
    public float LowPos = 1;

    private bool moveUp;
    private float deltaTime;
    private float floorY;

    protected override void OnStart()
    {
        // The ray starts one unit above the item, so that a floor level with it is still hit.
        // Without a hit, floorY stays 0.
        if (Physics3D.Raycast(
            Owner.Position + Vector3.Up, Vector3.Down, out var hit, FloorSearchDepth, LayerMask.Of(PhysicsLayer.FLOOR)))
        {
            floorY = hit.Point.Y;
        }
    }

    protected override void OnUpdate()
    {
        deltaTime += Clock.DeltaTime;
        // Short frames are gathered until 0.03 s have passed, and the whole sum is then used, so
        // the speed does not depend on the frame rate.
        if (deltaTime < StepSeconds)
        {
            return;
        }

        Owner.Rotate(rotationSpeed * deltaTime);
        if (enableUpandDown)
        {
            float bound = floorY + (moveUp ? HighPos : LowPos);
            float height = Maths.MoveTowards(Owner.Position.Y, bound, moveSpeed * deltaTime);
            Owner.Position = Owner.Position.WithY(height);
            // MoveTowards returns the bound itself on arrival, so the exact comparison works and
            // turns the direction. By default, 0.2 units at 0.2 a second take one second each way.
            moveUp ^= height == bound;
        }

        deltaTime = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == PhysicsLayer.PLAYER)
        {
            GameApp.Battle.GetPlayer().OnPickUp(itemType);
            Owner.Destroy();
        }
    }
}
