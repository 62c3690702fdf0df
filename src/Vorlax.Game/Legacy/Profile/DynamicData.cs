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

    public event Action<int>? OnHeadShotNumChanged;

    public int KillNum { get; private set; }

    public int HeadShotNum { get; private set; }

    public int KillBoss { get; private set; }

    public void DoKillEnemy()
    {
        KillNum++;
        totalKillNum++;
        killNumListener?.Invoke(KillNum);
        DailyTaskMgr.Instance.AddDailyTaskNum(DailyTask.KILL_ZOMBIE, 1, save: false);
    }

    public void DoHeadShot()
    {
        HeadShotNum++;
        totalHeadShotNum++;
        OnHeadShotNumChanged?.Invoke(HeadShotNum);
        headShotNumListener?.Invoke(HeadShotNum);
        DailyTaskMgr.Instance.AddDailyTaskNum(DailyTask.HEADSHOT, 1, save: false);
    }

    public void DoKillBoss()
    {
        KillBoss++;
        bossKillListener?.Invoke(KillBoss);
    }

    /// <summary>Starts a level's counts afresh, but for the boss kills. Only a restart of the same level keeps the handlers.</summary>
    public void ClearLevelData(bool clearReviveData, bool isReset)
    {
        HeadShotNum = 0;
        KillNum = 0;
        if (clearReviveData)
        {
            reviveNum = 0;
        }

        if (!isReset)
        {
            OnHeadShotNumChanged = null;
        }
    }
}
