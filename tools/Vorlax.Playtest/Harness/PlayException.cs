namespace Vorlax.Playtest;

/// <summary>The game threw, or did not do what was waited for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
