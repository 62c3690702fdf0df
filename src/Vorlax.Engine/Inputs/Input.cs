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

    /// <summary>-1, 0 or 1 along one of the game's named axes; 0 for a name it does not give.</summary>
    public static float Axis(string name) =>
        Names.Axes.TryGetValue(name, out var keys) ? AnyDown(keys.Positive) - AnyDown(keys.Negative) : 0;

    /// <summary>Whether one of the game's named buttons is held; false for a name it does not give.</summary>
    public static bool Button(string name) =>
        Names.Keys.TryGetValue(name, out var key) ? IsDown(key) : Names.MouseButtons.TryGetValue(name, out var button) && MouseDown(button);

    private static InputNames Names => World.Current.Options.InputNames;

    private static float AnyDown(Key[] keys) => Array.Exists(keys, IsDown) ? 1 : 0;
}
