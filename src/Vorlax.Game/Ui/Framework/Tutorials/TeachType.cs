namespace Vorlax;

/// <summary>The steps of the battle tutorial.</summary>
public enum TeachType
{
    NONE = -1,
    MOVE = 0,
    SHOOT = 1,

    /// <summary>The grenade.</summary>
    SHOULEI = 2,
    MEDIC = 3,

    /// <summary>The mounted cannon.</summary>
    PAOTAI = 4,
    WEAPON = 5,
}
