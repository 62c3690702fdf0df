/*
 * Keeps one row per enemy type and one selected column, shared by both lookups. A battle selects
 * the column first; until then it is 0, and a type without a row or a column outside the arrays
 * makes a lookup throw.
 */
namespace DataCenter;

/// <summary>Gives the health and damage of enemies in the column that the battle has selected.</summary>
public static class EnemyDataManager
{
    private sealed class State : IRunState
    {
        public readonly Dictionary<EnemyDataType, EnemyData> Rows = [];
        public int Column;

        public void Load()
        {
            // TryAdd keeps the first row when two share a type, where Add would throw.
            DataManager.LoadTable<EnemyData>("EnemyData").ForEach(row => Rows.TryAdd(row.Type, row));
            DataManager.LoadTable<EnemyProbability>("EnemyWeight");
        }
    }

    private static State Table => World.State<State>();

    public static void InitEnemyDataByLevel(int column) => Table.Column = column;

    public static void InitEnemyDataByMaxLevel() => Table.Column = CheckpointDataManager.GetCurrentCheckpoint().DataID;

    public static float GetEnemyHp(EnemyDataType type)
    {
        int health = Table.Rows[type].HP[Table.Column];
        if (type is EnemyDataType.BOSS_BOMBER or EnemyDataType.BOSS_BUTCHER)
        {
            Log.Error("BOSS 血量:" + health.ToText() + "等级 ： " + Table.Column.ToText());
        }

        return health;
    }

    public static float GetEnemyDamage(EnemyDataType type) => Table.Rows[type].Damage[Table.Column];
}
