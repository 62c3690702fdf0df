/*
 * Builds the level from its layout and switches its pieces on as the car nears them.
 * MakeZombieTemplates must run before LoadScene, since zombies are cloned from those masters.
 * LoadScene places every track, zombie and obstacle and activates those short of a horizon ahead
 * of the car. RefreshScene, run on fixed steps during the intro and the race, then activates
 * whatever lies in a window further on. Nothing is switched off here.
 */
namespace RacingMode;

// The whole level is made at the start; driving only switches on what is coming up.
public sealed partial class RacingSceneManager
{
    private const int ZombieKinds = 4;
    /// <summary>
    /// Lies inside the window of 300 to 400, so no gap opens between loading and refreshing. With
    /// the car at 0, a piece at 340 is on from the start and one at 360 comes on at the first
    /// refresh.
    /// </summary>
    private const float LoadHorizon = 350;
    private const float WindowNear = 300;
    private const float WindowFar = 400;

    public List<RacingTrackInfo> Tracks { get; } = [];

    public List<RacingZombieInfo> Zombies { get; } = [];

    public List<RacingObstacleInfo> Obstacles { get; } = [];

    /// <summary>The inactive masters that every zombie is a copy of.</summary>
    public List<SceneObject> ZombieTemplates { get; } = [];

    /// <summary>The name of the template of a kind, numbered from 0.</summary>
    public static string ZombieName(int kind) => "Zombie_0" + (kind + 1).ToText();

    public void LoadScene()
    {
        if (!isDemo)
        {
            string path = CheckpointDataManager.GetScene(CheckpointDataManager.SelectCheckpoint.SceneID) ?? "";
            // A demo keeps the layout already set. If the path gives no template, SceneInfo
            // becomes null and no level is built.
            SceneInfo = Assets.Load<Template>(path)?.Instantiate().Get<RacingSceneInfo>();
        }

        if (SceneInfo == null)
        {
            return;
        }

        float horizon = Car.Owner.Position.Z + LoadHorizon;
        SceneInfo.Tracks.ForEach(tag => PlaceTrack(tag, horizon));
        SceneInfo.Zombies.ForEach(tag => PlaceZombie(tag, horizon));
        SceneInfo.Obstacles.ForEach(tag => PlaceObstacle(tag, horizon));
    }

    public void RefreshScene()
    {
        float car = Car.Owner.Position.Z;
        // A thing at 900 qualifies while the car is between 500 and 600, so one step must not
        // carry the car past those 100 m. The near bound keeps what has retired behind the car
        // from being switched on again.
        bool IsComingUp(SceneObject thing) => thing.Position.Z > car + WindowNear && thing.Position.Z < car + WindowFar;

        foreach (var track in Tracks)
        {
            if (IsComingUp(track.StartPoint))
            {
                track.Owner.SetActive(true);
            }
        }

        foreach (var zombie in Zombies)
        {
            if (IsComingUp(zombie.Owner))
            {
                // Called on every refresh while the zombie is in the window, not just once.
                zombie.SetActivate();
            }
        }

        foreach (var obstacle in Obstacles)
        {
            if (IsComingUp(obstacle.Owner))
            {
                obstacle.Owner.SetActive(true);
            }
        }
    }

    private static T Place<T>(SceneObject copy, RacingTag tag)
        where T : Component
    {
        copy.Position = tag.Position;
        copy.Rotation = tag.Rotation;
        copy.LocalScale = tag.Scale;
        return copy.Require<T>();
    }

    private void MakeZombieTemplates()
    {
        for (int kind = 0; kind < ZombieKinds; kind++)
        {
            var master = Assets.Instantiate(ZombieName(kind))!;
            master.SetActive(false);
            master.Require<RacingZombieInfo>().Attr.CombineMesh([]);
            // Added in order of kind, because PlaceZombie uses the kind as the index.
            ZombieTemplates.Add(master);
        }
    }

    private void PlaceTrack(RacingTrackTag tag, float horizon)
    {
        var track = Place<RacingTrackInfo>(Assets.Instantiate(tag.Name)!, tag);
        // The end points are world positions, so they are set after the piece itself has been
        // placed; moving it later would shift any point attached to it.
        track.StartPoint.Position = tag.StartPoint;
        track.EndPoint.Position = tag.EndPoint;
        // Judged by where the piece starts, as in RefreshScene, so a long piece is on before the
        // car reaches it.
        track.Owner.SetActive(tag.StartPoint.Z < horizon);
        Tracks.Add(track);
    }

    private void PlaceZombie(RacingZombieTag tag, float horizon)
    {
        // Turns the name into an index: "Zombie_03" gives 2. An unknown name gives -1, and that
        // zombie is logged and left out while the rest still load.
        int kind = Enumerable.Range(0, ZombieKinds).FirstOrDefault(i => ZombieName(i) == tag.Name, -1);
        if (kind < 0)
        {
            Log.Missing("racing zombie", tag.Name);
            return;
        }

        var zombie = Place<RacingZombieInfo>(ZombieTemplates[kind].Clone(), tag);
        // The tag's settings go in before the zombie can be activated.
        zombie.Configure(tag);
        if (tag.Position.Z < horizon)
        {
            zombie.SetActivate();
        }

        Zombies.Add(zombie);
    }

    private void PlaceObstacle(RacingObstacleTag tag, float horizon)
    {
        var obstacle = Place<RacingObstacleInfo>(Assets.Instantiate(tag.Name)!, tag);
        obstacle.Configure(tag);
        obstacle.Owner.SetActive(tag.Position.Z < horizon);
        Obstacles.Add(obstacle);
    }
}
