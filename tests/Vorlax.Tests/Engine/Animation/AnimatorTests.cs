/*
 * Runs small state machines in an empty game and checks their events, transitions, blending and
 * root motion, and lastly two solvers on bare bones. A test first describes layers and states on
 * the shared builder, and then Spawn builds them into a figure with an Arm and a Leg, so the
 * description must be complete by then. Listener and Witness write to the one list, heard, whose
 * order is what the event tests compare. Frame time is set where a test needs several passes of a
 * clip inside one frame.
 */
namespace Vorlax.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> heard = [];
    private readonly ControllerBuilder builder = new ControllerBuilder().Ints("Count").Floats("X", "Z").Triggers("Go", "Stop");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.25f)]
    public void Events_come_once_for_each_pass_however_long_the_frame(float frameTime)
    {
        builder.Layer().State("Shoot", Clip.Empty(0.09f).Looping().At(0f, "Fire").At(0.5f, "Eject", 7).AtEnd("Ready"));
        Spawn();
        game.FrameTime = frameTime;
        game.Run(1f);

        string[] pass = ["Fire0", "Eject7", "Ready0"];
        // One second holds 1 / 0.09 = 11.1 passes: eleven whole ones and the start of a twelfth,
        // which fires once more. At 0.25 a frame spans more than two passes, and none of their
        // events may be dropped.
        Assert.Equal([.. Enumerable.Repeat(pass, 11).SelectMany(events => events), "Fire0"], heard);
    }

    [Fact]
    public void A_loop_ends_on_what_its_own_events_did_even_inside_one_frame()
    {
        var layer = builder.Layer();
        // Listener takes one off Count at each Shell event, so this loop's own events bring about
        // its exit.
        layer.State("Load", Clip.Empty(0.05f).Looping().At(0f, "Open").At(0.6f, "Shell")).Then("Done", 0.1f, Condition.Below("Count", 1));
        layer.State("Done", Clip.Empty(0.05f).AtEnd("Over"));
        Spawn().SetInt("Count", 2);
        game.FrameTime = 0.25f;
        game.Step(3);

        // Count goes from 2 to 1 in the first pass and to 0 in the second, which lets the state
        // end. Five passes of 0.05 fit in one frame of 0.25, so the condition has to be tested
        // after each pass; tested once a frame, it would let extra shells in.
        Assert.Equal(["Open0", "Shell0", "Open0", "Shell0", "Over0"], heard);
    }

    [Fact]
    public void An_interrupted_state_is_told_and_sends_no_more_events()
    {
        var layer = builder.Layer().Any("Hurt", 0.5f, "Stop");
        // Strike is due at 0.2 seconds, but Stop comes at 0.1. Its time passes during the blend of
        // 0.5 seconds, and it must not be heard.
        layer.State("Attack", Clip.Empty(0.4f).At(0.5f, "Strike")).With(() => new Witness(heard));
        layer.State("Hurt").With(() => new Witness(heard));
        var animator = Spawn();
        game.Run(0.1f);
        animator.SetTrigger("Stop");
        game.Run(0.3f);
        Assert.True(animator.IsInTransition());
        // Hurt is still blending in, and the trigger interrupts it with itself, so it is left and
        // entered again.
        animator.SetTrigger("Stop");
        game.Step();

        Assert.Equal(["enter Attack", "exit Attack", "enter Hurt", "exit Hurt", "enter Hurt"], heard);
    }

    [Fact]
    public void A_trigger_waits_until_it_is_taken_and_serves_every_layer_while_a_pulse_lapses()
    {
        builder.Pulses("Cancel");
        for (int i = 0; i < 2; i++)
        {
            var layer = builder.Layer();
            layer.State("Busy", Clip.Empty(0.2f)).Then("Ready", 0f);
            // Cancel is listed first, so if it were still set on arrival, Ready would go back to
            // Busy and not on to Gone.
            layer.State("Ready").To("Busy", 0f, "Cancel").To("Gone", 0f, "Go");
            layer.State("Gone");
        }

        var animator = Spawn();
        animator.SetTrigger("Go");
        // Both are set while Busy, which heeds neither for its 0.2 seconds. Go has to last until
        // Ready and then move both layers before it is cleared.
        animator.SetTrigger("Cancel");
        game.Run(0.3f);

        Assert.Equal(("Gone", "Gone", false), (animator.CurrentState(0).Name, animator.CurrentState(1).Name, animator.GetBool("Go")));
    }

    [Fact]
    public void Layers_blend_through_their_masks_and_weights_over_a_blend_tree()
    {
        // At X = 0.5 and Z = 0 this is halfway between 0 and 4, which gives 2. The clip at 100 has
        // no share.
        builder.Layer().State("Move", Motion.Blend("X", "Z", (0, 0, Holding(0)), (1, 0, Holding(4)), (0, 1, Holding(100))));
        // With Count at 1 this picks 10, and half weight over the 2 below gives the Arm (2 + 10) /
        // 2 = 6. The mask keeps it off the Leg.
        builder.Layer(0.5f, path => path == "Arm").State("Aim", Motion.Pick("Count", Holding(-50), Holding(10)));
        // An additive layer adds the change since the clip's first key: Y goes from 1 to 3, so the
        // Leg gains 2 in Y and nothing in X or Z.
        builder.Layer(additive: true)
            .State("Kick", new ClipBuilder("Kick", 0.1f).Move("Leg", (0, Vector3.One), (0.1f, new(1, 3, 1))).Build());
        var animator = Spawn();
        animator.SetFloat("X", 0.5f);
        animator.SetInt("Count", 1);
        game.Step();
        // The pick is made on entering the state and must hold. Picking again would take -50 and
        // leave the Arm at -24.
        animator.SetInt("Count", 0);
        game.Run(0.2f);

        Assert.Equal(new Vector3(6, 0, 0), animator.Owner.Find("Arm")!.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 0), animator.Owner.Find("Leg")!.LocalPosition);
    }

    [Fact]
    public void Playing_carries_a_state_on_but_hiding_the_object_starts_afresh()
    {
        var layer = builder.Layer();
        layer.State("Free");
        layer.State("Group.Held", Holding(3));
        var animator = Spawn();
        var arm = animator.Owner.Find("Arm")!;
        // The clip must go on moving this object after the rename, though its track is named Arm.
        arm.Name = "Renamed";
        animator.SetInt("Count", 5);
        // Asks for the state on each step, by the part of its name after the dot. Were it
        // restarted each time, its clip of one second could not pass a normalized time of 2.
        game.Stepped += () => animator.Play("Held");
        game.Run(2.1f);
        Assert.True(animator.CurrentState().NormalizedTime > 2f);
        Assert.Equal(3f, arm.LocalPosition.X);

        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        arm.LocalPosition = Vector3.One;
        Assert.Equal(("Free", 0), (animator.CurrentState().Name, animator.GetInt("Count")));
        game.Step();
        // Free has no motion, so nothing may write to the arm, not even the pose held before.
        Assert.Equal(Vector3.One, arm.LocalPosition);
    }

    [Fact]
    public void Root_motion_carries_the_object_the_way_it_faces_at_the_animators_speed()
    {
        // The distance comes from the speeds: 4 × 0.5 for 2 seconds is 4. The stride points along
        // Z, which the turn of 90 degrees makes X.
        builder.Layer().State("Walk", (Clip.Empty().Looping() with { Stride = new Vector3(0, 0, 1.5f) }).AtSpeed(4f).Travelling());
        var animator = Spawn();
        animator.ApplyRootMotion = true;
        animator.Speed = 0.5f;
        animator.Owner.EulerAngles = new Vector3(0, 90, 0);
        game.Run(2f);

        Assert.True(Vector3.Distance(new Vector3(4, 0, 0), animator.Owner.Position) < 0.01f);
    }

    [Fact]
    public void The_solvers_point_a_gun_and_put_a_hand_on_its_target()
    {
        var spine = new SceneObject("Spine");
        var chest = spine.AddChild("Chest", Vector3.Up);
        var gun = chest.AddChild("Gun", new Vector3(0.2f, 0.2f, 0.4f));
        var shoulder = chest.AddChild("Shoulder", new Vector3(-0.2f, 0.3f, 0));
        var elbow = shoulder.AddChild("Elbow", new Vector3(0, -0.35f, 0));
        var hand = elbow.AddChild("Hand", new Vector3(0, 0, 0.35f));
        var target = new Vector3(4, 5, 6);
        spine.Add(new AimIk { Chain = [spine, chest], AimObject = gun, TargetPosition = target });
        // The gun is about 0.57 from the shoulder and the two limbs together are 0.7 long, so the
        // hand can reach it.
        spine.Add(new LimbIk { Upper = shoulder, Lower = elbow, Tip = hand, Target = gun });
        game.Step();

        Assert.InRange(Vector3.AngleBetween(gun.Forward, target - gun.Position), 0f, 0.2f);
        Assert.InRange(Vector3.Distance(hand.Position, gun.Position), 0f, 0.002f);
    }

    /// <summary>
    /// A single key holds both limbs at x for the whole clip, so the expected blends can be worked
    /// out by hand.
    /// </summary>
    private static Clip Holding(float x) =>
        new ClipBuilder("Hold", 1f).Move("Arm", (0, new(x, 0, 0))).Move("Leg", (0, new(x, 0, 0))).Build();

    private Animator Spawn()
    {
        var figure = new SceneObject("Figure");
        figure.AddChild("Arm");
        figure.AddChild("Leg");
        figure.Add(new Listener(heard));
        return figure.Add(new Animator { Controller = builder.Build() });
    }

    private sealed class Listener(List<string> heard) : Component, IClipListener
    {
        public void OnClipEvent(string name, int argument)
        {
            heard.Add(name + argument);
            var animator = Owner.Require<Animator>();
            // Each event writes Count back, but only Shell lowers it.
            animator.SetInt("Count", animator.GetInt("Count") - (name == "Shell" ? 1 : 0));
        }
    }

    private sealed class Witness(List<string> heard) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state, int layer) => heard.Add("enter " + state.Name);

        public override void OnExit(Animator animator, StateInfo state, int layer) => heard.Add("exit " + state.Name);
    }
}
