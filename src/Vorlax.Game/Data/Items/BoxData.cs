namespace DataCenter;

/// <summary>One possible card of a treasure box. Its arrays have an entry for the wooden, the silver and the golden box.</summary>
public sealed class BoxData : IdRecord
{
    /// <summary>1 where the box can give this card.</summary>
    public int[] LibraryTag = [];

    /// <summary>1 where the box can also give it on its first openings.</summary>
    public int[] SpecialTag = [];
    public int[] Weight = [];
    public int ItemID;
    public int ItemCount;
    public int Quality;
}
