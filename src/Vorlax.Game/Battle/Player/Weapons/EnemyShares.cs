namespace Vorlax;

internal static class EnemyShares
{
    /// <summary>Damage that scales with its victim: a share of its full health, chosen by its rank.</summary>
    public static float ShareOfMaxHp(this Enemy enemy, float normal, float elite, float boss) =>
        enemy.MaxHp * enemy.GetEnemyProbability() switch
        {
            EnemyProbability.ELITE => elite,
            EnemyProbability.BOSS => boss,
            _ => normal,
        };
}
