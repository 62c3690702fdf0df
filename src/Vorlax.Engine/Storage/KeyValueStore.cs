namespace Vorlax.Engine.Storage;

/// <summary>The saved values of a run. They go to storage only between frames, so one frame's changes are stored together.</summary>
public sealed class KeyValueStore(ISaveStorage storage)
{
    private const double GatherSeconds = 0.5;

    private readonly Dictionary<string, StoredValue> values = storage.Read();
    private bool changed;
    private double nextWrite;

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

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void WriteAtEndOfFrame() => nextWrite = 0;

    internal void EndFrame(double realTime)
    {
        if (changed && realTime >= nextWrite)
        {
            nextWrite = realTime + GatherSeconds;
            Write();
        }
    }

    internal void Close()
    {
        if (changed)
        {
            Write();
        }

        storage.Close();
    }

    private void Write()
    {
        changed = false;
        storage.Write([.. values]);
    }
}
