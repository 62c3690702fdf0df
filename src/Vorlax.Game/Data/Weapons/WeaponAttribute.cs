/*
 * Selects which figure is read from a weapon or its parts.
 */
namespace DataCenter;

public enum WeaponAttribute
{
    DAMAGE,
    SHOOTSPEED,
    MAGAZINES,
    BULLETS,
    RELOADINGTIME,
    PRECISE,
    SCOPETIMES,
}
