namespace Vorlax;

/// <summary>How an enemy crosses the link it stands on.</summary>
public enum ClimbType
{
    NONE = -1,
    UP,
    DOWN,
    JUMP,
}
