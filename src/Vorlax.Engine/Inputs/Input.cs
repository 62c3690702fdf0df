namespace Vorlax.Engine.Inputs;

/// <summary>The keyboard, mouse and fingers as they are in this frame. Positions are pixels with y up.</summary>
public static class Input
{
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>How far the mouse moved since the last frame, also while the pointer is captured.</summary>
    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static bool HasFocus => State.HasFocus;

    /// <summary>The pointer is hidden and held, and the mouse only reports movement.</summary>
    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    public static IReadOnlyList<Touch> Touches => State.Touches;

    private static InputState State => World.Current.Input;

    public static bool IsDown(Key key) => State.Keys.IsDown((int)key);

    public static bool Pressed(Key key) => State.Keys.Pressed((int)key);

    public static bool Released(Key key) => State.Keys.Released((int)key);

    public static bool MouseDown(MouseButton button = MouseButton.Left) => State.Buttons.IsDown((int)button);

    public static bool MousePressed(MouseButton button = MouseButton.Left) => State.Buttons.Pressed((int)button);

    public static bool MouseReleased(MouseButton button = MouseButton.Left) => State.Buttons.Released((int)button);

    /// <summary>-1, 0 or 1 along "Horizontal" or "Vertical".</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        _ => 0,
    };

    public static bool Button(string name) => name switch
    {
        "Fire1" => MouseDown(),
        "Weapon1" => IsDown(Key.D1),
        "Weapon2" => IsDown(Key.D2),
        "Weapon3" => IsDown(Key.D3),
        _ => false,
    };

    private static float Either(Key one, Key other) => IsDown(one) || IsDown(other) ? 1 : 0;
}
