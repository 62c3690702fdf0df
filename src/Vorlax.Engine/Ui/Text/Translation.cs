namespace Vorlax.Engine.Ui;

/// <summary>Where labels that carry a text key get their words. Until the game has said, they show the key.</summary>
public static class Translation
{
    /// <summary>Sets the look-up. Call it again when the language changes, since answers are remembered.</summary>
    public static void Use(Func<string, string> lookUp)
    {
        var state = World.State<State>();
        state.LookUp = lookUp;
        state.Known.Clear();
    }

    internal static string Of(string key)
    {
        var state = World.State<State>();
        if (!state.Known.TryGetValue(key, out string? text))
        {
            state.Known[key] = text = state.LookUp?.Invoke(key) ?? key;
        }

        return text;
    }

    private sealed class State
    {
        public Func<string, string>? LookUp { get; set; }

        public Dictionary<string, string> Known { get; } = [];
    }
}
