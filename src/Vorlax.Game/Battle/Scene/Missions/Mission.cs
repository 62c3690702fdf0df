namespace Vorlax;

/// <summary>One objective of a level. A plot activates it by id; completing it shows its own plot.</summary>
public class Mission(int mID = 0) : BindLevel
{
    public int mID = mID;
    public int plotID = GamePlotManager.NoPlot;
    public EMissionIcon targetIcon;
    public EMission mType = EMission.NONE;

    /// <summary>The kills, or steps of the item chain, that complete it.</summary>
    public int targetAmount;
    public bool isTimeLimited;

    /// <summary>Seconds of the countdown, and of the looping action of an NPC that is guarded in place.</summary>
    public float limitTime;
    public bool needHeadShot;
    public bool needKeyEnemy;
    public int curAmount;
    public float countDown;

    /// <summary>The NPC walks <see cref="pathPoint"/>, instead of holding <see cref="loopAnimation"/> in place.</summary>
    public bool isMoveAction;
    public NPCCreater? npcCreater;
    public NPCSTATE loopAnimation;
    public List<NPCPathPoint> pathPoint = [];
    public BaseEnemySpawn? missionEnemySpawn;
    public List<MissionItemInfo> missionItems = [];
    public string description_ch = "";
    public string description_en = "";
    public string intro = "";

    /// <summary>Counts down, and returns the seconds left.</summary>
    public float DoCount(float deltaTime) => countDown = Math.Clamp(countDown - deltaTime, 0, limitTime);

    public void Revive()
    {
        if (isTimeLimited)
        {
            countDown = limitTime;
        }
    }

    public void Reset() => curAmount = 0;
}
