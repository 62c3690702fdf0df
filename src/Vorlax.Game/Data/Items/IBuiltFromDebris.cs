namespace DataCenter;

/// <summary>An item that fragments unlock.</summary>
public interface IBuiltFromDebris
{
    bool IsLocked { get; }

    int RequiredDebris { get; }
}
