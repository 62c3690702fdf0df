namespace Vorlax;

/// <summary>
/// A pass over the enemies that were alive when it began. Enemies may come and go meanwhile: those that left are skipped.
/// The copies of the names are borrowed and given back, so a pass allocates nothing, and passes may nest.
/// </summary>
public struct EnemyWalk : IDisposable
{
    private readonly Dictionary<string, Enemy> table;
    private readonly Stack<List<string>> spareLists;
    private readonly List<string> names;
    private int next;

    internal EnemyWalk(Dictionary<string, Enemy> table, Stack<List<string>> spareLists)
    {
        this.table = table;
        this.spareLists = spareLists;
        names = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var entry in table)
        {
            names.Add(entry.Key);
        }
    }

    public Enemy Current { get; private set; } = null!;

    public readonly EnemyWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < names.Count)
        {
            if (table.TryGetValue(names[next++], out var enemy))
            {
                Current = enemy;
                return true;
            }
        }

        return false;
    }

    public readonly void Dispose()
    {
        names.Clear();
        spareLists.Push(names);
    }
}
