/*
 * Numbers the stats that gear can carry from 1, so a default 0 names none of them.
 */
namespace DataCenter;

public enum EquipmentAttribute
{
    HEALTH = 1,
    MOVE_SPEED,
    DODGE,
    MELEE_DEFENSE,
    EXPLODE_DEFENSE,
    RANGED_DEFENSE,
    ATTACK,
}
