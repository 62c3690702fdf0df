namespace Vorlax;

/// <summary>A bone of a live enemy, read from a hit collider's name such as "E_12|Head".</summary>
public readonly record struct EnemyPart(Enemy Enemy, Bone Bone)
{
    public const int Layers = 1 << PhysicsLayer.ENEMY | 1 << PhysicsLayer.ELITE_ENEMY;

    public static bool IsEnemyLayer(int layer) => (Layers >> layer & 1) != 0;

    /// <summary>Whether the collider claims to be an enemy's; <see cref="Of"/> may still find nobody behind it.</summary>
    public static bool IsClaimedBy(SceneObject collider) =>
        IsEnemyLayer(collider.Layer) && collider.Name.StartsWith(ConstData.ENEMY_NAME, StringComparison.Ordinal);

    /// <summary>None for scenery, for a malformed name and for an enemy that has left the battle.</summary>
    public static EnemyPart? Of(SceneObject collider)
    {
        if (!IsClaimedBy(collider))
        {
            return null;
        }

        var (enemy, bone) = Read(collider);
        return enemy != null && bone != Bone.None ? new EnemyPart(enemy, bone) : null;
    }

    /// <summary>
    /// The live enemy that a collider's name gives, whether it is the body's ("E_12") or a bone's ("E_12|Head"), and the bone, which is
    /// None for the body and for a name that gives no known bone. This is the one place that reads those names.
    /// </summary>
    public static (Enemy? Enemy, Bone Bone) Read(SceneObject collider)
    {
        var (enemyName, bone) = World.State<ParsedNames>().Read(collider.Name);
        return (RunningBattle.SceneOrNone?.GetEnemyByID(enemyName), bone);
    }

    public bool IsDead => Enemy.GetState() == Enemy.DEAD_STATE;

    /// <summary>The aim check reads a name every frame, and splitting it each time would allocate.</summary>
    private sealed class ParsedNames
    {
        private readonly Dictionary<string, (string, Bone)> known = [];

        public (string Enemy, Bone Bone) Read(string name)
        {
            if (!known.TryGetValue(name, out var parsed))
            {
                string[] pieces = name.Split('|');
                bool isBone = pieces.Length == 2 && Enum.GetNames<Bone>().Contains(pieces[1]);
                known[name] = parsed = (pieces[0], isBone ? Enum.Parse<Bone>(pieces[1]) : Bone.None);
            }

            return parsed;
        }
    }
}
