using System.Buffers;
using System.Text;

namespace Vorlax.Engine.Storage;

/// <summary>The saved values of a run. They go to storage only between frames, so one frame's changes are stored together.</summary>
public sealed class KeyValueStore(ISaveStorage storage)
{
    private readonly Dictionary<string, StoredValue> values = storage.Read();
    private readonly Dictionary<string, ArrayBufferWriter<byte>> unwritten = [];

    /// <summary>One for each key that has been saved by <see cref="SetLater"/>, kept so that saving allocates nothing.</summary>
    private readonly Dictionary<string, ArrayBufferWriter<byte>> buffers = [];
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
        if (unwritten.Remove(key, out var text))
        {
            Set(key, TextOf(text));
        }

        return values.TryGetValue(key, out value);
    }

    /// <summary>The older copy, as it was when the run began.</summary>
    public IReadOnlyDictionary<string, StoredValue> Backup => storage.Backup;

    public void Set(string key, StoredValue value)
    {
        unwritten.Remove(key);
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            values[key] = value;
            changed = true;
        }
    }

    /// <summary>
    /// Stores a text that has changed as it stands now, but makes it a string only when it is read or the frame ends: once, however
    /// often it changes in between. What changes after this and is not saved again is not stored. A key that is new is stored at once,
    /// so that it takes its place in the save as it would have.
    /// </summary>
    public void SetLater(string key, IStoredText text)
    {
        if (!buffers.TryGetValue(key, out var buffer))
        {
            buffers[key] = buffer = new();
        }

        buffer.ResetWrittenCount();
        text.Write(buffer);
        if (values.ContainsKey(key))
        {
            unwritten[key] = buffer;
        }
        else
        {
            Set(key, TextOf(buffer));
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

    public IReadOnlyList<KeptFile> DetailsOf(SaveNotice notice) => storage.DetailsOf(notice);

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

    private static StoredValue TextOf(ArrayBufferWriter<byte> text) => new(Encoding.UTF8.GetString(text.WrittenSpan));

    private void WriteOut()
    {
        while (unwritten.Count > 0)
        {
            foreach ((string key, var text) in unwritten)
            {
                unwritten.Remove(key);
                Set(key, TextOf(text));
                break;
            }
        }
    }
}
