/*
 * Checks the life of scene objects: the order of hooks, scene loading, templates, clones,
 * routines, messages, poses and key input. Tests start an empty game, hang a Probe on an object
 * and compare the shared list of calls with the expected order after stepping. Some clear the list
 * first, because a Probe made by Probe.On has already noted its creation. The games are disposed
 * at the end of each test, while the list is new with each instance that xUnit makes.
 */
namespace Vorlax.Tests.Engine;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_order_across_a_scene_load_and_kept_objects_survive_it()
    {
        using var game = TestGame.Empty(catalog =>
        {
            catalog.AddScene("First", scene => Probe.On(scene.Add("Actor"), calls));
            catalog.AddScene("Second", _ => { });
        });
        // Long enough for a single step to hold one fixed update, which the expected list needs.
        game.FrameTime = 0.021f;
        var kept = new SceneObject("Service");
        kept.KeepAcrossScenes();
        // The scene's name joins the same list, which shows that loading is announced after create
        // and enable but before start.
        Scene.Loaded += calls.Add;

        Scene.Load("First");
        game.Step();
        var actor = Scene.Find("Actor");
        Scene.Load("Second");
        game.Step();

        // Disable follows late directly: the second load takes the actor away before it gets
        // another frame.
        Assert.Equal(["create", "enable", "First", "start", "fixed", "update", "late", "disable", "destroy", "Second"], calls);
#pragma warning disable VX0001 // Both answers are the point here: the reference is still held, and == calls it gone.
        Assert.True(actor == null && actor is not null);
#pragma warning restore VX0001
        Assert.Same(kept, Scene.Find("Service"));
    }

    [Fact]
    public void A_kind_of_lower_update_order_runs_first_in_every_hook_however_late_it_was_switched_on()
    {
        using var game = TestGame.Empty();
        game.FrameTime = 0.021f;
        var root = new SceneObject("Root");
        var first = Probe.On(root.AddChild("A"), calls);
        root.AddChild("B").Add(new Probe { Heard = hook => calls.Add("B " + hook) });
        root.AddChild("Early").Add(new Early { Heard = hook => calls.Add("early " + hook) });
        // A is switched off and on again, so it now comes after B, which has the same order. Early
        // was made last but still leads, by its lower order.
        first.Enabled = false;
        game.Step();
        first.Enabled = true;
        calls.Clear();
        game.Step();

        // Only the three frame hooks are compared; whatever else the step noted is filtered out.
        Assert.Equal(
            ["early fixed", "B fixed", "fixed", "early update", "B update", "update", "early late", "B late", "late"],
            calls.Where(call => call.EndsWith("fixed", StringComparison.Ordinal) || call.EndsWith("update", StringComparison.Ordinal)
                || call.EndsWith("late", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_inactive_instance_is_created_at_its_first_activation_and_enabled_at_each()
    {
        using var game = TestGame.Empty();
        var page = new Template("Page", root => Probe.On(root.AddChild("Part"), calls)).InstantiateInactive();
        game.Step();
        Assert.Empty(calls);

        // The second true changes nothing, so four settings give only three changes: enable,
        // disable, enable. Create comes once, before the first enable.
        foreach (bool active in new[] { true, true, false, true })
        {
            page.SetActive(active);
        }

        Assert.Equal(["create", "enable", "disable", "enable"], calls);
        Assert.Equal("Page(Clone)", page.Name);
    }

    [Fact]
    public void A_throwing_component_fails_the_test_but_not_the_rest_of_the_frame()
    {
        using var game = TestGame.Empty();
        // A throw expression needs a value beside it, hence the discarded 0. Only the update hook
        // throws.
        new SceneObject("Bad").Add<Probe>().Heard = hook => _ = hook == "update" ? throw new InvalidOperationException("boom") : 0;
        Probe.On(new SceneObject("Good"), calls);

        // Step throws only after finishing the frame: Good was made after Bad and still hears
        // late.
        Assert.Contains("boom", Assert.Throws<PlayException>(() => game.Step()).Message);
        Assert.Contains("late", calls);
    }

    [Fact]
    public void A_clone_points_into_itself_and_keeps_calling_its_source()
    {
        using var game = TestGame.Empty();
        var outsider = new SceneObject("Outsider");
        var button = new SceneObject("Button");
        var probe = Probe.On(button, calls);
        probe.Friend = button.AddChild("Icon");
        // One friend lies inside the cloned tree and one outside. The clone must point to its own
        // Icon but to the same outsider.
        probe.Friends = [probe.Friend, outsider];

        var copy = button.Clone();
        copy.Send("press", 1);

        Assert.Same(copy.Find("Icon"), copy.Require<Probe>().Friend);
        Assert.Equal([copy.Find("Icon")!, outsider], copy.Require<Probe>().Friends);
        // The source's list must be left as it was, which fails if both share one list.
        Assert.Same(button.Find("Icon"), probe.Friends[0]);
        // The message went to the copy, yet it shows up here, because the copied Heard still adds
        // to this list.
        Assert.Equal("press 1", calls[^1]);
    }

    [Fact]
    public void Routines_follow_game_time_and_end_with_their_object_while_delays_go_on()
    {
        using var game = TestGame.Empty();
        // This probe has no Heard, so the list holds only what the routine and the delay add.
        var owner = new SceneObject("Owner").Add<Probe>();
        owner.StartRoutine(Steps());
        owner.Delay(3, () => calls.Add("delayed"));
        // With game time stopped, only the wait in real seconds can end. The scaled wait and the
        // delay stand still through these five seconds.
        Clock.Scale = 0;
        game.Run(5);
        Assert.Equal(["begun", "real"], calls);

        Clock.Scale = 1;
        game.Run(1.1f);
        // Switching the object off ends the routine during its second scaled wait, and switching
        // it on does not bring it back. The delay of 3 runs out in the last five seconds.
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        game.Run(5);
        Assert.Equal(["begun", "real", "scaled", "delayed"], calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void Posted_messages_arrive_in_order_before_the_next_frame()
    {
        using var game = TestGame.Empty();
        Probe.On(new SceneObject("Receiver"), calls);
        calls.Clear();
        Scene.Post("Receiver", "one", "a");
        // A message to a name that nobody bears is dropped without an error and does not hold up
        // the next.
        Scene.Post("Nobody", "lost");
        Scene.Post("Receiver", "two", "b");
        Assert.Empty(calls);
        game.Step();
        // The messages even precede the receiver's own start. The frame's other hooks follow and
        // are cut off.
        Assert.Equal(["one a", "two b", "start"], calls.Take(3));
    }

    [Fact]
    public void Poses_compose_and_survive_reparenting()
    {
        using var game = TestGame.Empty();
        var car = new SceneObject(
            "Car")
        { Position = new Vector3(10, 0, 0), EulerAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var rider = car.AddChild("Rider", Vector3.Forward);
        rider.LocalEulerAngles = new Vector3(-30, 0, 0);
        // The rider sits 1 ahead of a car that is doubled and turned to face along X, so it stands
        // at 10 + 2 = 12. Leaving the parent must keep that world pose: -30 degrees reads as 330,
        // forward rises by sin 30 = 0.5, and the car's scale of 2 becomes its own.
        rider.SetParent(null);

        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), rider.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(330, 90, 0), rider.EulerAngles) < 1e-2f);
        Assert.Equal(0.5f, rider.Forward.Y, 1e-4f);
        Assert.Equal(new Vector3(2), rider.LocalScale);
    }

    [Fact]
    public void A_tap_within_one_frame_is_seen_and_no_key_sticks_without_focus()
    {
        using var game = TestGame.Empty();
        // R goes down and up before any step. It must still count as pressed in the first frame
        // and as released in the second.
        game.Hold(Key.R);
        game.Release(Key.R);
        game.Hold(Key.W);
        game.Step();
        Assert.True(Input.Pressed(Key.R) && Input.Pressed(Key.W));
        game.Step();
        Assert.True(Input.Released(Key.R) && Input.IsDown(Key.W));

        game.World.Input.HasFocus = false;
        game.Step();
        // W was never released; losing focus alone must bring the axis back to 0.
        Assert.Equal(0, Input.Axis("Vertical"));
    }

    private sealed class Early : Component
    {
        public Action<string>? Heard;

        /// <summary>
        /// Lower runs first. Probe keeps the default order, so this kind goes ahead of it.
        /// </summary>
        protected override int UpdateOrder => -1;

        protected override void OnFixedUpdate() => Heard?.Invoke("fixed");

        protected override void OnUpdate() => Heard?.Invoke("update");

        protected override void OnLateUpdate() => Heard?.Invoke("late");
    }
}
