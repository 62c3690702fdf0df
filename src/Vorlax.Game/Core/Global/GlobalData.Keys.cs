/*
 * Defines the texts under which GlobalData and its users keep values in the save store, so that
 * the reader and the writer of a value share one constant. The texts, not the constant names, tie
 * a save to the game: after a change to one, the old value is no longer found and the reader falls
 * back to its default. Some counters, such as GameLogonTimes, spell their key inside the property
 * instead.
 */
namespace Vorlax;

// Keys of the save store.
public sealed partial class GlobalData
{
    public const string PlayerSaveKey = "SAVE_KEY_PLAYER";
    public const string MusicSaveKey = "SAVE_KEY_MUSIC";
    public const string SoundSaveKey = "SAVE_KEY_SOUND";
    /// <summary>
    /// Holds the date of the last daily renewal, which DailyRefresh compares with the current one.
    /// </summary>
    public const string DateSaveKey = "SAVE_KEY_DATE";
    /// <summary>
    /// Holds the LanguageEnum member as a number. With nothing stored, initLanguage reads -1 and
    /// goes by the device's language.
    /// </summary>
    public const string LanguageSaveKey = "SAVE_KEY_LANGUAGE";
    public const string SensitivitySaveKey = "SAVE_KEY_SENSITIVITY";
    public const string ShootingModeSaveKey = "SAVE_KEY_SHOOTINGMODE";
    public const string VIPGiftSaveKey = "SAVE_KEY_VIPGIFT";
    public const string TimeVIPGiftSaveKey = "SAVE_KEY_TIMEVIPGIFT";
    public const string FreeSliverBoxSaveKey = "SAVE_KEY_FreeSliverBox";
    public const string AdSliverBoxSaveKey = "SAVE_KEY_SLIVERBOX_ADVERTISEMENT";
    public const string DailyMissionSaveKey = "SAVE_KEY_DAILYMISSION";
    public const string MonthlyCard = "MONTHLY_CARD";
    public const string MonthlyCardDailyAward = "MONTHLY_CARD_DAILY_AWARD";
    public const string VipDailyAward = "VIP_DAILY_AWARD";
    public const string GiftBagForNovice = "GiftBagForNovice";
    public const string DayAdSkipSaveKey = "DayAdSkipSaveKey";
    public const string DayMainSaveKey = "DayMainSaveKey";
    public const string FreeLotterySaveKey = "FREE_LOTTERY_TIMES";
    public const string AdvertisementLotterySaveKey = "AD_LOTTERY_TIMES";
    public const string SNIPE_GUIDE_RECORDER = "SNIPE_GUIDE_RECORDER";
    public const string WeaponTryKey = "WEAPON_TRY_CHECKPOINT";
    public const string GoldCheckpointKey = "GOLD_CHECKPOINT";
    /// <summary>
    /// Only a prefix: the boss level's index is appended, so index 2 is kept under
    /// BOSS_CHECKPOINT_2.
    /// </summary>
    public const string BossCheckpointKeyPrefix = "BOSS_CHECKPOINT_";
    public const string FirstWeaponPushKey = "FirstWeaponPush";
    /// <summary>
    /// Goes up by one, together with AdsTenCountKey, after a rewarded video succeeds and its ok
    /// action has run.
    /// </summary>
    public const string AdsSixCountKey = "AdsSixCount";
    public const string AdsTenCountKey = "AdsTenCount";
    /// <summary>
    /// Holds the text true or false, not a number. FacebookShare writes false after a successful
    /// share, and the daily renewal writes true again.
    /// </summary>
    public const string ShareKey = "SHARE_FACEBOOK";

    public const string CommonItemSaveKey = "CommonItemDatas";
    public const string WeaponSaveKey = "WeaponDatas";
    public const string EquipmentSaveKey = "EquipmentDatas";
    public const string PropSaveKey = "PropDatas";
    public const string DebrisSaveKey = "DebrisDatas";
    public const string AchievementSaveKey = "AchievementDatas";
    public const string RoleSaveKey = "RoleDatas";
    public const string TalentSaveKey = "TalentDatas";
    public const string CheckpointSaveKey = "CheckpointDatas";
    public const string StoreSaveKey = "StoreDatas";
    public const string BoxSaveKey = "BoxDatas";
    public const string LevelPassGiftSaveKey = "LevelPassGiftDatas";

    public const string FirstMoveSaveKey = "FirstMoveSaveKey";
    public const string FirstShootSaveKey = "FirstShootSaveKey";
    public const string FirstPaoTaiSaveKey = "FirstPaoTaiSaveKey";
    public const string FirstShouLeiSaveKey = "FirstShouLeiSaveKey";
    public const string FirstMedicSaveKey = "FirstMedicSaveKey";
    public const string FirstWeaponSaveKey = "FirstWeaponSaveKey";
    public const string FirstEquipMentSaveKey = "FirstEquipMentSaveKey";
    public const string FirstTalentSaveKey = "FirstTalentSaveKey";
    public const string FirstBoxSaveKey = "FirstBoxSaveKey";
    public const string FirstBoxGuideSaveKey = "FirstBoxGuideSaveKey";
    public const string FirstSpecialSaveKey = "FirstSpecialSaveKey";
    public const string FirstAdviceSaveKey = "FirstAdviceSaveKey";

    /// <summary>
    /// Holds the compensation version handled last. CheckUpdateCompensation overwrites it before it
    /// looks at the player's level, so a player below the required level is not considered again
    /// for the same version.
    /// </summary>
    private const string UpdateCompensateKey = "UpdateCompensate";
    /// <summary>
    /// Holds the seconds of regeneration still missing, so 0 is full energy and 900 is one point
    /// short.
    /// </summary>
    private const string EnergyTimerKey = "GameEnergyTimer";
    private const string TodayVipRewardKey = "SAVE_KEY_VIPGIFTREWARD";
}
