/*
 * Counts game events and marks an achievement complete when its number reaches the limit. Event
 * methods such as GotNewWeapon raise a counter and then run the checks that depend on it, while
 * other checks take their number from the caller. All of them end in CheckAchievemnet, which finds
 * the entry by using the enum value as a list index. The list must therefore hold all sixteen
 * entries in enum order before any check, Save or Load.
 */
using static Vorlax.Legacy.AchieveType;
using Trophy = Vorlax.Legacy.Trophies.AchievementInfo;

namespace Vorlax.Legacy;

/// <summary>The oldest achievement tracker: sixteen one-step achievements, kept in a 56-byte record.</summary>
public sealed class AchievementState
{
    /// <summary>
    /// Sets how many flag pairs Save writes and Load reads, so a change alters the record's size by
    /// two bytes for each achievement.
    /// </summary>
    public const int ACHIEVEMENT_COUNT = 16;

    public readonly ScoreInfo scoreInfo = new();

    /// <summary>Blank entries that no rule uses; the tracker goes by its list.</summary>
    public readonly Trophy[] acheivements = [.. Enumerable.Range(0, ACHIEVEMENT_COUNT).Select(_ => new Trophy())];

    private readonly List<Trophy> achieveList = [];
    private int newWeaponsGot;
    private int newAvatarGot;
    private int enemyKills;
    /// <summary>
    /// Starts at zero in each new tracker, since Load does not restore it.
    /// </summary>
    private int sawKills;
    private int loseTimes;
    private int upgradeTimes;

    public int score { get; private set; }

    /// <summary>The list itself, which the owner fills in <see cref="AchieveType"/> order before anything is counted.</summary>
    public List<Trophy> GetAchievementInfoList() => achieveList;

    public void LoadAchievementConfig()
    {
    }

    public void GotNewWeapon()
    {
        newWeaponsGot++;
        CheckAchievemnet_NewBattleAbility();
        CheckAchievemnet_WeaponHouseware();
        CheckAchievemnet_WeaponCollector();
    }

    public void GotNewAvatar()
    {
        newAvatarGot++;
        CheckAchievemnet_Avatar();
        CheckAchievemnet_AvatarMaster();
    }

    /// <summary>
    /// Adds one per call, so the counter holds calls and not single upgrades.
    /// </summary>
    public void UpgradeTenTimes()
    {
        upgradeTimes++;
        CheckAchievemnet_Upgrade();
        CheckAchievemnet_UpgradeMaster();
    }

    public void KillEnemy()
    {
        enemyKills++;
        // Without a scene the comparison is with null and fails, so the kill counts as an ordinary
        // one. With a saw it counts in both counters.
        if (GameApp.GetInstance().GetGameScene()?.GetPlayer().GetWeapon().GetWeaponType() == WeaponType.Saw)
        {
            sawKills++;
            CheckAchievemnet_SawKillers();
        }

        CheckAchievemnet_TookAShoot();
        CheckAchievemnet_Killer();
    }

    /// <summary>
    /// Only counts. The caller has to run CheckAchievemnet_NeverGiveUp for the new number to be
    /// tested.
    /// </summary>
    public void LoseGame() => loseTimes++;

    public void AddScore(int n) => score += n;

    /// <summary>
    /// Replaces the leaderboard score and leaves the running score alone, unlike AddScore.
    /// </summary>
    public void SubmitScore(int n) => scoreInfo.score = n;

    public void SubmitAllToGameCenter()
    {
    }

    public void CheckAchievemnet_NewBattleAbility() => CheckAchievemnet(NewBattleAbility, newWeaponsGot);

    public void CheckAchievemnet_WeaponHouseware() => CheckAchievemnet(WeaponStore, newWeaponsGot);

    public void CheckAchievemnet_SawKillers() => CheckAchievemnet(SawKillers, sawKills);

    public void CheckAchievemnet_TookAShoot() => CheckAchievemnet(TookAShoot, enemyKills);

    /// <summary>
    /// There is no counter behind this one: the call itself is the event, and the 1 completes it if
    /// the limit is 1 or less.
    /// </summary>
    public void CheckAchievemnet_BraveHeart() => CheckAchievemnet(BraveHeart, 1);

    public void CheckAchievemnet_Killer() => CheckAchievemnet(Killer, enemyKills);

    /// <summary>
    /// The cash is compared and not stored, so the caller passes the full amount each time and not
    /// the gain.
    /// </summary>
    public void CheckAchievemnet_RichMan(int cash) => CheckAchievemnet(RichMan, cash);

    public void CheckAchievemnet_Survivior(int level) => CheckAchievemnet(Survivior, level);

    public void CheckAchievemnet_LastSurvivior(int level) => CheckAchievemnet(LastSurvivior, level);

    public void CheckAchievemnet_Avatar() => CheckAchievemnet(NewAvatarGot, newAvatarGot);

    public void CheckAchievemnet_AvatarMaster() => CheckAchievemnet(AvatarMaster, newAvatarGot);

    public void CheckAchievemnet_UpgradeMaster() => CheckAchievemnet(UpgradeMaster, upgradeTimes);

    public void CheckAchievemnet_Upgrade() => CheckAchievemnet(Upgrade, 1);

    public void CheckAchievemnet_WeaponMaster() => CheckAchievemnet(WeaponMaster, 1);

    public void CheckAchievemnet_NeverGiveUp() => CheckAchievemnet(NeverGiveUp, loseTimes);

    public void CheckAchievemnet_WeaponCollector() => CheckAchievemnet(WeaponCollector, newWeaponsGot);

    /// <summary>
    /// Completes an entry once. With a limit of 10, the number 9 does nothing, 10 completes it and
    /// saves, and 11 is ignored because the flag is set.
    /// </summary>
    public void CheckAchievemnet(AchieveType type, int number)
    {
        var achievement = achieveList[(int)type];
        if (!achievement.complete && number >= achievement.upperlimit)
        {
            // Set before the save, so that the state being saved can already include it.
            achievement.complete = true;
            GameApp.GetInstance().Save();
        }
    }

    /// <summary>
    /// Gives the progress number for display. BraveHeart and WeaponMaster have no counter, so their
    /// flag becomes 1 or 0. RichMan and the two survivor types fall through to 0, because their
    /// numbers are passed to the checks and not kept here.
    /// </summary>
    public int GetCurNumByAchieveType(AchieveType type) => type switch
    {
        NewBattleAbility or WeaponStore or WeaponCollector => newWeaponsGot,
        SawKillers => sawKills,
        TookAShoot or Killer => enemyKills,
        BraveHeart or WeaponMaster => achieveList[(int)type].complete ? 1 : 0,
        NewAvatarGot or AvatarMaster => newAvatarGot,
        UpgradeMaster or Upgrade => upgradeTimes,
        NeverGiveUp => loseTimes,
        _ => 0,
    };

    /// <summary>The record has no room for the saw kills.</summary>
    public void Save(BinaryWriter writer)
    {
        // Six integers take 24 bytes and sixteen pairs of one-byte flags take 32, which makes the
        // 56 of the record. Load reads by position, so the order here must match it.
        foreach (int counter in (int[])[score, newWeaponsGot, enemyKills, loseTimes, newAvatarGot, upgradeTimes])
        {
            writer.Write(counter);
        }

        for (int i = 0; i < ACHIEVEMENT_COUNT; i++)
        {
            writer.Write(achieveList[i].submitting);
            writer.Write(achieveList[i].complete);
        }
    }

    /// <summary>
    /// Overwrites the counters and the flags of the existing entries; titles and limits stay as the
    /// owner filled them in. It runs no checks, so loading neither completes an achievement nor
    /// triggers a save.
    /// </summary>
    public void Load(BinaryReader reader)
    {
        score = reader.ReadInt32();
        newWeaponsGot = reader.ReadInt32();
        enemyKills = reader.ReadInt32();
        loseTimes = reader.ReadInt32();
        newAvatarGot = reader.ReadInt32();
        upgradeTimes = reader.ReadInt32();
        for (int i = 0; i < ACHIEVEMENT_COUNT; i++)
        {
            achieveList[i].submitting = reader.ReadBoolean();
            achieveList[i].complete = reader.ReadBoolean();
        }
    }
}
