namespace Vorlax.Legacy;

/// <summary>Marks an object as an item.</summary>
public sealed class ItemObject : Component;
