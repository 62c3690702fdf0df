using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>One level while it is being added to its scene: makes its objects and binds them to the level's mask.</summary>
internal sealed partial class LevelSite
{
    private const float WholePlace = 600f;
    private const float ArenaRadius = 13f;
    private const float VolumeHeight = 4f;

    private readonly int id;
    private readonly LevelScene scene;
    private readonly SceneObject root;
    private readonly HashSet<string> stockedAreas = [];

    public LevelSite(int id, LevelScene scene)
    {
        this.id = id;
        this.scene = scene;
        root = scene.Levels.AddChild($"Level {id}");
        Survey = new Survey(scene.Place, seed: id);
        plot = AddPlot(id * Level.IdsPerLevel);
    }

    public Survey Survey { get; }

    public NPCCreater? Ally { get; set; }

    public List<SpawnPointInfo> SpawnPoints => scene.SpawnPoints;

    public List<SpawnPointInfo> SpawnPointsIn(string[] areas) => [.. areas.SelectMany(area => scene.SpawnPointsOf[area])];

    /// <summary>Makes an object a volume that only the player enters.</summary>
    public static void AddVolume(SceneObject holder, float radius)
    {
        holder.Layer = PhysicsLayer.PLAYER_TRIGGER;
        holder.Add(new SphereCollider { IsTrigger = true, Radius = radius });
    }

    /// <summary>Makes an object a volume in which the player stands as soon as it is switched on.</summary>
    public static void CoverEverything(SceneObject holder)
    {
        holder.Layer = PhysicsLayer.PLAYER_TRIGGER;
        holder.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(WholePlace) });
    }

    public SceneObject Marker(string name, Vector3 position, float yaw = 0)
    {
        var marker = root.AddChild(name, position);
        marker.LocalEulerAngles = new Vector3(0, yaw, 0);
        return marker;
    }

    /// <summary>An object that stays off until a plot or an NPC switches it on.</summary>
    public SceneObject Hidden(string name, Vector3 position)
    {
        var hidden = Marker(name, position);
        hidden.SetActive(false);
        return hidden;
    }

    /// <summary>An object that is switched on when this level has been put in place.</summary>
    public SceneObject OnlyInThisLevel(string name, Vector3 position)
    {
        var shown = Hidden(name, position);
        scene.Objects.allObjects.Add(InThisLevel(new SceneObjectInfo { obj = shown }));
        return shown;
    }

    /// <summary>
    /// An object that is on while the scene loads, so that a spawner under it is created and armed, and off from then on.
    /// </summary>
    public SceneObject Gate(string name, Vector3 position)
    {
        var gate = Marker(name, position);
        scene.Objects.allObjects.Add(new SceneObjectInfo { obj = gate });
        return gate;
    }

    public void AddSpawner(SceneObject holder, BaseEnemySpawn spawner)
    {
        InThisLevel(spawner.bindLevelInfo);
        scene.Loader.allEnemySpawns.Add(holder.Add(spawner));
    }

    public T AddBound<T>(SceneObject holder, T bound)
        where T : SceneBindAble
    {
        InThisLevel(bound.bindLevelInfo);
        scene.Loader.allSceneBindAble.Add(holder.Add(bound));
        return bound;
    }

    public void PlaceAmmunition(string area, bool twice)
    {
        if (!stockedAreas.Add(area))
        {
            return;
        }

        // An arena has a second box, so that one is always on the side away from the boss.
        PlaceAmmunitionAt(area, -110);
        if (twice || scene.Place[area].Radius >= ArenaRadius)
        {
            PlaceAmmunitionAt(area, 110);
        }
    }

    private void PlaceAmmunitionAt(string area, float degrees)
    {
        var position = Survey.Toward(area, degrees, 0.55f);
        float facingTheMiddle = Survey.YawOf(scene.Place[area].Position - position);
        scene.Loader.scenePrefab.lightInfos.Add(InThisLevel(new BakedLightInfo
        {
            childname = LevelScene.AmmunitionBox,
            lightMapIndex = -1,
            position = position,
            rotation = new Vector3(0, facingTheMiddle, 0),
        }));
    }

    /// <summary>The level's first plot starts in a volume round the spawn.</summary>
    public SceneObject SpawnPlayer(Landmark start)
    {
        var spawn = Marker($"Spawn {id}", start.Position, start.Yaw);
        scene.Spawns.allPlayerSpawn.Add(InThisLevel(new BindAbleObject(spawn)));
        plot.Owner.Position = start.Position;
        plot.Owner.Layer = PhysicsLayer.PLAYER_TRIGGER;
        plot.PlotCollider = plot.Owner.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(VolumeHeight) });
        return spawn;
    }

    public void SpawnSniper(Landmark post, Landmark field, PlayerPose pose)
    {
        float eyeHeight = pose switch
        {
            PlayerPose.STAND => 1.75f,
            PlayerPose.CROUCH => 1.35f,
            _ => 0.9f,
        };
        SpawnPlayer(post with { Yaw = Survey.YawOf(field.Position - post.Position) }).Add(new PlayerSnipePoint
        {
            playerPose = pose,
            minAngelV = -45,
            maxAngelV = 12,
            maxAngelH = 50,
            snipeCameraAnchor = new Vector3(0.55f, eyeHeight, 0.3f),
            snipeCameraDistances = 1.7f,
        });
    }

    private T InThisLevel<T>(T mask)
        where T : BindLevel
    {
        mask.Enable(id);
        return mask;
    }
}
