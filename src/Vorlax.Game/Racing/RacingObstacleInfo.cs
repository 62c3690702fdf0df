/*
 * Holds one road obstacle's settings and physics, from its layout tag to its retirement. Configure
 * copies the tag's numbers, which the car reads from a springboard when it takes off.
 * CollideWithCar and the manager's clearing of the road both push the body through Blast. Each
 * fixed step checks whether the car has left the obstacle behind, and Recycle then hides it.
 */
namespace RacingMode;

public enum ObstacleEnum
{
    None,
    Block,
    Springboard,

    /// <summary>The finish.</summary>
    Complete,
}

/// <summary>Something on the road that the car reacts to. See <see cref="RacingObstacleTag"/> for what its numbers mean.</summary>
public sealed class RacingObstacleInfo : Component
{
    public const string Tag = "RacingObstacle";

    private const float KnockRadius = 10;
    private const float TumbleRate = 3;

    public ObstacleEnum Type;
    public ParticleEmitter? ExplosionPartical;
    public float HurtValue;
    public float SlowDownValue;
    public float HitPower;
    public float MassForceProportion;
    public Vector3 ExplosionDirection;
    public Curve JumpCuver = new();
    public float JumpAngle;
    public Curve RiseCuver = new();
    public int LandingIndex = 2;

    private RigidBody _obstacle = null!;
    /// <summary>
    /// Keeps Recycle to one hiding until Activate clears it.
    /// </summary>
    private bool recycling;

    public BoxCollider ObstacleTrigger { get; private set; } = null!;

    /// <summary>Knocks the block away from the car's side.</summary>
    public void CollideWithCar()
    {
        var race = RacingSceneManager.Race;
        // A clip is picked by index, so HitCarSound must not be empty.
        RacingSceneManager.PlayOneOf(race.HitCarSound);
        ExplosionPartical.OrNull()?.Owner.SetActive(true);
        ExplosionPartical.OrNull()?.Play();
        // Puts the blast on the car's side. With the car at x 1, the block at x 3 and a direction
        // x of 2, side is -1 and the blast sits at x 1, so the block flies right, away from the
        // car.
        float side = race.Car.Owner.Position.X < Owner.Position.X ? -1 : 1;
        Blast(MassForceProportion, Owner.Position + ExplosionDirection.WithX(side * ExplosionDirection.X), KnockRadius);
        // The spin is mirrored with the side: -1 adds (3, 3, -3).
        _obstacle.AngularVelocity += new Vector3(1, -side, side) * TumbleRate;
    }

    public void Recycle()
    {
        if (!recycling)
        {
            recycling = true;
            Hide();
        }
    }

    public void Activate()
    {
        recycling = false;
        ExplosionPartical.OrNull()?.Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>
    /// Scaling by mass lets one setting throw light and heavy blocks alike. The body comes from
    /// OnCreate, which must have run.
    /// </summary>
    internal void Blast(float forcePerMass, Vector3 point, float radius) =>
        _obstacle.AddBlast(forcePerMass * _obstacle.Mass, point, radius);

    internal void Configure(RacingObstacleTag tag)
    {
        (Type, HurtValue, SlowDownValue, HitPower) = (tag.Type, tag.HurtValue, tag.SlowDownValue, tag.HitPower);
        (MassForceProportion, ExplosionDirection) = (tag.MassForceProportion, tag.ExplosionDirection);
        (JumpCuver, RiseCuver, JumpAngle, LandingIndex) = (tag.JumpCuver, tag.RiseCuver, tag.JumpAngle, tag.LandingIndex);
    }

    protected override void OnCreate()
    {
        ObstacleTrigger = Owner.Require<BoxCollider>();
        _obstacle = Owner.Require<RigidBody>();
    }

    protected override void OnFixedUpdate()
    {
        var race = RacingSceneManager.Race;
        // Nothing retires during the intro, a pause or after the finish, as the manager's flag is
        // then false.
        if (race.RetiresWhatIsPassed && RacingSceneManager.IsLeftBehind(Owner.Position, race.Car.Owner.Position))
        {
            Recycle();
        }
    }
}
