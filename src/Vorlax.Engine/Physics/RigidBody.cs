using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorlax.Engine.Physics;

/// <summary>
/// Lets forces and contacts move an object, with the solid colliders on it and below it. Setting the object's pose puts the body there.
/// Switching it off drops its velocity.
/// </summary>
public sealed class RigidBody : Component
{
    private const float RestSpeed = 0.12f;
    private const float RestSeconds = 0.2f;

    /// <summary>Extra angular drag while touching something, without which a ball rolls for ever.</summary>
    private const float RollingDrag = 3;

    /// <summary>Radians a second. Beyond this, joints come apart.</summary>
    private const float FastestSpin = 25;

    /// <summary>Metres a second at which a body could pass through a wall. Sweeping it prevents that, but costs its bounce.</summary>
    private const float TunnellingSpeed = 18;

    [NotCloned]
    private Jitter2.Dynamics.RigidBody? solved;

    /// <summary>Kept from one body in the solver to the next, since a ragdoll's bodies are built anew at every death.</summary>
    [NotCloned]
    private Action<Jitter2.Dynamics.Arbiter>? touched;
    private Vector3 centerOfMass;
    private float gyration = 0.1f;
    private int layersMet;
    private float stillFor;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) actual;
    private (Vector3 Position, Quaternion Rotation) shown;

    public float Mass { get; set => Rebuild(ref field, value); } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Only code moves a kinematic body; to others it is an obstacle.</summary>
    public bool IsKinematic { get; set => Rebuild(ref field, value); }

    public bool FreezeRotation { get; set => Rebuild(ref field, value); }

    /// <summary>Between fixed steps, shows the object part of the way through its last one. For what a camera follows.</summary>
    public bool Interpolate { get; set; }

    public Vector3 Velocity { get; set => Disturb(ref field, value); }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => Disturb(ref field, value); }

    /// <summary>It has hardly moved for a moment, and has not been pushed since.</summary>
    public bool IsAtRest => stillFor >= RestSeconds;

    internal bool IsSimulated => IsRunning && !IsKinematic;

    internal Jitter2.Dynamics.RigidBody? Solved => solved;

    internal RagdollJoint? Joint { get; set; }

    /// <summary>The root of the jointed figure that this body is part of. Parts of one figure pass through one another.</summary>
    internal RigidBody Figure => Joint?.Connected?.Figure ?? this;

    private Vector3 WorldCenter => Owner.Position + Owner.Rotation * centerOfMass;

    public void MovePosition(Vector3 position) => Owner.Position = position;

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? default : impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - WorldCenter, impulse));
    }

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    /// <summary>Pushes away from a point for one fixed step, fading to nothing at the radius (0 for no fading).</summary>
    public void AddBlast(float strength, Vector3 point, float radius)
    {
        var away = WorldCenter - point;
        float share = radius > 0 ? Maths.Clamp01(1 - away.Length() / radius) : 1;
        AddForce((away.Unit == Vector3.Zero ? Vector3.Up : away.Unit) * (strength * share));
    }

    /// <summary>Takes the body out of the solver; the next step builds it anew from its colliders.</summary>
    internal void Invalidate()
    {
        solved?.World.Remove(solved);
        solved = null;
    }

    /// <summary>Hands this step's state to the solver, and gives the layers that the body could run into (0 if it cannot move).</summary>
    internal int BeforeStep(Simulation simulation)
    {
        if (IsKinematic)
        {
            return 0;
        }

        bool placed = solved is null || !IsAt(actual);
        solved ??= Build(simulation);
        if (placed)
        {
            (solved.Position, solved.Orientation) = (WorldCenter, Owner.Rotation);
            stillFor = 0;
        }

        if (stillFor == 0 || solved.AffectedByGravity != UseGravity)
        {
            solved.SetActivationState(true);
        }

        solved.AffectedByGravity = UseGravity;
        solved.EnableCcd = Velocity.Length() > TunnellingSpeed;
        if (solved.IsActive || stillFor == 0)
        {
            float spinDrag = AngularDrag + (solved.Contacts.Count > 0 ? RollingDrag : 0);
            solved.Data.Velocity = Velocity / (1 + Drag * Clock.FixedStep);
            solved.Data.AngularVelocity = FreezeRotation
                ? default : AngularVelocity.Limited(FastestSpin) / (1 + spinDrag * Clock.FixedStep);
        }

        // A body that meets nothing still has to fall.
        return layersMet == 0 ? 1 << Owner.Layer : layersMet;
    }

    internal void AfterStep()
    {
        if (solved is not null)
        {
            float still = stillFor;
            (Velocity, AngularVelocity) = solved.IsActive ? ((Vector3)solved.Velocity, (Vector3)solved.AngularVelocity) : default;
            stillFor = Velocity.Length() < RestSpeed ? still + Clock.FixedStep : 0;
            if (solved.IsActive)
            {
                Owner.Rotation = solved.Orientation;
                Owner.Position = (Vector3)solved.Position - Owner.Rotation * centerOfMass;
            }
        }

        previous = actual;
        shown = actual = (Owner.Position, Owner.Rotation);
    }

    internal void ShowPose(float fraction)
    {
        if (!Interpolate)
        {
            return;
        }

        if (!IsAt(shown))
        {
            // Code has put the object somewhere since; that is where it is.
            previous = shown = (Owner.Position, Owner.Rotation);
            actual = shown;
            solved?.Position = WorldCenter;
            solved?.Orientation = Owner.Rotation;
            return;
        }

        shown = (Vector3.Blend(previous.Position, actual.Position, fraction),
            Quaternion.Blend(previous.Rotation, actual.Rotation, fraction));
        (Owner.Position, Owner.Rotation) = shown;
    }

    protected override void OnEnable()
    {
        var bodies = World.State<Simulation>().Bodies;
        int firstBelow = 0;
        while (firstBelow < bodies.Count && !bodies[firstBelow].Owner.IsWithin(Owner))
        {
            firstBelow++;
        }

        bodies.Insert(firstBelow, this);
        previous = shown = actual = (Owner.Position, Owner.Rotation);
        stillFor = 0;
    }

    protected override void OnDisable()
    {
        World.State<Simulation>().Bodies.Remove(this);
        (Velocity, AngularVelocity) = (default, default);
        Withdraw();
    }

    private void AddAngularImpulse(Vector3 impulse) => AngularVelocity += IsKinematic ? default : impulse / (Mass * gyration);

    private bool IsAt((Vector3 Position, Quaternion Rotation) pose) =>
        Vector3.DistanceSquared(Owner.Position, pose.Position) < 1e-6f
            && MathF.Abs(Quaternion.Dot(Owner.Rotation, pose.Rotation)) > 0.999999f;

    private Jitter2.Dynamics.RigidBody Build(Simulation simulation)
    {
        var colliders = simulation.Gathered;
        colliders.Clear();
        Owner.GetAllInChildren(colliders);
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            if (colliders[i].IsTrigger || !colliders[i].IsRunning || colliders[i].Body != this)
            {
                colliders.RemoveAt(i);
            }
        }
        Bounds? extent = null;
        layersMet = 0;
        foreach (var collider in colliders)
        {
            Simulation.DropObstacle(collider);
            layersMet |= simulation.LayersMeeting(collider);
            extent = extent?.Including(collider.Bounds) ?? collider.Bounds;
        }

        // The inertia is that of a cube of about this size: even inertia keeps thin limbs from jittering.
        var box = extent ?? new Bounds(Owner.Position, Vector3.One);
        centerOfMass = Owner.DirectionToLocal(box.Center - Owner.Position);
        gyration = MathF.Max(box.Size.LengthSquared() / 18, 0.004f);
        var body = simulation.CreateBody(
            colliders, box.Center, Owner.Rotation, MotionType.Dynamic, touched ??= ReportsTo(simulation));
        float inverseInertia = FreezeRotation ? 0 : 1 / (Mass * gyration);
        body.SetMassInertia(JSymmetricMatrix.Identity * inverseInertia, 1 / Mass, setAsInverse: true);
        body.Damping = (0, 0);
        body.DeactivationThreshold = (0.6f, RestSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return body;
    }

    /// <summary>Made apart from <see cref="Build"/>, whose every call would otherwise make the closure.</summary>
    private Action<Jitter2.Dynamics.Arbiter> ReportsTo(Simulation simulation) => arbiter => simulation.Report(solved!, arbiter);

    private void Withdraw()
    {
        Invalidate();
        World.State<ColliderIndex>().Unsimulated = LayerMask.All;
    }

    private void Rebuild<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Withdraw();
        }
    }

    private void Disturb(ref Vector3 field, Vector3 value)
    {
        stillFor = field == value ? stillFor : 0;
        field = value;
    }
}
