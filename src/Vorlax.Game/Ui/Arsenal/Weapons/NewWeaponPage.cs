/*
 * Fills a page with a weapon's icon, name and type, and with its starting and greatest fighting
 * strength. SetDisplayWeapon has to run before Refresh, since the weapon field begins as null and
 * Refresh reads it without a check.
 */
namespace Vorlax;

/// <summary>Announces a weapon that fragments have just unlocked.</summary>
public sealed class NewWeaponPage : GamePage
{
    public Label Title = null!;
    public Label WeaponName = null!;
    public Label WeaponType = null!;
    public Label BasicFighting = null!;
    public Label MaxFighting = null!;
    public Image WeaponIcon = null!;

    private WeaponData weapon = null!;

    /// <summary>
    /// Only stores the weapon; the labels keep their old text until Refresh runs.
    /// </summary>
    public void SetDisplayWeapon(WeaponData shown) => weapon = shown;

    public override void Refresh()
    {
        Title.Text = Localize("NEW_WEAPON_TITLE");
        WeaponIcon.SetIcon(weapon.Icon);
        WeaponName.Text = Localize(weapon.Name);
        WeaponType.Text = Localize(weapon.Type.ToString());
        BasicFighting.Text = Localize("BASIC_FIGHTING") + WeaponDataManager.GetInitFightingStrength(weapon).ToText();
        MaxFighting.Text = Localize("MAX_FIGHTING") + WeaponDataManager.GetMaxFightingStrength(weapon).ToText();
    }

    public void ClickOnConfirm() => Close();
}
