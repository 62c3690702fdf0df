/*
 * Checks the widgets through a real canvas: a test builds a small tree, moves, clicks or drags as
 * a player would, and reads the results from the shared list of events or from the built draw
 * list. Box and AddButton make the parts, and each button adds its name to the events when
 * clicked. Layout follows the game's steps, so tests that change the window or a list step the
 * game before they check positions.
 */
namespace Vorlax.Tests.Engine.Ui;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the game exists before the canvas object is
    /// made.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject canvas = new("Canvas");
    private readonly List<string> events = [];

    public WidgetTests() => canvas.Add<Canvas>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Anchored_widgets_follow_the_window_and_are_hit_where_they_are_seen()
    {
        var corner = AddButton(canvas, "Corner");
        corner.Owner.Rect.SetAnchors(Vector2.One, Vector2.One, Vector2.One);
        corner.Owner.Rect.AnchoredPosition = new Vector2(-10);
        game.World.ScreenSize = new Vector2(3440, 1440);
        game.Step();

        // A window of 3440 by 1440 is drawn at twice the size of a canvas 1720 by 720, whose
        // corner is at (860, 360) from the centre. Ten units inwards gives (850, 350).
        Assert.Equal(new Vector3(850, 350, 0), corner.Owner.Position);
        // Ten pixels are 5 canvas units, which is in the gap of 10 between button and window edge,
        // so this click misses. Thirty pixels are 15 units and hit.
        game.Click(new Vector2(3440 - 10, 1440 - 10));
        game.Click(new Vector2(3440 - 30, 1440 - 30));
        Assert.Equal(["Corner"], events);
    }

    [Fact]
    public void A_click_goes_to_the_topmost_usable_widget_and_a_clone_still_calls_its_page()
    {
        var button = AddButton(canvas, "Buy");
        var veil = Box(canvas, "Veil", 1280, 720);
        veil.Add(new Image { Color = Color.Clear });
        // A fully transparent picture still catches clicks, and clicking a covered widget by
        // reference throws and names what covers it.
        Assert.Contains("covered by Canvas/Veil", Assert.Throws<PlayException>(() => game.Click(button)).Message);

        // The clone lies on the veil and so on top, and its click runs the same handler as the
        // original, which adds the first "Buy".
        var copy = button.Owner.Clone(veil);
        game.Click(copy);
        // A button that is not usable still takes the click: nothing is added, not even by the
        // original beneath.
        copy.Require<Button>().Interactable = false;
        game.Click(copy);
        // Now the veil and the clone on it let clicks through, so the original gives the second
        // "Buy". With input turned off, the last click at the centre adds nothing.
        veil.Add(new UiGroup { BlocksClicks = false });
        game.Click(button);
        UiInput.Enabled = false;
        game.Click(Screen.Size / 2);

        Assert.Equal(["Buy", "Buy"], events);
    }

    [Fact]
    public void A_list_is_clamped_clips_its_cells_and_is_dragged_without_clicking_them()
    {
        var window = Box(canvas, "List", 400, 100);
        var content = Box(window, "Content", 0, 100);
        content.Add(new RowLayout { FitsContent = true });
        var view = window.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false });
        Button[] cells = [.. Enumerable.Range(0, 21).Select(i => AddButton(content, $"Cell{i}"))];
        // An inactive cell takes no room: cell 4 moves up to the fourth place, with its centre at
        // -200 + 350 = 150.
        cells[3].Owner.SetActive(false);
        // Far beyond the limit, so the step has to pull the content back to its start.
        content.LocalPosition = new Vector3(5000, 0, 0);
        game.Step();
        Assert.Equal((-150, 150), (cells[0].Owner.Position.X, cells[4].Owner.Position.X));

        // Cell 5 is centred at 250, beyond the window's edge at 200. It is clipped there, so a
        // click on that point must not reach it.
        game.Click(Canvas.CanvasToScreen(cells[5].Owner.Position));
        game.Drag(new Vector2(800, 360), new Vector2(480, 360));
        // Twenty active cells are 2000 wide in a window of 400, which leaves 1600 to scroll. The
        // drag of 320 is a fifth of that.
        Assert.Equal(0.2f, view.HorizontalPosition, 0.01f);
        Assert.Empty(events);

        // Both cells are out of view when their turn comes. A click by widget still reaches them,
        // unlike the click by point above.
        game.Click(cells[20]);
        game.Click(cells[0]);
        Assert.Equal(["Cell20", "Cell0"], events);
    }

    [Fact]
    public void Toggles_and_sliders_report_every_change_once()
    {
        var group = canvas.Add<ToggleGroup>();
        // Initialisers run in order, so IsOn is set before Changed is attached and the starting
        // state adds no event.
        var first = canvas.AddChild("A").Add(new Toggle { Group = group, IsOn = true, Changed = on => events.Add($"A {on}") });
        var second = Box(canvas, "B", 100, 100).Add(new Toggle { Group = group, Changed = on => events.Add($"B {on}") });
        var slider = Box(canvas, "Slider", 200, 20).Add(new Slider { Max = 10, Changed = value => events.Add($"{value}") });
        second.Owner.Add<Image>();
        slider.Owner.Add<Image>();
        slider.Owner.LocalPosition = new Vector3(0, 200, 0);

        // Switching B on first switches A off, as both share the group. The second click switches
        // B off again and leaves none on.
        game.Click(second);
        game.Click(second);
        first.IsOn = true;
        // A click on the middle sets half of the maximum, 5. Then 99 is cut to 10 and reported,
        // and setting 10 again changes nothing, so it is not.
        game.Click(slider);
        slider.Value = 99;
        slider.Value = 10;

        Assert.Equal(["A False", "B True", "B False", "A True", "5", "10"], events);
    }

    [Theory]
    [InlineData("Hold the line until the gate opens")]
    [InlineData("坚守阵地，直到大门打开为止。")]
    public void Text_wraps_then_shrinks_then_reports_overflow(string text)
    {
        var label = Box(canvas, "Text", 1000, 24).Add(new Label { Text = text, FontSize = 20 });
        // Measured while the box is wide enough for one line, so the sizes below suit either
        // language.
        var line = label.TextSize;

        // At 0.7 of the line's width the text needs a second line, for which a height of 60 leaves
        // room. With only 24 the letters must shrink, and at a fifth of the width even that is not
        // enough.
        label.Owner.Rect.Size = new Vector2(line.X * 0.7f, 60);
        Assert.True(label.OrNull() is { Overflows: false, TextSize.Y: > 40 });
        label.Owner.Rect.Height = 24;
        Assert.True(label.OrNull() is { Overflows: false, TextSize.Y: < 15 });
        label.Owner.Rect.Width = line.X * 0.2f;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Tags_colour_their_letters_and_a_steady_frame_allocates_nothing()
    {
        // "<2" is no tag and is shown as it stands. The space makes no quad, so five letters are
        // drawn: three white ones, then two green, as the size tag inside leaves the colour alone.
        // The sixth quad is the button's picture.
        Box(canvas, "Text", 400, 40).Add(new Label { Text = "1<2 <color=#00ff00ff>+<size=30>5</size></color>" });
        var row = Box(canvas, "Row", 400, 100);
        row.Add<RowLayout>();
        AddButton(row, "Button").Owner.TweenScale(2, 1).SetLoops(-1, LoopMode.Yoyo);
        game.MoveMouseTo(Screen.Size / 2);
        var list = new UiDrawList();
        long allocated = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step(0.02f);
            list.Build();
            // Overwritten in each round, so only the tenth frame counts and the earlier ones may
            // fill caches and buffers.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Four vertices make one quad, and the first of them gives its colour.
        uint[] colours = [.. list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
        Assert.Equal([0xffffffff, 0xffffffff, 0xffffffff, 0xff00ff00, 0xff00ff00, 0xffffffff], colours);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_solid_page_hides_what_is_behind_it_only_while_it_is_opaque_and_fills_the_window()
    {
        AddButton(canvas, "Behind");
        var page = Box(canvas, "Page", 1280, 720).Add(new Image { IsSolid = true }).Owner;
        var group = page.Add<UiGroup>();
        var list = new UiDrawList();
        // Four vertices are the page alone: the button behind it is skipped, and so is the world.
        Assert.Equal((true, 4), Drawn());

        // Slightly transparent, the page no longer hides anything, so the button's four vertices
        // are drawn as well.
        group.Alpha = 0.9f;
        Assert.Equal((false, 8), Drawn());

        group.Alpha = 1;
        // The page is 1280 wide in a window of 1680, so 200 stay open on each side and what lies
        // behind must be drawn.
        game.World.ScreenSize = new Vector2(1680, 720);
        Assert.Equal((false, 8), Drawn());

        (bool, int) Drawn()
        {
            list.Build();
            return (list.HidesWorld, list.Vertices.Length);
        }
    }

    [Fact]
    public void A_picture_not_yet_made_is_left_out_and_listed_only_when_asked_and_only_while_it_would_be_seen()
    {
        var coming = new ComingSprite();
        Box(canvas, "Picture", 200, 100).Add(new Image { Sprite = coming });
        var list = new UiDrawList();
        // By default an unready picture is drawn all the same: its texture is asked for and
        // nothing is listed.
        Assert.Equal((4, true, 0), Drawn());

        // Now it is left out without touching its texture, which would force the slow work, and is
        // listed for the caller to wait on.
        list.LeavesOutUnready = true;
        Assert.Equal((0, false, 1), Drawn());
        Assert.Same(coming, list.Unready[0]);

        // Under a solid page it is not seen, so not waited for.
        var page = Box(canvas, "Page", 1280, 720);
        page.Add(new Image { IsSolid = true });
        Assert.Equal((4, false, 0), Drawn());

        page.SetActive(false);
        Assert.Equal((0, false, 1), Drawn());

        (int, bool, int) Drawn()
        {
            // Reset before each build, so the count tells only whether this build asked for the
            // texture.
            coming.Made = 0;
            list.Build();
            return (list.Vertices.Length, coming.Made > 0, list.Unready.Count);
        }
    }

    private static SceneObject Box(SceneObject parent, string name, float width, float height)
    {
        var box = parent.AddChild(name);
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var box = Box(parent, name, 100, 100);
        box.Add<Image>();
        // The handler holds the name given here, so a clone reports under its original's name.
        return box.Add(new Button { Clicked = () => events.Add(name) });
    }

    /// <summary>A picture whose pixels take their time, as a drawing's do before it is rasterised.</summary>
    private sealed class ComingSprite() : Sprite("Coming", new Vector2(200, 100))
    {
        public int Made { get; set; }

        public override bool IsReady => false;

        public override Texture Texture
        {
            get
            {
                // Each reading of the texture counts as making it, which lets a test see whether a
                // build asked for the pixels.
                Made++;
                return Texture.White;
            }
        }
    }
}
