namespace Vorlax;

/// <summary>The kinds of loot. Each name is also that of its template under "DropItem/".</summary>
public enum DropItemType
{
    GOLD,
    DNA,

    /// <summary>Health.</summary>
    BLOOD,
    BULLET,

    /// <summary>A fragment of a weapon or prop.</summary>
    DEBRIS,
}
