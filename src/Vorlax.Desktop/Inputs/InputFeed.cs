/*
 * Turns Raylib's polled state into changes on the world's InputState, once per call of Read. The
 * order inside Read matters: focus is settled first because the pointer and the buttons depend on
 * it, and ReadPointer updates isCaptured before ReadButtons consults it. The arrays of held keys
 * and buttons remember what the world was last told, so a held one is not reported again.
 * QuickClicks, where it could be opened, supplies left clicks too short for polling to see.
 */
using Raylib_cs;
using MouseButton = Vorlax.Engine.Inputs.MouseButton;
using NativeButton = Raylib_cs.MouseButton;

namespace Vorlax.Desktop;

/// <summary>Passes the window's keyboard, mouse and focus to a world, and captures the pointer when the world asks.</summary>
internal sealed class InputFeed(InputState input) : IDisposable
{
    /// <summary>
    /// Several native keys may lead to one game key, as both 5 and keypad 5 give D5. The ranges
    /// rely on letters and digits being numbered consecutively in both enums.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.D0 + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Kp0 + i, Key.D0 + i)),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
    ];

    /// <summary>
    /// Indexed by row of Keys, not by key.
    /// </summary>
    private readonly bool[] keysDown = new bool[Keys.Length];
    private readonly bool[] buttonsDown = new bool[3];
    private readonly QuickClicks? quickClicks = QuickClicks.Open();
    private bool isCaptured;
    private bool showsHand;
    /// <summary>
    /// Counts Alt as held for one more read, so a key struck just before Alt was let go is still
    /// seen as pressed with it.
    /// </summary>
    private bool altWasDown;

    /// <summary>Whether F11 or Alt+Enter was among the keys last read.</summary>
    public bool AsksForFullScreen { get; private set; }

    private static bool AltIsDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public void Read(Vector2 pixels)
    {
        input.HasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        ReadKeys();
        ReadPointer(pixels);
        ReadButtons();
        ShapePointer();
    }

    public void Dispose() => quickClicks?.Dispose();

    private static KeyboardKey NextPress() => (KeyboardKey)Raylib.GetKeyPressed();

    private void ShapePointer()
    {
        if (showsHand != (UiInput.HoveredControl != null))
        {
            showsHand = !showsHand;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    private void ReadKeys()
    {
        // The queue holds even those presses that were over before the frame began. With Alt, keys are meant for the desktop.
        bool withAlt = altWasDown || AltIsDown;
        altWasDown = AltIsDown;
        AsksForFullScreen = false;
        // Raylib hands out one queued press per call, and Null once the queue is empty.
        for (var pressed = NextPress(); pressed != KeyboardKey.Null; pressed = NextPress())
        {
            withAlt |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            AsksForFullScreen |= pressed == KeyboardKey.F11 || (withAlt && pressed == KeyboardKey.Enter);
            for (int i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Native == pressed && !withAlt)
                {
                    input.SetKey(Keys[i].Key, keysDown[i] = true);
                }
            }
        }

        // Runs after the presses, so a key struck and released within one frame is sent down and
        // then up in the same read. A key pressed with Alt was never marked as down, so no release
        // is sent for it.
        for (int i = 0; i < Keys.Length; i++)
        {
            if (keysDown[i] && !Raylib.IsKeyDown(Keys[i].Native))
            {
                input.SetKey(Keys[i].Key, keysDown[i] = false);
            }
        }
    }

    private void ReadPointer(Vector2 pixels)
    {
        bool capture = input.PointerCaptured && input.HasFocus;
        if (capture != isCaptured)
        {
            // The pointer jumps as it changes hands, which is no movement of the mouse.
            isCaptured = capture;
            if (capture)
            {
                Raylib.DisableCursor();
            }
            else
            {
                Raylib.EnableCursor();
            }
        }
        else if (isCaptured)
        {
            // Raylib's Y grows downwards and the world's upwards, hence the flip.
            input.MoveMouseBy(Raylib.GetMouseDelta() * new Vector2(1, -1));
        }
        else if (!input.PointerCaptured)
        {
            // Scales from window units to pixels, then flips Y. In a 1280 by 720 window with 2560
            // by 1440 pixels, (320, 180) becomes (640, 360) and then (640, 1080). The lower bound
            // of one avoids dividing by zero.
            var at = Raylib.GetMousePosition()
                * pixels / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            input.MoveMouseTo(at with { Y = pixels.Y - at.Y });
        }

        input.TurnWheel(Raylib.GetMouseWheelMove());
    }

    private void ReadButtons()
    {
        bool anySeen = false;
        for (int i = 0; i < buttonsDown.Length; i++)
        {
            bool down = Raylib.IsMouseButtonDown((NativeButton)i);
            // A button released in this frame counts as seen too.
            anySeen |= down || buttonsDown[i];
            if (down != buttonsDown[i])
            {
                input.SetMouseButton((MouseButton)i, buttonsDown[i] = down);
            }
        }

        // TakeMissed stands first so that it runs every frame and empties its queue even without
        // focus. It hears presses anywhere on the display, so the other tests drop those meant for
        // another window.
        if (quickClicks?.TakeMissed(anySeen) == true && input.HasFocus && (isCaptured || Raylib.IsCursorOnScreen()))
        {
            input.SetMouseButton(MouseButton.Left, true);
            input.SetMouseButton(MouseButton.Left, false);
        }
    }
}
