namespace Vorlax.Engine.Physics;

/// <summary>Walks an upright figure that stands on its object's origin, sliding along the solid colliders in its way.</summary>
public sealed class CharacterMover : Component
{
    private const float Skin = 0.01f;
    private const int MostSlides = 3;

    private readonly List<RayHit> hits = [];

    /// <summary>Raised for each collider walked into, with the direction of the move.</summary>
    public event Action<Collider, Vector3>? Bumped;

    public float Radius { get; set; } = 0.4f;

    public void Move(Vector3 delta)
    {
        for (int slide = 0; slide < MostSlides && delta.Unit != Vector3.Zero; slide++)
        {
            if (FirstInTheWay(delta) is not { } hit)
            {
                Owner.Position += delta;
                return;
            }

            var direction = delta.Unit;
            Owner.Position += direction * hit.Distance + hit.Normal * Skin;
            delta -= direction * hit.Distance;
            delta -= hit.Normal * Vector3.Dot(delta, hit.Normal);
            Bumped?.Invoke(hit.Collider, direction);
        }
    }

    private RayHit? FirstInTheWay(Vector3 delta)
    {
        int mask = World.State<ColliderIndex>().Meets[Owner.Layer];
        Physics3D.SphereCastAll(Owner.Position + Vector3.Up * (Radius + Skin), Radius, delta, delta.Length(), mask, hits);
        foreach (var hit in hits)
        {
            if (!hit.Collider.IsTrigger && !hit.Object.IsWithin(Owner))
            {
                return hit;
            }
        }

        return null;
    }
}
