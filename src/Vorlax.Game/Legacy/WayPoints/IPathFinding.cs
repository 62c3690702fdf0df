namespace Vorlax.Legacy;

public interface IPathFinding
{
    /// <summary>The waypoints to the player, the first on top.</summary>
    Stack<SceneObject>? FindPath(Vector3 enemyPos, Vector3 playerPos);

    SceneObject? GetNextWayPoint(Vector3 enemyPos, Vector3 playerPos);

    void ClearPath();

    bool HavePath();

    void PopNode();
}
