namespace Vorlax;

/// <summary>A kind together with its variant: what a spawn code resolves to.</summary>
public sealed class EnemySpawnType(EnemyType kind = EnemyType.E_NONE, bool armored = false, bool armed = false, bool redEye = false)
{
    public readonly EnemyType eType = kind;
    public readonly bool isArmored = armored;
    public readonly bool isArmed = armed;
    public readonly bool isRedEye = redEye;

    /// <summary>Draws the kind from a range that includes both ends.</summary>
    public EnemySpawnType(EnemyType lowest, EnemyType highest, bool armored = false, bool armed = false, bool redEye = false)
        : this((EnemyType)Rng.Int((int)lowest, (int)highest + 1), armored, armed, redEye)
    {
    }
}
