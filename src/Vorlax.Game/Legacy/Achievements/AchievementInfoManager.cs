/*
 * Turns the achievement config into one AchievementGroup for each listed kind and feeds current
 * totals to AchievementSystem. Loading takes two steps in a fixed order: LoadXML fills the list,
 * then InitConfig builds the groups from it. The groups read their progress from the save, so the
 * dictionary holds none of its own. JudgeAchievement fetches a number for each kind and lets
 * AchievementSystem mark the stage complete if it is reached.
 */
using static Vorlax.Legacy.AchievementType;

namespace Vorlax.Legacy;

/// <summary>Loads the staged achievements and measures the profile against them.</summary>
public sealed class AchievementInfoManager : Singleton<AchievementInfoManager>
{
    const string configName = "AchievementConfig";

    static readonly AchievementType[] JudgingOrder =
    [
        Achievement_GetCoin, Achievement_GetDiamond, Achievement_HeadShotCount, Achievement_HighestLevel, Achievement_KillZombie,
        Achievement_LoginCount, Achievement_OwnGuns, Achievement_UpgradeGunCount,
    ];

    /// <summary>The owner sets it before anything is measured.</summary>
    public GameState gameState = null!;

    readonly Dictionary<AchievementType, AchievementGroup> achieveDic = [];
    List<AchievementInfo> achievementInfoList = [];
    bool isInit;

    protected override void OnCreate()
    {
        LoadXML();
        InitConfig();
    }

    public override void Init()
    {
        if (!isInit)
        {
            isInit = true;
            LoadXML();
            InitConfig();
        }
    }

    public void LoadXML() => achievementInfoList = XmlHelper.ParseFileTextAsset<List<AchievementInfo>>(configName);

    public void InitConfig()
    {
        foreach (var info in achievementInfoList)
        {
            // TryAdd keeps the first group of a kind. A kind listed twice uses its first entry,
            // and the load in Init after the one in OnCreate leaves the existing groups in place.
            achieveDic.TryAdd(info.AchiveType, new AchievementGroup { achievementInfo = info });
        }

        foreach (var group in achieveDic.Values)
        {
            group.totalProcess = group.achievementInfo.AchiItems.Length - 1;
            // Two stages give a last index of 1, so saved indexes 0 and 1 pass. With no stages it
            // is -1, and the check keeps CurrentStage from indexing an empty array.
            if (group.totalProcess >= group.currentIndex)
            {
                group.nextItem = group.CurrentStage;
            }
        }
    }

    public AchievementGroup GetAchieveGroup(AchievementType type) => achieveDic[type];

    public Dictionary<AchievementType, AchievementGroup> GetAchieveGatherDic() => achieveDic;

    public bool IsAchievementComplete() => achieveDic.Values.Any(group => group.AwaitsReward);

    public void SetRedPointShow()
    {
    }

    /// <summary>
    /// The upgrade count adds four levels per weapon, so a weapon at 2, 1, 0 and 3 contributes 6.
    /// </summary>
    public int GetNumByAchieveType(AchievementType type) => type switch
    {
        Achievement_KillZombie => DynamicData.Instance.totalKillNum,
        Achievement_GetCoin => gameState.Cash,
        Achievement_GetDiamond => gameState.Diamond,
        Achievement_HighestLevel => gameState.GetCompleteLevelNum(),
        Achievement_OwnGuns => gameState.GetOwnedWeaponNum(),
        Achievement_UpgradeGunCount => gameState.GetWeapons().Sum(w => w.AccuracyLevel + w.DamageLevel + w.ReloadLevel + w.ChargerLevel),
        Achievement_HeadShotCount => DynamicData.Instance.totalHeadShotNum,
        _ => 0,
    };

    public void JudgeAchievement()
    {
        // GetAchieveGroup throws for an absent kind, so the config needs an entry for each kind in
        // JudgingOrder.
        foreach (var type in JudgingOrder)
        {
            AchievementSystem.Instance.CalculateAchievement(type, GetNumByAchieveType(type));
        }
    }

    /// <summary>Writes a sample of the file's layout below the data folder, for whoever authors the real one.</summary>
    public void TestParseXML()
    {
        AchievementItem[] stages = [new() { Count = 100, Rewards = "10_15" }];
        List<AchievementInfo> sample = [new() { AchiveType = Achievement_GetCoin, Name = "name", Desc = "desc", AchiItems = stages }];
        XmlHelper.SaveFile("Resources/data/" + configName + ".xml", sample);
    }
}
