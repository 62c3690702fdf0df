namespace Vorlax;

/// <summary>Marks the cell of a gift pack. It does nothing itself.</summary>
public sealed class GiftStoreChild : Component;
