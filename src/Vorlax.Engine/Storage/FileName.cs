namespace Vorlax.Engine.Storage;

/// <summary>Checks the names that the player's files are asked for by.</summary>
internal static class FileName
{
    /// <summary>The parts of a name, which stays inside the player's folder.</summary>
    /// <exception cref="ArgumentException">The name is empty or climbs out of the folder.</exception>
    public static string[] Parts(string name)
    {
        string[] parts = name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts.Any(part => part is "." or ".." || part.Contains(':', StringComparison.Ordinal)))
        {
            throw new ArgumentException($"\"{name}\" is not the name of a file in the player's folder.", nameof(name));
        }

        return parts;
    }

    /// <summary>The one spelling of a name, so that "a//b" and "/a/b" are the same file.</summary>
    public static string Plain(string name) => string.Join('/', Parts(name));
}
