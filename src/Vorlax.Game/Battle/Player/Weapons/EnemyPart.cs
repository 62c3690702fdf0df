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
        // The aim check reads a name every frame: it is read in place, so that reading it allocates nothing.
        var name = collider.Name.AsSpan();
        int bar = name.IndexOf('|');
        var enemyName = bar < 0 ? name : name[..bar];
        var bone = bar < 0 ? Bone.None : BoneNamed(name[(bar + 1)..]);
        return (RunningBattle.SceneOrNone?.GetEnemyByID(enemyName), bone);
    }

    public bool IsDead => Enemy.GetState() == Enemy.DEAD_STATE;

    private static readonly string[] BoneNames = Enum.GetNames<Bone>();
    private static readonly Bone[] Bones = Enum.GetValues<Bone>();

    private static Bone BoneNamed(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < BoneNames.Length; i++)
        {
            if (text.SequenceEqual(BoneNames[i]))
            {
                return Bones[i];
            }
        }

        return Bone.None;
    }
}
