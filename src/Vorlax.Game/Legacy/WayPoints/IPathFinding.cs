namespace Vorlax.Legacy;

public interface IPathFinding
{
    /// <summary>The waypoints to the player, the first on top.</summary>
    public Stack<SceneObject>? FindPath(Vector3 enemyPos, Vector3 playerPos);

    public SceneObject? GetNextWayPoint(Vector3 enemyPos, Vector3 playerPos);

    public void ClearPath();

    public bool HavePath();

    public void PopNode();
}
