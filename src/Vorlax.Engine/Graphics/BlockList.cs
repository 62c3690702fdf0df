namespace Vorlax.Engine.Graphics;

/// <summary>
/// A list that grows by blocks. One that doubled would, by the time a place is modelled, have used four times the memory it needs.
/// </summary>
internal sealed class BlockList<T>
{
    private const int BlockSize = 512;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index / BlockSize][index % BlockSize];

    public void Add(in T item)
    {
        if (Count == blocks.Count * BlockSize)
        {
            blocks.Add(new T[BlockSize]);
        }

        this[Count++] = item;
    }

    public void Clear()
    {
        blocks.Clear();
        Count = 0;
    }

    public TPart[] Gather<TPart>(Func<T, TPart> partOf)
    {
        var parts = new TPart[Count];
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i] = partOf(this[i]);
        }

        return parts;
    }
}
