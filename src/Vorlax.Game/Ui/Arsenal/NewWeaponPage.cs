/*
 * Holds one weapon, null until it is set.
 */
namespace Vorlax;

public sealed class NewWeaponPage : GamePage
{
    public WeaponData? Weapon;

    public void SetDisplayWeapon(WeaponData weapon) => Weapon = weapon;
}
