namespace Vorlax;

/// <summary>The pictures by which pages show rewards.</summary>
public static class ItemIcons
{
    public static bool IsCurrency(int id) => id is >= (int)CommonDataType.GOLD and <= (int)CommonDataType.DNA;

    public static Sprite? Of(int id) => IsCurrency(id)
        ? UiManager.Instance.SpecialIcons[id - (int)CommonDataType.GOLD]
        : ItemDataManager.GetItemData(id) is { } item ? UiManager.Instance.GetSprite(item.Icon) : null;

    /// <summary>As <see cref="Of"/>, but a fragment shows as a fragment and not as the thing it builds.</summary>
    public static Sprite? OfPrize(int id) => id switch
    {
        >= 8200 and <= 8299 => UiManager.Instance.GetSprite("debris_weapon"),
        >= 8400 and <= 8499 => UiManager.Instance.GetSprite("debris_prop"),
        _ => Of(id),
    };

    public static string NameOf(int id) => ItemDataManager.GetItemData(id) is { } item ? Texts.Get(item.Name) : "";
}
