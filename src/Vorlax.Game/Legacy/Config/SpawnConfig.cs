/*
 * Nests a level's spawns: waves hold rounds, and rounds hold groups of enemies. Each list starts
 * empty rather than null, so a level without waves can still be looped over.
 */
namespace Vorlax.Legacy;

/// <summary>The waves of one level. Pauses are in seconds.</summary>
public sealed class SpawnConfig
{
    public List<Wave> Waves { get; set; } = [];
}

public sealed class Wave
{
    public List<Round> Rounds { get; set; } = [];

    public float intermission { get; set; }
}

public sealed class Round
{
    public List<EnemyInfo> EnemyInfos { get; set; } = [];

    public float intermission { get; set; }
}

public sealed class EnemyInfo
{
    public EnemyType EType { get; set; }

    public int Count { get; set; }

    public SpawnFromType From { get; set; }
}

public enum SpawnFromType
{
    Grave,
    Door,
}
