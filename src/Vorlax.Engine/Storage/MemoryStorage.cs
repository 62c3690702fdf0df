namespace Vorlax.Engine.Storage;

/// <summary>A save that lasts as long as the object does.</summary>
public sealed class MemoryStorage : ISaveStorage
{
    private KeyValuePair<string, StoredValue>[] stored = [];

    public Dictionary<string, StoredValue> Read() => new(stored);

    public void Write(KeyValuePair<string, StoredValue>[] values) => stored = values;

    public void Close()
    {
    }

    public bool TryTakeNotice(out SaveNotice notice)
    {
        notice = default;
        return false;
    }
}
