namespace Vorlax;

/// <summary>A level mask: says in which of the 256 levels an element of a shared scene is present.</summary>
public class BindLevel
{
    public const int BIND_ARRAY_LENGTH = 8;

    /// <summary>The index for which every mask answers yes.</summary>
    public const int EveryLevel = -1;

    private const int BitsPerWord = 32;

    /// <summary>Bit b of word w stands for level index 32 w + b.</summary>
    public uint[] bindLevel = new uint[BIND_ARRAY_LENGTH];

    public bool GetEnable(int levelIndex)
    {
        if (levelIndex == EveryLevel)
        {
            return true;
        }

        int word = levelIndex / BitsPerWord;
        return word < bindLevel.Length && (bindLevel[word] & (1u << (levelIndex % BitsPerWord))) != 0;
    }

    /// <summary>Makes the element present in these levels too.</summary>
    public void Enable(params ReadOnlySpan<int> levelIndexes)
    {
        foreach (int index in levelIndexes)
        {
            bindLevel[index / BitsPerWord] |= 1u << (index % BitsPerWord);
        }
    }
}
