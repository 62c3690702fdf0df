/*
 * Offers the player's settings and the guide counters as properties over private fields. OnCreate
 * calls initData once to fill the fields from the save store; from then on the getters read memory
 * only, and each setter of such a property writes field and store together. GameVersion,
 * GameLogonTimes, RacingTimes and FacebookNoticeCounts have no field and go to the store on every
 * access. Later changes must go through the properties, because a value put straight into a field
 * is gone at the next start.
 */
namespace Vorlax;

// Settings and first-time guides. A guide's counter is the number of its steps that are still to be shown.
public sealed partial class GlobalData
{
    /// <summary>
    /// Until initData has run, these fields hold 0 and not the defaults given there, so a guide
    /// read too early looks as if it had no steps left.
    /// </summary>
    private int sensitivity;
    private int shooting_mode;
    private int firstMove;
    private int firstShoot;
    private int firstPaoTai;
    private int firstShouLei;
    private int firstMedic;
    private int firstWeapon;
    private int firstEquipMent;
    private int firstTalent;
    private int firstBox;
    private int firstBoxGuide;
    private int firstSpecial;
    private int firAdvice;

    public string GameVersion
    {
        // A save without a mark reads as the running version, so a new player is not taken for one
        // with a newer save.
        get => SaveStore.GetString("GameVersion", Version);
        set => SaveStore.SetString("GameVersion", value);
    }

    public int GameLogonTimes
    {
        get => SaveStore.GetInt("GAME_LOGON_TIMES", 0);
        // A negative count is stored as 0.
        set => SaveStore.SetInt("GAME_LOGON_TIMES", Math.Max(value, 0));
    }

    public int Sensitivity
    {
        get => sensitivity;
        // The assignment inside the argument sets the field first and hands the same value to the
        // store. The other setters that have a field work the same way.
        set => SaveStore.SetInt(SensitivitySaveKey, sensitivity = value);
    }

    /// <summary>0 for automatic fire, 1 for manual fire.</summary>
    public int ShootingMode
    {
        get => shooting_mode;
        set => SaveStore.SetInt(ShootingModeSaveKey, shooting_mode = value);
    }

    /// <summary>Races won.</summary>
    public int RacingTimes
    {
        get => SaveStore.GetInt("RACING_TIMES", 0);
        set => SaveStore.SetInt("RACING_TIMES", value);
    }

    /// <summary>Share reminders left.</summary>
    public int FacebookNoticeCounts
    {
        get => SaveStore.GetInt("FACEBOOK_NOTICE_COUNT", 3);
        set => SaveStore.SetInt("FACEBOOK_NOTICE_COUNT", value);
    }

    public int FirstMove
    {
        get => firstMove;
        set => SaveStore.SetInt(FirstMoveSaveKey, firstMove = value);
    }

    public int FirstShoot
    {
        get => firstShoot;
        set => SaveStore.SetInt(FirstShootSaveKey, firstShoot = value);
    }

    /// <summary>The mounted cannon's guide.</summary>
    public int FirstPaoTai
    {
        get => firstPaoTai;
        set => SaveStore.SetInt(FirstPaoTaiSaveKey, firstPaoTai = value);
    }

    /// <summary>The grenade's guide.</summary>
    public int FirstShouLei
    {
        get => firstShouLei;
        set => SaveStore.SetInt(FirstShouLeiSaveKey, firstShouLei = value);
    }

    public int FirstMedic
    {
        get => firstMedic;
        set => SaveStore.SetInt(FirstMedicSaveKey, firstMedic = value);
    }

    public int FirstWeapon
    {
        get => firstWeapon;
        set => SaveStore.SetInt(FirstWeaponSaveKey, firstWeapon = value);
    }

    public int FirstEquipMent
    {
        get => firstEquipMent;
        set => SaveStore.SetInt(FirstEquipMentSaveKey, firstEquipMent = value);
    }

    public int FirstTalent
    {
        get => firstTalent;
        set => SaveStore.SetInt(FirstTalentSaveKey, firstTalent = value);
    }

    public int FirstBox
    {
        get => firstBox;
        set => SaveStore.SetInt(FirstBoxSaveKey, firstBox = value);
    }

    public int FirstBoxGuide
    {
        get => firstBoxGuide;
        set => SaveStore.SetInt(FirstBoxGuideSaveKey, firstBoxGuide = value);
    }

    public int FirstSpecial
    {
        get => firstSpecial;
        set => SaveStore.SetInt(FirstSpecialSaveKey, firstSpecial = value);
    }

    /// <summary>The advice on the box page.</summary>
    public int FirAdvice
    {
        get => firAdvice;
        set => SaveStore.SetInt(FirstAdviceSaveKey, firAdvice = value);
    }

    /// <summary>
    /// Runs after the version check in OnCreate and before the language is chosen. The second
    /// argument of each read is the starting value for a save that lacks the key. The reads fill
    /// the fields and not the properties, so loading does not write the defaults back to the store.
    /// </summary>
    private void initData()
    {
        // The sum is made as a long, so a count of 2147483647 stays there; as an int it could wrap
        // to a negative number, which the setter would turn into 0. The first launch stores 1.
        GameLogonTimes = (int)Math.Min(GameLogonTimes + 1L, int.MaxValue);
        // With nothing stored there is no reward to claim until the daily renewal sets this to 1.
        todayVIPReward = SaveStore.GetInt(TodayVipRewardKey, 0);
        sensitivity = SaveStore.GetInt(SensitivitySaveKey, 15);
        shooting_mode = SaveStore.GetInt(ShootingModeSaveKey, 0);
        firstMove = SaveStore.GetInt(FirstMoveSaveKey, 1);
        firstShoot = SaveStore.GetInt(FirstShootSaveKey, 1);
        firstPaoTai = SaveStore.GetInt(FirstPaoTaiSaveKey, 1);
        firstShouLei = SaveStore.GetInt(FirstShouLeiSaveKey, 2);
        firstMedic = SaveStore.GetInt(FirstMedicSaveKey, 2);
        firstWeapon = SaveStore.GetInt(FirstWeaponSaveKey, 2);
        // A new save starts with three steps here, against one or two for the other guides.
        firstEquipMent = SaveStore.GetInt(FirstEquipMentSaveKey, 3);
        firstTalent = SaveStore.GetInt(FirstTalentSaveKey, 1);
        firstBox = SaveStore.GetInt(FirstBoxSaveKey, 1);
        firstBoxGuide = SaveStore.GetInt(FirstBoxGuideSaveKey, 1);
        firstSpecial = SaveStore.GetInt(FirstSpecialSaveKey, 1);
        firAdvice = SaveStore.GetInt(FirstAdviceSaveKey, 1);
    }
}
