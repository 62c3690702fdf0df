using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vorlax.Engine.Physics;

/// <summary>Moves the rigid bodies. Other colliders enter the solver only once a moving body's layer can meet theirs.</summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    public Vector3 Gravity = new(0, -9.81f, 0);

    private readonly ColliderIndex index = World.State<ColliderIndex>();
    private readonly ContactEvents contacts = World.State<ContactEvents>();
    private Jitter2.World? solver;

    /// <summary>Parents come before their children, which is the order in which poses must be written back.</summary>
    public List<RigidBody> Bodies { get; } = [];

    /// <summary>Where a body gathers its colliders as it is built; ragdolls are built anew at every death.</summary>
    internal List<Collider> Gathered { get; } = [];

    public Jitter2.World Solver => solver ??= MakeSolver();

    public static void DropObstacle(Collider collider)
    {
        collider.Entry.Obstacle?.World.Remove(collider.Entry.Obstacle);
        collider.Entry.Obstacle = null;
    }

    /// <summary>Before the frame's fixed steps: smoothed bodies go back to where they really are.</summary>
    public void BeginSteps()
    {
        foreach (var body in Bodies)
        {
            body.ShowPose(1);
        }
    }

    public void EndSteps(float fraction)
    {
        foreach (var body in Bodies)
        {
            body.ShowPose(fraction);
        }
    }

    public void Step()
    {
        int layers = 0;
        foreach (var body in Bodies)
        {
            layers |= body.BeforeStep(this);
        }

        if (layers != 0)
        {
            foreach (var body in Bodies)
            {
                body.Joint?.Connect(Solver);
            }

            AddObstacles(layers);
            Solver.Gravity = Gravity;
            Solver.Step(Clock.FixedStep, multiThread: false);
        }

        foreach (var body in Bodies)
        {
            body.AfterStep();
        }

        contacts.Step();
    }

    /// <param name="touched">For a moving body, what hears of its contacts.</param>
    public SolverBody CreateBody(
        IReadOnlyList<Collider> colliders, Vector3 position, Quaternion rotation, MotionType motion, Action<Arbiter>? touched = null)
    {
        var body = Solver.CreateRigidBody();
        (body.Position, body.Orientation, body.MotionType) = (position, rotation, motion);
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            (body.Tag, body.Friction, body.Restitution) = (collider, collider.Friction, collider.Bounciness);
            collider.AddShapes(body, position, rotation);
        }

        if (motion == MotionType.Dynamic)
        {
            body.BeginCollide += touched ?? Reporter(body);
        }

        return body;
    }

    public int LayersMeeting(Collider collider) => index.Meets[collider.Entry.Layer];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b
        && LayerMask.Has(LayersMeeting(a.Collider), b.Collider.Entry.Layer)
        && !ReferenceEquals(a.Collider.Body?.Figure ?? (object)a, b.Collider.Body?.Figure);

    public void Dispose() => solver?.Dispose();

    private Jitter2.World MakeSolver()
    {
        SolverRehearsal.WaitForEnd();
        return new Jitter2.World { BroadPhaseFilter = this, SolverIterations = (8, 3) };
    }

    internal void Report(SolverBody listener, Arbiter arbiter)
    {
        // Two moving bodies both hear of their contact; one report is enough.
        bool first = ReferenceEquals(listener, arbiter.Body1) || arbiter.Body1.MotionType != MotionType.Dynamic;
        if (first && arbiter.Body1.Tag is Collider a && arbiter.Body2.Tag is Collider b)
        {
            contacts.AddCollision(a, b);
        }
    }

    /// <summary>Made apart from <see cref="CreateBody"/>, whose every call would otherwise make the closure.</summary>
    private Action<Arbiter> Reporter(SolverBody body) => arbiter => Report(body, arbiter);

    private void AddObstacles(int mask)
    {
        int fresh = mask & index.Unsimulated;
        index.Unsimulated &= ~mask;
        while (index.NextLayer(ref mask, out var colliders))
        {
            if (colliders.Count == 0 || !LayerMask.Has(fresh, colliders[0].Entry.Layer))
            {
                continue;
            }

            foreach (var collider in colliders)
            {
                if (collider is { IsTrigger: false, Entry.Obstacle: null, Body: not { IsSimulated: true } })
                {
                    collider.Entry.Obstacle =
                        CreateBody([collider], collider.Entry.Shape.Position, collider.Entry.Shape.Rotation, MotionType.Static);
                }
            }
        }
    }
}
