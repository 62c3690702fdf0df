/*
 * Runs small visual effect scripts on bare scene objects and checks the values they leave on
 * materials and transforms. Each test builds its objects, lets the game run for a set time and
 * then reads the outcome, or samples it after each step through the Stepped event. The test
 * framework creates a new instance for each test, so each has its own empty game, which Dispose
 * ends.
 */
namespace Vorlax.Tests.Game.Ui;

public sealed class PageEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pulse_swings_between_its_limits_on_its_own_copy_of_the_material()
    {
        var shared = new Material();
        var renderer = new SceneObject("Glow").Add(new MeshRenderer { Material = shared });
        renderer.Owner.Add(new AlphaAnimationScript { enableAlphaAnimation = true, minAlpha = 0.2f });
        List<float> alphas = [];
        game.Stepped += () => alphas.Add(renderer.OwnMaterial.GetColor("_TintColor").A);
        game.Run(1);
        // The first 30 samples are skipped, so the limits have to be reached in the swing that
        // follows and not only at the start.
        Assert.Equal((0.2f, 1f), (alphas[30..].Min(), alphas[30..].Max()));
        Assert.NotSame(shared, renderer.OwnMaterial);
    }

    [Fact]
    public void A_flip_book_starts_at_its_second_picture_and_wraps()
    {
        Texture[] pictures = [new(1, 1), new(1, 1), new(1, 1)];
        var renderer = new SceneObject("Book").Add(new MeshRenderer { Material = new Material() });
        renderer.Owner.Add(new Animation2DScript { textures = pictures, frameRate = 0.01f });
        List<int> shown = [];
        game.Stepped += () => shown.Add(Array.IndexOf(pictures, renderer.OwnMaterial.Texture));
        game.Step(4);
        // The frame time is short enough for each step to turn one picture. The first step already
        // shows index 1, and index 2 is followed by 0.
        Assert.Equal([1, 2, 0, 1], shown);
    }

    [Fact]
    public void While_time_stands_still_a_spinner_turns_on_but_a_timer_does_not_run_out()
    {
        var spinner = new SceneObject("Spinner").Add<SpinnerRotate>().Owner;
        var timed = new SceneObject("Timed").Add(new RemoveTimerScript { life = 0.2f }).Owner;
        Clock.Scale = 0;
        game.Run(0.3f);
        Assert.Equal(270, spinner.LocalEulerAngles.Z, 0.1f);
        // The variable is never reassigned, so only the type's own == can make it equal null,
        // which is how a removed object shows. Assert.Null would look at the bare reference and
        // miss that.
        Assert.False(timed == null);

        Clock.Scale = 1;
        // The 0.3 seconds at scale 0 did not count, so the 0.2 seconds of life run out only now.
        game.Run(0.25f);
        Assert.True(timed == null);
    }

    [Fact]
    public void Growing_things_stop_at_their_size()
    {
        var grown = new SceneObject("Grown") { LocalScale = Vector3.Zero };
        grown.Add<ScaleAnimationScript>();
        var bubble = new SceneObject("Bubble").Add(new MeshRenderer { Material = new Material() }).Owner;
        bubble.Add(new PopoAnimationScript { v = false });
        game.Run(6);
        Assert.InRange(grown.LocalScale.X, 0.2f, 0.42f);
        Assert.InRange(bubble.LocalScale.X, 0.299f, 0.501f);
        // With v switched off, the vertical offset must not have moved at all.
        Assert.Equal(0, bubble.Require<Renderer>().OwnMaterial.TextureOffset.Y);
    }

    [Fact]
    public void A_scroller_moves_only_its_own_axes_and_the_two_rotators_keep_their_speeds()
    {
        var renderer = new SceneObject("Belt").Add(new MeshRenderer { Material = new Material() });
        renderer.Owner.Add(new UVAnimationScript { v = false, scrollSpeed = 0.25f });
        renderer.Owner.Add(new ParticalDepth { order = 7 });
        var stepped = new SceneObject("Stepped").Add<RotateByTimeScript>().Owner;
        var smooth = new SceneObject("Smooth").Add(new LocalRotate { Speed = 30 }).Owner;
        game.Run(1);

        // One second at a speed of 0.25 moves the horizontal offset by 0.25, while the vertical
        // one stays at exactly zero.
        Assert.Equal(0.25f, renderer.OwnMaterial.TextureOffset.X, 0.02f);
        Assert.Equal((0f, 7), (renderer.OwnMaterial.TextureOffset.Y, renderer.SortingOrder));
        // The stepped rotator gets the wider tolerance, since its angle moves in jumps.
        Assert.Equal(45, stepped.LocalEulerAngles.Y, 2f);
        Assert.Equal(30, smooth.LocalEulerAngles.Y, 1f);
    }
}
