/*
 * Holds the saved values in a dictionary that each write replaces whole, so a key missing from the
 * new values is gone; urgency changes nothing, as the write is done on return.
 */
namespace Vorlax.Engine.Storage;

/// <summary>A save that lasts as long as the object does.</summary>
public sealed class MemoryStorage : ISaveStorage
{
    private readonly Dictionary<string, StoredValue> stored = [];

    public IFileStorage Files { get; } = new MemoryFiles();

    /// <summary>
    /// A copy, so the caller's edits stay out until written.
    /// </summary>
    public Dictionary<string, StoredValue> Read() => new(stored);

    public void Write(Dictionary<string, StoredValue> values, bool urgent)
    {
        stored.Clear();
        foreach ((string key, StoredValue value) in values)
        {
            stored.Add(key, value);
        }
    }

    public void Close()
    {
    }

    public bool TryTakeNotice(out SaveNotice notice)
    {
        notice = default;
        return false;
    }
}
