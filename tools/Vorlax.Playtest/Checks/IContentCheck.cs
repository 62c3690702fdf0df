namespace Vorlax.Playtest;

/// <summary>
/// One kind of fault that content can have. Every class that implements this is found and run by `check` and by the tests.
/// </summary>
public interface IContentCheck
{
    /// <summary>Names every fault in the content of the running game, which is empty and has a fresh save.</summary>
    public IEnumerable<string> Faults(TestGame game);
}

public static class ContentChecks
{
    public static IReadOnlyList<Type> All { get; } =
    [
        .. typeof(IContentCheck).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>Runs one check in a game of its own. If the check throws, that is one more fault and not the end of the list.</summary>
    public static List<string> Run(Type check, Action<AssetCatalog>? content = null)
    {
        var faults = new List<string>();
        try
        {
            using var game = TestGame.Empty(content);
            foreach (string fault in ((IContentCheck)Activator.CreateInstance(check)!).Faults(game))
            {
                faults.Add(fault);
            }
        }
        catch (Exception e)
        {
            faults.Add($"{check.Name} could not finish: {e.InnerException ?? e}");
        }

        return [.. faults.Distinct()];
    }
}
