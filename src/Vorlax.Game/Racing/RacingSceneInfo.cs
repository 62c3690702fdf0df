namespace RacingMode;

/// <summary>The layout of one race: where every piece of road, zombie and obstacle stands.</summary>
public sealed class RacingSceneInfo : Component
{
    public List<RacingTrackTag> Tracks = [];
    public List<RacingZombieTag> Zombies = [];
    public List<RacingObstacleTag> Obstacles = [];
}
