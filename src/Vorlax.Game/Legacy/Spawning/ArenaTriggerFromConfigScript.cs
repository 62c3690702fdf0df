/*
 * Gives a wave-running owner the means to place enemies: CalculateGravePosition picks a grave near
 * the player, and CreateEnemy puts a model there or at the next door in turn. The update only
 * restamps lastUpdateTime each time spawnSpeed seconds have gone by.
 */
namespace Vorlax.Legacy;

/// <summary>Places enemy models at an arena's graves and doors. Running the waves is left to its owner.</summary>
public sealed class ArenaTriggerFromConfigScript : Component
{
    private const float GraveSearchRangeSquared = 99999;

    public SceneObject[] doors = [];
    public float spawnSpeed;

    // For the owner that runs the waves.
    public GameParametersXML? paramXML;
    public SpawnConfig? spawnConfigInfo;
    public GameScene? gameScene;
    public Player? player;
    public int waveNum;
    public float timeBetweenWaves;
    public float waveStartTime;
    public float waveEndTime;
    public bool levelClear;

    private int currentDoorIndex;

    public int WaveNum => waveNum;

    public float lastUpdateTime { get; private set; } = -1000;

    public SceneObject CreateEnemy(EnemyType kind, int count, int index, Template template, SpawnFromType from, SceneObject? grave) =>
        EnemySpawnScript.MakeModel(template, from == SpawnFromType.Grave ? PointIn(grave!) : NextDoor());

    public bool EliteSpawn(EnemyType kind, int count, int index) => false;

    public SceneObject? CalculateGravePosition(SceneObject playerTransform)
    {
        float DistanceTo(SceneObject grave) => Vector3.DistanceSquared(grave.Position, playerTransform.Position);
        // Both sides are squared, so the limit is about 316 units. With no grave in range the
        // result is null, which CreateEnemy can't take for a Grave spawn.
        return Scene.FindAllByTag(TagName.GRAVE).Where(grave => DistanceTo(grave) < GraveSearchRangeSquared).MinBy(DistanceTo);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - lastUpdateTime >= spawnSpeed)
        {
            lastUpdateTime = Clock.Time;
        }
    }

    /// <summary>
    /// The offset grows with the grave's scale: a scale of 4 spreads the points up to 2 units
    /// either way. Height stays the grave's own.
    /// </summary>
    private static Vector3 PointIn(SceneObject grave) =>
        grave.Position + new Vector3(Rng.Float(-0.5f, 0.5f), 0, Rng.Float(-0.5f, 0.5f)) * grave.LocalScale;

    private Vector3 NextDoor()
    {
        // Needs at least one door. Three doors are used in the order 0, 1, 2, 0.
        var door = doors[currentDoorIndex];
        currentDoorIndex = (currentDoorIndex + 1) % doors.Length;
        return door.Position;
    }
}
