namespace Vorlax.Engine.Storage;

/// <summary>The saved values of a run. They go to storage only between frames, so one frame's changes are stored together.</summary>
public sealed class KeyValueStore(ISaveStorage storage)
{
    private readonly Dictionary<string, StoredValue> values = storage.Read();
    private readonly Dictionary<string, IStoredText> unwritten = [];
    private readonly Queue<SaveNotice> notices = new();
    private bool changed;
    private bool urgent;

    /// <summary>Every value, with the texts that have changed written out.</summary>
    public IReadOnlyDictionary<string, StoredValue> Values
    {
        get
        {
            WriteOut();
            return values;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public bool TryGetValue(string key, out StoredValue value)
    {
        if (unwritten.Remove(key, out IStoredText? text))
        {
            Set(key, new StoredValue(text.Write()));
        }

        return values.TryGetValue(key, out value);
    }

    /// <summary>The older copy, as it was when the run began.</summary>
    public IReadOnlyDictionary<string, StoredValue> Backup => storage.Backup;

    public void Set(string key, StoredValue value)
    {
        unwritten.Remove(key);
        if (!values.TryGetValue(key, out StoredValue old) || old != value)
        {
            values[key] = value;
            changed = true;
        }
    }

    /// <summary>
    /// Stores a text that has changed, but writes it out only when it is read or the frame ends: once, however often it changes
    /// in between. A key that is new is written at once, so that it takes its place in the save as it would have.
    /// </summary>
    public void SetLater(string key, IStoredText text)
    {
        if (values.ContainsKey(key))
        {
            unwritten[key] = text;
        }
        else
        {
            Set(key, new StoredValue(text.Write()));
        }
    }

    public void Delete(string key)
    {
        unwritten.Remove(key);
        changed |= values.Remove(key);
    }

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
        WriteOut();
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

    private void WriteOut()
    {
        while (unwritten.Count > 0)
        {
            foreach ((string key, IStoredText text) in unwritten)
            {
                unwritten.Remove(key);
                Set(key, new StoredValue(text.Write()));
                break;
            }
        }
    }
}
