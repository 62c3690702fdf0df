namespace Vorlax.Engine.Inputs;

/// <summary>The game's names for its axes and buttons, and the keys and mouse buttons behind each.</summary>
public sealed class InputNames
{
    /// <summary>For a run that reads no input by name: every axis is 0, every button up.</summary>
    public static readonly InputNames None = new();

    /// <summary>Each axis is -1 while one of its first keys is down, 1 for one of its second, and 0 for both or none.</summary>
    public IReadOnlyDictionary<string, (Key[] Negative, Key[] Positive)> Axes { get; init; } = new Dictionary<string, (Key[], Key[])>();

    public IReadOnlyDictionary<string, Key> Keys { get; init; } = new Dictionary<string, Key>();

    public IReadOnlyDictionary<string, MouseButton> MouseButtons { get; init; } = new Dictionary<string, MouseButton>();
}
