namespace Vorlax;

/// <summary>The axes and buttons that the controllers read by name, and the keys and mouse buttons that stand for them.</summary>
public static class ControlNames
{
    public static InputNames KeysAndMouse { get; } = new()
    {
        Axes = new Dictionary<string, (Key[], Key[])>
        {
            ["Horizontal"] = ([Key.A, Key.Left], [Key.D, Key.Right]),
            ["Vertical"] = ([Key.S, Key.Down], [Key.W, Key.Up]),
        },
        Keys = new Dictionary<string, Key> { ["Weapon1"] = Key.D1, ["Weapon2"] = Key.D2, ["Weapon3"] = Key.D3 },
        MouseButtons = new Dictionary<string, MouseButton> { ["Fire1"] = MouseButton.Left },
    };
}
