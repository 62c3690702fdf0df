namespace Vorlax;

/// <summary>Marks the avatar of a networked battle.</summary>
public sealed class PlayerNetworkViewScript : Component;
