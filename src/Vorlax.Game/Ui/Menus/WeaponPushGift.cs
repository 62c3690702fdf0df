/*
 * Carries the weapon that this page is about, or null.
 */
namespace Vorlax;

public sealed class WeaponPushGift : GamePage
{
    public WeaponData? Weapon;
}
