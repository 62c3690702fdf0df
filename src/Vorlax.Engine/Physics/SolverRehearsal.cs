using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vorlax.Engine.Physics;

/// <summary>
/// Drops a jointed body onto a floor in a solver of its own, away from the game's. The solver is made only when the first body
/// moves, which in a fight is the first death, and its code was then compiled in that frame: a stall of tens of milliseconds,
/// just as the player makes his first kill.
/// </summary>
public static class SolverRehearsal
{
    private const int Steps = 40;

    private static Task? rehearsal;

    /// <summary>Starts the rehearsal on another thread, once. A solver made before it is over waits for it.</summary>
    public static void Begin() => rehearsal ??= Task.Run(Rehearse);

    internal static void WaitForEnd() => rehearsal?.Wait();

    private static void Rehearse()
    {
        using var solver = new Jitter2.World { SolverIterations = (8, 3) };
        var floor = Body(solver, new Vector3(0, -0.5f, 0), new Convex(default, Quaternion.Identity, new Vector3(4, 0.5f, 4), 0));
        floor.MotionType = MotionType.Static;

        var chest = Body(solver, new Vector3(0, 1.2f, 0), new Convex(default, Quaternion.Identity, new Vector3(0.2f, 0.25f, 0.1f), 0));
        var head = Body(solver, new Vector3(0, 1.65f, 0), Convex.Sphere(default, 0.12f));
        var arm = Body(solver, new Vector3(0.45f, 1.3f, 0), new Convex(default, Quaternion.Identity, new Vector3(0.15f, 0, 0), 0.06f));
        solver.CreateConstraint<BallSocket>(chest, head).Initialize(new JVector(0, 1.5f, 0));
        solver.CreateConstraint<ConeLimit>(chest, head).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 45));
        solver.CreateConstraint<TwistAngle>(chest, head).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-20, 20));
        solver.CreateConstraint<BallSocket>(chest, arm).Initialize(new JVector(0.25f, 1.3f, 0));
        solver.CreateConstraint<HingeAngle>(chest, arm).Initialize(JVector.UnitZ, AngularLimit.FromDegree(-90, 90));

        // Each hears of its contacts, as the game's moving bodies do.
        int touches = 0;
        foreach (var body in new[] { chest, head, arm })
        {
            body.BeginCollide += _ => touches++;
            body.Velocity = new JVector(0.5f, 0, 0.3f);
        }

        for (int i = 0; i < Steps; i++)
        {
            solver.Step(Clock.FixedStep, multiThread: false);
        }

        // A ragdoll is taken out of the game's solver when it is cleared away.
        foreach (var body in new[] { arm, head, chest })
        {
            solver.Remove(body);
        }
    }

    private static SolverBody Body(Jitter2.World solver, Vector3 position, Convex shape)
    {
        var body = solver.CreateRigidBody();
        body.AddShape(new Piece(shape), MassInertiaUpdateMode.Preserve);
        body.Position = position;
        body.SetMassInertia(JSymmetricMatrix.Identity * 10, 1, setAsInverse: true);
        body.Damping = (0, 0);
        return body;
    }

    private sealed class Piece(Convex local) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) => local.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
