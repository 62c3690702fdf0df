/*
 * Draws one weapon in the list from its data and the two weapon ids the player carries.
 * WeaponPanel also asks IsCarried how to word its equip button.
 */
namespace Vorlax;

/// <summary>A cell of the weapon list.</summary>
public sealed class WeaponInfoChild : ItemCell<WeaponData>
{
    /// <summary>The word on the equipped tag.</summary>
    public Label EquipIndex = null!;

    /// <summary>The fragments gathered, while it is locked.</summary>
    public Label Debris = null!;

    public static bool IsCarried(WeaponData weapon) =>
        weapon.ID == PlayerDataManager.Player.Weapon1 || weapon.ID == PlayerDataManager.Player.Weapon2;

    public override void init(WeaponData data, bool selected)
    {
        bool carried = IsCarried(data);
        // Clears the flag on the weapon data itself, so a carried weapon stays without its new
        // mark after it is put away.
        data.isNew &= !carried;
        SetQuality(data.Quality);
        ShowTags(selected, data.IsLocked, carried, data.isNew);
        Icon.SetIcon(data.Icon, dimmed: data.IsLocked);
        EquipIndex.Text = Texts.Get("HAVEEQUIP");
        Name.SetShown(!data.IsLocked);
        Name.Text = Texts.Get(data.Name);
        // The fragment count is written only for a locked weapon; ShowTags is told of the lock
        // above.
        if (data.IsLocked)
        {
            Debris.Text = Showing.FragmentsHeld(data.DebrisID).OutOf(data.RequiredDebris);
        }
    }
}
