/*
 * Fills the cell from the item in it when ReflashPage is called; set that field first, because
 * with null the old contents stay.
 */
namespace Vorlax;

/// <summary>A cell that shows an item as unlocked.</summary>
public sealed class CommonItemChild : Component
{
    public Image icon = null!;
    public Label name = null!;
    public Label stateTxt = null!;
    public ItemData? it;

    public void ReflashPage()
    {
        if (it == null)
        {
            return;
        }

        name.Text = Texts.Get(it.Name);
        stateTxt.Text = Texts.Get("UNLOCK");
        icon.Sprite = UiManager.Instance.GetSprite(it.Icon);
        icon.SetNativeSize();
    }
}
