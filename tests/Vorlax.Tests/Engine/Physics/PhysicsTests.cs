/*
 * Checks casts, triggers, rigid bodies and joints through the public physics calls. Tests build
 * scene objects with colliders in an empty game, run it for a while and then look at positions, or
 * at the hooks that a Probe wrote into the shared list of calls. Casts are asked without running
 * the game, even after an object has moved. Tests with falling or driven bodies lay the floor from
 * AddFloor first, whose top lies at Y 0, so that heights can be read as distances above it.
 */
namespace Vorlax.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The target stands at Z 10, doubled in size and turned a quarter about X. A box or sphere
    /// then reaches 1 towards the origin, giving 9; the capsule of height 3 lies along Z and
    /// reaches 3, giving 7; the flat triangle stands upright at 10. A cast of radius 0.5 touches
    /// 0.5 sooner.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 9)]
    [InlineData("box", 0.5f, 8.5f)]
    [InlineData("sphere", 0, 9)]
    [InlineData("sphere", 0.5f, 8.5f)]
    [InlineData("capsule", 0, 7)]
    [InlineData("mesh", 0, 10)]
    [InlineData("mesh", 0.5f, 9.5f)]
    public void Casts_meet_each_shape_at_its_scaled_and_turned_surface(string kind, float radius, float distance)
    {
        var target = new SceneObject(
            kind)
        { Position = new Vector3(0, 0, 10), EulerAngles = new Vector3(90, 0, 0), LocalScale = new Vector3(2), Layer = 31 };
        target.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Height = 3 },
            _ => new MeshCollider { Vertices = [new(-1, 0, -1), new(1, 0, -1), new(0, 0, 1)], Indices = [0, 1, 2] },
        });

        // The direction is 7 long, yet the distance is expected in world units: the length of the
        // direction must not count.
        Assert.True(Physics3D.SphereCast(default, radius, Vector3.Forward * 7, out var hit, 30, LayerMask.Of(31)));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.False(Physics3D.SphereCast(default, radius, Vector3.Forward, out _, distance - 0.1f));
        Assert.False(Physics3D.SphereCast(default, radius, Vector3.Forward, out _, 30, LayerMask.Of(9)));
        // Even the radius of 0.5 reaches in only to X 2.1, while the widest target, the doubled
        // triangle, ends at X 2.
        Assert.False(Physics3D.SphereCast(new Vector3(2.6f, 0, 0), radius, Vector3.Forward, out _));
    }

    [Fact]
    public void All_hits_come_nearest_first_follow_a_moved_parent_and_skip_the_collider_around_the_origin()
    {
        var body = new SceneObject("Body");
        // The boxes are made out of order, so a list that merely followed creation would fail. The
        // one at 0 encloses the ray's origin and is left out.
        foreach (int z in new[] { 6, 0, 3 })
        {
            body.AddChild($"z{z}", new Vector3(0, 0, z)).Add<BoxCollider>();
        }

        List<RayHit> hits = [];
        Physics3D.RaycastAll(default, Vector3.Forward, 30, LayerMask.All, hits);
        Assert.Equal(["z3", "z6"], hits.Select(hit => hit.Object.Name));

        body.Position = new Vector3(5, 0, 0);
        Assert.False(Physics3D.Raycast(default, Vector3.Forward, out _));
    }

    [Fact]
    public void A_trigger_fires_around_a_standing_body_anew_at_each_activation_and_only_for_layers_that_meet()
    {
        var player = new SceneObject("Player") { Layer = 8 };
        player.Add<CapsuleCollider>();
        new SceneObject("Zombie") { Layer = 9 }.Add<CapsuleCollider>();
        // The zombie stands in the volume as the player does, so only this setting keeps it out of
        // the calls.
        Physics3D.SetLayersMeet(31, 9, false);
        var volume = new SceneObject("Volume") { Layer = 31 };
        volume.Add(new BoxCollider { IsTrigger = true });
        Probe.On(volume, calls);

        game.Run(0.2f);
        // Switching the volume off and on gives a second enter although the player has not moved,
        // and no exit in between.
        volume.SetActive(false);
        volume.SetActive(true);
        game.Run(0.2f);
        player.Position = new Vector3(3, 0, 0);
        game.Run(0.2f);

        // Calls with a space carry another object's name; the life-cycle and frame hooks are
        // single words and drop out.
        Assert.Equal(["enter Player", "enter Player", "exit Player"], calls.Where(call => call.Contains(' ')));
    }

    [Fact]
    public void A_thrown_ball_bounces_on_the_floor_and_comes_to_rest()
    {
        AddFloor();
        var ball = new SceneObject("Ball") { Position = Vector3.Up };
        ball.Add(new SphereCollider { Radius = 0.2f, Bounciness = 0.5f });
        var body = ball.Add<RigidBody>();
        Probe.On(ball, calls);
        body.AddImpulse(new Vector3(2, 4, 0));
        Assert.False(body.IsAtRest);

        game.RunUntil(() => calls.Contains("hit Floor"), 3);
        // The ball must be rising soon after the hit, which tells a bounce from a slide along the
        // floor.
        game.RunUntil(() => body.Velocity.Y > 1, 0.2f);
        game.RunUntil(() => body.IsAtRest, 8);
        // At rest the centre lies one radius above the floor's top at Y 0.
        Assert.Equal(0.2f, ball.Position.Y, 0.03f);
        Assert.InRange(ball.Position.X, 2, 8);

        game.Run(2);
        // A body that has come to rest must wake at an impulse.
        body.AddImpulse(Vector3.Up * 4);
        game.RunUntil(() => ball.Position.Y > 0.8f, 1);
    }

    [Fact]
    public void A_jointed_chain_falls_in_one_piece_within_its_limits_after_the_solver_is_rehearsed()
    {
        // The window rehearses the solver as it opens; one that failed would fail the first death, when the solver is made.
        SolverRehearsal.Begin();
        AddFloor();
        List<SceneObject> limbs = [];
        new Template("Chain", root =>
        {
            for (int i = 0; i < 4; i++)
            {
                // Each limb is a child of the one before, 0.5 above it, and its capsule fills the
                // gap to the next one's pivot. Four limbs stand 2 high.
                var limb = (i == 0 ? root : limbs[^1]).AddChild("Limb", Vector3.Up * 0.5f);
                limb.Add(new CapsuleCollider { Radius = 0.1f, Height = 0.5f, Center = Vector3.Up * 0.25f });
                limb.Add<RigidBody>();
                // The first limb finds the list empty and so connects to no body. Only the third
                // gets a hinge axis, with 0 to 60 degrees about X.
                limb.Add(new RagdollJoint
                {
                    Connected = limbs.LastOrDefault().OrNull()?.Get<RigidBody>(),
                    HingeAxis = i == 2
                    ? Vector3.Right : default,
                    HingeMin = 0,
                    HingeMax = 60
                });
                limbs.Add(limb);
            }
        }).Instantiate();
        limbs[3].Require<RigidBody>().AddImpulse(new Vector3(1, 0, 6));
        game.Run(0.3f);
        // DeltaAngle folds an angle such as 358 to -2, so that a slight overshoot below 0 is
        // measured as such. The limits of 0 and 60 get 5 degrees of slack.
        Assert.InRange(Maths.DeltaAngle(0, limbs[2].LocalEulerAngles.X), -5, 65);

        game.RunUntil(() => limbs.All(limb => limb.Require<RigidBody>().IsAtRest), 8);
        Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, -0.05f, 0.5f));
        // A limb's distance from its parent stays 0.5 only while the joint holds. The first has no
        // limb for a parent and is skipped.
        Assert.All(limbs.Skip(1), limb => Assert.Equal(0.5f, limb.LocalPosition.Length(), 0.05f));
        Assert.InRange(Vector3.AngleBetween(limbs[2].Up, limbs[3].Up), 0, 50);
    }

    [Fact]
    public void A_body_driven_by_position_is_stopped_by_a_wall_and_shown_smoothly()
    {
        AddFloor();
        // The wall's near face is at X 2, so the car, 0.5 wide to each side, should stop near X
        // 1.5. The wall is 400 long so that the car does not drive past its end.
        new SceneObject("Wall") { Position = new Vector3(3, 1, 0) }.Add(new BoxCollider { Size = new Vector3(2, 4, 400) });
        var car = new SceneObject("Car");
        car.Add(new BoxCollider { Center = Vector3.Up / 2 });
        var body = car.Add(new RigidBody { FreezeRotation = true, Interpolate = true });
        // Heard is set after Add, so the create and enable hooks go unheard. Only the fixed hook
        // asks for a move; the others ask for the place where the car already is.
        car.Add<Probe>().Heard = hook => body.MovePosition(car.Position + (hook == "fixed" ? new Vector3(0.1f, 0, 0.6f) : default));
        game.Run(2);

        // A move of 0.6 per fixed step shows as 0.5 per frame, so six frames share five fixed
        // steps. Unsmoothed, the car would jump 0.6 in some frames and stand still in others,
        // outside the 0.05 allowed.
        for (int frame = 0; frame < 12; frame++)
        {
            float before = car.Position.Z;
            game.Step();
            Assert.Equal(0.5f, car.Position.Z - before, 0.05f);
        }

        Assert.InRange(car.Position.X, 1.3f, 2);
    }

    private static void AddFloor() =>
        new SceneObject("Floor") { Position = Vector3.Down }.Add(new BoxCollider { Size = new Vector3(400, 2, 400) });
}
