namespace Vorlax.Legacy;

/// <summary>A catalogue of items, filled in by its template.</summary>
public sealed class ItemInfos : Component
{
    public List<ItemObjectInfo> AllItems = [];
}
