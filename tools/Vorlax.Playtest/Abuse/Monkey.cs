/*
 * Drives the input of the current world with weighted random choices. A caller runs Act once
 * before each step of the world; Act first plays the steps that fall due, then, if the pause is
 * over, picks a new act for a fight (pointer captured) or for a page. Acts that last longer than a
 * frame queue their later parts through Later, so a hold, a drag or a second click can overlap
 * whatever is chosen next. Rest ends a spell by dropping the queue and releasing all input.
 */
namespace Vorlax.Playtest;

/// <summary>Works the current world's keyboard and mouse at random, one frame at a time, and notes what it does.</summary>
public sealed class Monkey(Dice dice, Action<string> note)
{
    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    /// <summary>
    /// W stands twice, so an even pick chooses it twice as often as any other key here.
    /// </summary>
    private static readonly Key[] FightKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.R, Key.Tab, Key.D1, Key.D2, Key.F];
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    /// <summary>Frames between two acts. The short ones land in the middle of whatever the last act set going.</summary>
    private static readonly int[] Pauses = [0, 1, 2, 4, 8, 12, 20, 30];

    /// <summary>
    /// Clicks so far by widget path. Rest does not clear it, so wear carries over from spell to
    /// spell.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    private readonly List<(int Frame, Action Act)> planned = [];
    private int frame;
    private int nextAct;

    /// <summary>
    /// Looked up at each use, so a step planned earlier acts on the world that is current when it
    /// runs.
    /// </summary>
    private static InputState Input => World.Current.Input;

    /// <summary>Sets the keys and the mouse for the next frame.</summary>
    public void Act()
    {
        frame++;
        // Due steps run even during a pause, or a held key would stay down until the next act.
        planned.FindAll(step => step.Frame == frame).ForEach(step => step.Act());
        planned.RemoveAll(step => step.Frame == frame);
        if (frame < nextAct)
        {
            return;
        }

        // Pauses of 0 and 1 both allow an act on the very next frame; 8 leaves seven frames
        // without a new one.
        nextAct = frame + dice.Pick(Pauses);
        if (Input.PointerCaptured)
        {
            ActInFight();
        }
        else
        {
            ActOnPage();
        }
    }

    /// <summary>Lets go of everything.</summary>
    public void Rest()
    {
        // The planned releases can be dropped because the next two lines let go of everything. A
        // planned drag move or second click must not fire in a later spell.
        planned.Clear();
        Array.ForEach(AnyKey, key => Input.SetKey(key, false));
        Array.ForEach(Buttons, button => Input.SetMouseButton(button, false));
    }

    private void ActInFight()
    {
        switch (dice.Int(0, 100))
        {
            case < 40:
                Hold(dice.Pick(FightKeys), dice.Int(0, 90));
                break;
            case < 65:
                // One sweep in ten is far larger than a hand would make, to try extreme turns.
                var sweep = dice.InCircle() * (dice.Chance(0.1f) ? 20_000 : 300);
                note($"sweep {sweep}");
                Input.MoveMouseBy(sweep);
                break;
            case < 85:
                Hold(dice.Chance(0.7f) ? MouseButton.Left : dice.Pick(Buttons), dice.Int(0, 60));
                break;
            case < 90:
                TurnWheel();
                break;
            case < 92:
                Hold(Key.Escape, 0);
                break;
            default:
                Hold(dice.Pick(AnyKey), dice.Int(0, 20));
                break;
        }
    }

    private void ActOnPage()
    {
        switch (dice.Int(0, 100))
        {
            case < 72:
                ClickWidget();
                break;
            case < 79:
                PointAnywhere();
                Hold(dice.Chance(0.8f) ? MouseButton.Left : dice.Pick(Buttons), dice.Int(0, 4));
                break;
            case < 85:
                Drag();
                break;
            case < 90:
                PointAnywhere();
                TurnWheel();
                break;
            case < 94:
                Hold(Key.Escape, 0);
                break;
            case < 96:
                Hold(Key.Enter, 0);
                break;
            default:
                Hold(dice.Pick(AnyKey), dice.Int(0, 20));
                break;
        }
    }

    private void ClickWidget()
    {
        if (Widget.InReach(dice) is not [_, ..] widgets)
        {
            return;
        }

        // The less worn of two, so that a page's one way onwards is not drowned by its many cells.
        (var first, var second) = (dice.Pick(widgets), dice.Pick(widgets));
        // A tie goes to the first, and both picks may be the same widget. Among 20 widgets, a
        // single unclicked one is chosen in about 10% of tries instead of 5%.
        var widget = clicks.GetValueOrDefault(first.Path) <= clicks.GetValueOrDefault(second.Path) ? first : second;
        clicks[widget.Path] = clicks.GetValueOrDefault(widget.Path) + 1;
        bool twice = dice.Chance(0.15f);
        note($"{(twice ? "double-click" : "click")} {widget.Path}");
        Input.MoveMouseTo(widget.Pixel);
        Click();
        if (twice)
        {
            // The second click does not move the pointer back, so it lands wherever the acts in
            // between have left it.
            Later(dice.Int(2, 8), Click);
        }

        static void Click()
        {
            Input.SetMouseButton(MouseButton.Left, true);
            Input.SetMouseButton(MouseButton.Left, false);
        }
    }

    private void Drag()
    {
        (var from, var to) = (PointAnywhere(), AnyPixel() * dice.Float(0.5f, 1.5f));
        int frames = dice.Int(2, 20);
        note($"drag to {to}");
        // The button outlasts the last move by one frame. With 4 frames the pointer moves at +1 to
        // +4, reaching the target at +4, and the release comes at +5. The target may lie beyond
        // the screen, as its coordinates are scaled by up to 1.5.
        Hold(MouseButton.Left, frames + 1);
        for (int i = 1; i <= frames; i++)
        {
            var pixel = Vector2.Lerp(from, to, (float)i / frames);
            Later(i, () => Input.MoveMouseTo(pixel));
        }
    }

    private Vector2 AnyPixel() => World.Current.ScreenSize * new Vector2(dice.Value, dice.Value);

    private Vector2 PointAnywhere()
    {
        var pixel = AnyPixel();
        note($"point at {pixel} ({UiInput.HitTest(pixel).OrNull()?.Path})");
        Input.MoveMouseTo(pixel);
        return pixel;
    }

    private void TurnWheel()
    {
        int notches = dice.Int(-8, 9);
        note($"wheel {notches}");
        Input.TurnWheel(notches);
    }

    /// <summary>
    /// Holds of the same key may overlap, and the earliest release wins: W pressed at frame 10 for
    /// 90 frames and again at 20 for 5 comes up at 25.
    /// </summary>
    private void Hold(Key key, int frames)
    {
        note($"key {key} for {frames} frames");
        Input.SetKey(key, true);
        Later(frames, () => Input.SetKey(key, false));
    }

    private void Hold(MouseButton button, int frames)
    {
        note($"{button} button for {frames} frames");
        Input.SetMouseButton(button, true);
        Later(frames, () => Input.SetMouseButton(button, false));
    }

    private void Later(int frames, Action act)
    {
        // Act has already run and removed this frame's steps, so one queued for the current frame
        // would never come due. Running it at once makes a press and release within a single
        // frame.
        if (frames == 0)
        {
            act();
        }
        else
        {
            planned.Add((frame + frames, act));
        }
    }
}
