namespace Vorlax.Legacy;

/// <summary>A timed bomb that hurts the player when nothing stands between the two.</summary>
public sealed class CopBombScript : Component
{
    private static readonly int BlastMask = LayerMask.Of(PhysicsLayer.PLAYER, PhysicsLayer.WALL, PhysicsLayer.TRANSPARENT_WALL);

    public float explodeTime = 4;
    public float radius = 5;
    public float damage = 20;

    /// <summary>For whoever throws it; the bomb does not move by itself.</summary>
    public Vector3 speed;

    private float startTime;

    protected override void OnCreate() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (Clock.Time - startTime <= explodeTime)
        {
            return;
        }

        var player = GameApp.Battle.GetPlayer();
        var offset = player.GetTransform().Position - Owner.Position;
        if (offset.Length() < radius && Physics3D.Raycast(Owner.Position, offset.Unit, out var hit, offset.Length(), BlastMask))
        {
            Log.Info(hit.Object.Name);
            if (hit.Object.Name == TagName.PLAYER)
            {
                player.OnHit(damage, false, AttackType.BOMB);
            }
        }

        Owner.Destroy();
    }
}
