/*
 * Presents the name and picture of item, which has to be set before Refresh runs; the confirm
 * sound belongs to Close, so callers need not play it.
 */
namespace Vorlax;

/// <summary>Shows one item that the player has just got.</summary>
public sealed class ObtainItemPopup : GamePage
{
    private static readonly Vector2 WeaponIconSize = new(512, 256);
    private static readonly Vector2 GearIconSize = new(256, 256);

    public Label Title = null!;
    public Label ConfirmText = null!;
    public Image ItemIcon = null!;
    public ItemData? item;

    public override void Refresh()
    {
        ConfirmText.Text = Localize("CONFIRM");
        if (item == null)
        {
            return;
        }

        Title.Text = Localize("OBTAIN_ITEM") + " " + Localize(item.Name);
        ItemIcon.Sprite = Manager.GetSprite(item.Icon);
        // The frame fits the kind of item: wide for weapons, square for equipment and props. Other
        // kinds keep the size set last.
        if (item is WeaponData)
        {
            ItemIcon.Owner.Rect.Size = WeaponIconSize;
        }
        else if (item is EquipmentData or PropData)
        {
            ItemIcon.Owner.Rect.Size = GearIconSize;
        }
    }

    public override void Close()
    {
        PlayConfirm();
        base.Close();
    }
}
