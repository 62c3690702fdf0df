/*
 * Keeps the running counts that the rest of the game reads and listens to. The Do methods raise a
 * count, then tell the listeners the new value, and kills and head shots also go to the daily
 * tasks. ClearLevelData resets the level's counts but leaves the totals, which only ever grow
 * here.
 */
namespace Vorlax.Legacy;

/// <summary>Counts kills and head shots, for the level and for the whole run.</summary>
public sealed class DynamicData : Singleton<DynamicData>
{
    public int totalKillNum;
    public int totalHeadShotNum;
    public Action<int>? killNumListener;
    public Action<int>? headShotNumListener;
    public Action<int>? bossKillListener;
    public bool teachFinished = true;
    public int reviveNum;
    public int SelectLevel = 1;
    public int playerEquiGunIndex;
    public float levelStartTime;
    public bool isInit;
    public string? targetScene;

    private int killNum;
    private int headShotNum;
    private int killBoss;

    public event Action<int>? OnHeadShotNumChanged;

    public int KillNum => killNum;

    public int HeadShotNum => headShotNum;

    public int KillBoss => killBoss;

    public void DoKillEnemy()
    {
        killNum++;
        totalKillNum++;
        killNumListener?.Invoke(killNum);
        // Not saved here, so that a kill does not cause a write of the whole daily record.
        DailyTaskMgr.Instance.AddDailyTaskNum(DailyTask.KILL_ZOMBIE, 1, save: false);
    }

    public void DoHeadShot()
    {
        headShotNum++;
        totalHeadShotNum++;
        OnHeadShotNumChanged?.Invoke(headShotNum);
        headShotNumListener?.Invoke(headShotNum);
        DailyTaskMgr.Instance.AddDailyTaskNum(DailyTask.HEADSHOT, 1, save: false);
    }

    /// <summary>
    /// Raises only the boss count; neither the kill count nor the daily task changes here.
    /// </summary>
    public void DoKillBoss()
    {
        killBoss++;
        bossKillListener?.Invoke(killBoss);
    }

    /// <summary>Starts a level's counts afresh, but for the boss kills. Only a restart of the same level keeps the handlers.</summary>
    public void ClearLevelData(bool clearReviveData, bool isReset)
    {
        headShotNum = 0;
        killNum = 0;
        if (clearReviveData)
        {
            reviveNum = 0;
        }

        // Only the event's subscribers are dropped. The three listener fields stay set in both
        // cases, so their owners must clear them.
        if (!isReset)
        {
            OnHeadShotNumChanged = null;
        }
    }
}
