/*
 * Tracks which levels are locked, open or complete, and how many stars each has. InitLevelData
 * must run before the other level methods, which look levels up by ID and throw if one is missing.
 * Progress is worked out from the states on each call rather than stored.
 */
namespace Vorlax.Legacy;

public sealed partial class GameState
{
    private readonly Dictionary<int, LevelCfg> levelData = [];
    private readonly int[] levelStars = new int[Constant.LEVEL_NUM];
    private bool isLevelInit;

    /// <summary>Takes over the configuration's own level rows, so a change of state shows in both.</summary>
    public void InitLevelData()
    {
        if (isLevelInit)
        {
            return;
        }

        isLevelInit = true;
        foreach (var level in gConfig.GetLevelCfgs())
        {
            // Add throws on a repeated ID, so every level row needs its own.
            levelData.Add(level.levelID, level);
            if (level.levelID == 1)
            {
                level.state = LevelState.Open;
            }
        }
    }

    public LevelCfg GetLevelData(int levelID) => levelData[levelID];

    public void UnlockLevel(int levelID) => levelData[levelID].state = LevelState.Open;

    public void CompleteLevel(int levelID) => levelData[levelID].state = LevelState.Complete;

    /// <summary>
    /// Counts up to the first locked level: complete, open, locked gives 2.
    /// </summary>
    public int GetMaxLevelID() => CountLeading(state => state != LevelState.Lock);

    /// <summary>The first complete level that an open one follows, or else the number of levels complete from the start.</summary>
    public int GetCompleteLevelNum()
    {
        if (levelData[1].state == LevelState.Open)
        {
            return 0;
        }

        // Stops one short of the last level because it also reads the next one. With levels 1 to 3
        // complete and 4 open it returns 3.
        for (int id = 1; id < Constant.MAX_LEVEL_NUM; id++)
        {
            if (levelData[id].state == LevelState.Complete && levelData[id + 1].state == LevelState.Open)
            {
                return id;
            }
        }

        // Reached when no complete level is followed by an open one, as when all are complete,
        // which gives MAX_LEVEL_NUM.
        return CountLeading(state => state == LevelState.Complete);
    }

    public int GetLevelStar(int levelIndex) => levelStars[levelIndex - 1];

    /// <summary>
    /// Levels count from 1 and the array from 0. The new number replaces the old even if it is
    /// lower, and the game is saved at once.
    /// </summary>
    public void SetLevelStar(int levelIndex, int starNum)
    {
        levelStars[levelIndex - 1] = starNum;
        GameApp.GetInstance().Save();
    }

    private int CountLeading(Func<LevelState, bool> counts) =>
        Enumerable.Range(1, Constant.MAX_LEVEL_NUM).TakeWhile(id => counts(levelData[id].state)).Count();
}
