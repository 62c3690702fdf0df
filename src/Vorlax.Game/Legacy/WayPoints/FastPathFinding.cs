namespace Vorlax.Legacy;

/// <summary>For enemies that make straight for the player and want no waypoints.</summary>
public sealed class FastPathFinding : IPathFinding
{
    public Stack<SceneObject>? FindPath(Vector3 enemyPos, Vector3 playerPos) => null;

    public SceneObject? GetNextWayPoint(Vector3 enemyPos, Vector3 playerPos) => null;

    public void ClearPath()
    {
    }

    public bool HavePath() => false;

    public void PopNode()
    {
    }
}
