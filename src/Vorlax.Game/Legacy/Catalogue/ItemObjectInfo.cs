/*
 * Describes one item of the ItemInfos catalogue: its texts, icon, weight, exchange values and
 * AllItemType.
 */
namespace Vorlax.Legacy;

public sealed class ItemObjectInfo
{
    public int id;
    public AllItemType type;
    public string title = "";
    public string desc = "";
    public float weight;
    public int exchangeFood;
    public int exchangeWater;
    public int parts;
    public Sprite? icon;
}

public enum AllItemType
{
    Normal,
    Special,
    Mission,
}
