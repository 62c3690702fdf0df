/*
 * Declares a page that carries one weapon, which may be null.
 */
namespace Vorlax;

public sealed class UnlockWeaponPage : GamePage
{
    public WeaponData? wd;
}
