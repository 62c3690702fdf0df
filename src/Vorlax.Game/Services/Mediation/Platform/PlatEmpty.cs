namespace MarlinModule;

/// <summary>The platform of an editor run.</summary>
public sealed class PlatEmpty : IPlat;
