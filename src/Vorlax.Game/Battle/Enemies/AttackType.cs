namespace Vorlax;

/// <summary>How a blow reaches its target, which decides whether it can be dodged and which defence softens it.</summary>
public enum AttackType
{
    NORMAL,
    REMOTE,
    BOMB,

    /// <summary>A melee blow that is never dodged.</summary>
    NORMAL_UNDODGGE,
}
