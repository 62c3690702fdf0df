namespace Vorlax.Legacy;

/// <summary>Marks an object as an explosion. Despite its name it is no enemy state.</summary>
public sealed class ExplosionState : Component;
