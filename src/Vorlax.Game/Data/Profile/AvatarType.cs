namespace DataCenter;

/// <summary>The bodies a player can have. Only the first three belong to a role.</summary>
public enum AvatarType
{
    Sam,
    Laura,
    Johnson,
    Doctor,
    Cowboy,
    Swat,
    Marine,
    EnegyArmor,
    AvatarCount,
}
