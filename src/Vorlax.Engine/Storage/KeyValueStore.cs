namespace Vorlax.Engine.Storage;

/// <summary>The saved values of a run. They go to storage only between frames, so one frame's changes are stored together.</summary>
public sealed class KeyValueStore(ISaveStorage storage)
{
    private readonly Dictionary<string, StoredValue> values = storage.Read();
    private readonly Queue<SaveNotice> notices = new();
    private bool changed;
    private bool urgent;

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    public void Set(string key, StoredValue value)
    {
        if (!values.TryGetValue(key, out StoredValue old) || old != value)
        {
            values[key] = value;
            changed = true;
        }
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void WriteAtEndOfFrame() => urgent = true;

    /// <summary>Has the player told of damage that only the reader of a value could see.</summary>
    public void Report(SaveNotice notice)
    {
        if (!notices.Contains(notice))
        {
            notices.Enqueue(notice);
        }
    }

    public bool TryTakeNotice(out SaveNotice notice) => storage.TryTakeNotice(out notice) || notices.TryDequeue(out notice);

    internal void EndFrame()
    {
        if (changed)
        {
            storage.Write(values, urgent);
        }

        changed = urgent = false;
    }

    internal void Close()
    {
        EndFrame();
        storage.Files.Close();
        storage.Close();
    }
}
