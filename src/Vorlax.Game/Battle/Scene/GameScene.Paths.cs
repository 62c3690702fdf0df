namespace Vorlax;

// Ways over open ground, for the guide line and for drops.
public sealed partial class GameScene
{
    /// <summary>Navigation area 0 alone: the player neither climbs nor jumps.</summary>
    public const int OpenGround = 1;

    private readonly NavPath playerMissionPath = new();

    public Vector3[]? GetPlayerMissionPath() => GetPlayerMissionPath(sceneMissions.GetMissionTarget());

    public Vector3[]? GetPlayerMissionPath(Vector3 end) =>
        Navigator.FindPath(player.GetTransform().Position, end, OpenGround, playerMissionPath) ? [.. playerMissionPath.Corners] : null;

    /// <summary>Whether the player could walk all the way to a position.</summary>
    public bool CaculatePath2Player(Vector3 position)
    {
        var path = new NavPath();
        return Navigator.FindPath(position, player.GetTransform().Position, OpenGround, path) && path.Status == NavPathStatus.Complete;
    }
}
