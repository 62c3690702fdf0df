namespace Vorlax;

/// <summary>The axes and buttons that the controllers read by name, and the keys and mouse buttons that stand for them.</summary>
public static class ControlNames
{
    /// <summary>Across, from -1 at the left to 1 at the right.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>Ahead, from -1 backwards to 1 forwards.</summary>
    public const string Vertical = "Vertical";

    public const string Fire = "Fire1";

    /// <summary>The buttons that pick the first, second and third weapon.</summary>
    public static IReadOnlyList<string> Weapons { get; } = ["Weapon1", "Weapon2", "Weapon3"];

    public static InputNames KeysAndMouse { get; } = new()
    {
        Axes = new Dictionary<string, (Key[], Key[])>
        {
            [Horizontal] = ([Key.A, Key.Left], [Key.D, Key.Right]),
            [Vertical] = ([Key.S, Key.Down], [Key.W, Key.Up]),
        },
        Keys = new Dictionary<string, Key> { [Weapons[0]] = Key.D1, [Weapons[1]] = Key.D2, [Weapons[2]] = Key.D3 },
        MouseButtons = new Dictionary<string, MouseButton> { [Fire] = MouseButton.Left },
    };
}
