namespace DataCenter;

/// <summary>An item that fragments unlock.</summary>
public interface IBuiltFromDebris
{
    public bool IsLocked { get; }

    public int RequiredDebris { get; }
}
