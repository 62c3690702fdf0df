namespace Vorlax.Engine;

/// <summary>The classes that the host has put within the game's reach. They answer later through <see cref="Scene.Post"/>.</summary>
public static class ForeignLibrary
{
    private const string ActivityName = "activity";

    /// <summary>The host's own object, which knows the locale and the private folders. Reading it throws if there is none.</summary>
    public static IForeignObject Activity
    {
        get => Find(ActivityName);
        set => Register(ActivityName, value);
    }

    public static void Register(string className, IForeignObject foreign) => World.State<Classes>()[className] = foreign;

    public static IForeignObject? TryFind(string className) => World.State<Classes>().GetValueOrDefault(className);

    public static IForeignObject Find(string className) =>
        TryFind(className) ?? throw new TypeLoadException($"There is no class {className}.");

    public static T Ask<T>(this IForeignObject foreign, string operation, params object?[] arguments) =>
        (T)foreign.Call(operation, arguments)!;

    private sealed class Classes : Dictionary<string, IForeignObject>;
}
