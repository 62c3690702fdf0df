/*
 * Fills one row with an item's icon, name and count, and leaves the row unchanged when the id is
 * unknown.
 */
namespace Vorlax;

/// <summary>One row of the award popup.</summary>
public sealed class RewardItem : Component
{
    public Label Num = null!;
    public Image Icon = null!;

    public void Refresh(int id, int count)
    {
        if (ItemDataManager.GetItemData(id) is not { } item)
        {
            return;
        }

        var manager = UiManager.Instance;
        bool isCurrency = id is >= (int)CommonDataType.GOLD and <= (int)CommonDataType.DNA;
        // The array starts at 0, so a currency with id 2 takes entry 1.
        Icon.Sprite = isCurrency ? manager.SpecialIcons[id - 1] : manager.GetSprite(item.Icon);

        string vipName = Texts.IsChinese ? "火力全开" : "Full Fire";
        Num.Text = (id == (int)CommonDataType.VIP ? vipName : Texts.Get(item.Name)) + "  X " + count.ToText();
    }
}
