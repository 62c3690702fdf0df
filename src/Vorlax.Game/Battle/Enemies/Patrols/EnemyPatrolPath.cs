namespace Vorlax;

/// <summary>Marks the object that holds the points of a patrol path.</summary>
public sealed class EnemyPatrolPath : Component;
