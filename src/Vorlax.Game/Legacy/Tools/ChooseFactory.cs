namespace Vorlax.Legacy;

/// <summary>An empty component for test scenes.</summary>
public sealed class ChooseFactory : Component;
