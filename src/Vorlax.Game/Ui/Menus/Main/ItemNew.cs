/*
 * Fills a tile from whichever item field is set, and on a click collects that item, flies its icon
 * from the tile and refreshes the main page. Set the item field and count before the tile is
 * enabled, because OnEnable draws from them.
 */
namespace Vorlax;

/// <summary>A tile on the main page that holds one new item, until it is clicked.</summary>
public sealed class ItemNew : Component
{
    public Image itemIcon = null!;
    public Label nameTxt = null!;
    public Label levelNumTxt = null!;
    public Label countTxt = null!;
    public Image newIcon = null!;
    public Label levelName = null!;
    public int index;
    public WeaponData? itemData;
    public PropData? propData;
    public EquipmentData? equipData;

    /// <summary>The number shown for a prop.</summary>
    public int count;

    /// <summary>
    /// The first field set wins, in the order weapon, prop, equipment, so a reused tile must have
    /// the earlier ones cleared.
    /// </summary>
    private ItemData? Item => itemData ?? propData ?? (ItemData?)equipData;

    public void ReflashPage()
    {
        // With no item the tile keeps what it last showed.
        if (Item is not { } item)
        {
            return;
        }

        nameTxt.Text = Texts.Get(item.Name);
        itemIcon.Sprite = UiManager.Instance.GetSprite(item.Icon);
        countTxt.Owner.SetActive(item is PropData);
        countTxt.Text = count.ToText();
        levelName.Owner.SetActive(item is not PropData);
        levelNumTxt.Text = item is PropData ? "" : item.Level.ToText();
    }

    public void OnclickItem()
    {
        Rewards.PlayConfirm();
        if (Item is { } item)
        {
            // A prop is collected in its own FabricateNumber, not in the count on the tile; other
            // items count as one.
            ItemDataManager.CollectItem(item.ID, item is PropData prop ? prop.FabricateNumber : 1);
            MainPage.instance.OrNull()?.ShowItemPopup(item.Icon, Owner);
        }

        MainPage.instance.OrNull()?.RefleshPage();
    }

    protected override void OnEnable() => ReflashPage();
}
