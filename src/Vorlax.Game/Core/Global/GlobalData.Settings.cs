namespace Vorlax;

// Settings and first-time guides. A guide's counter is the number of its steps that are still to be shown.
public sealed partial class GlobalData
{
    public string GameVersion
    {
        get => SaveStore.GetString("GameVersion", Version);
        set => SaveStore.SetString("GameVersion", value);
    }

    public int GameLogonTimes
    {
        get => SaveStore.GetInt("GAME_LOGON_TIMES", 0);
        set => SaveStore.SetInt("GAME_LOGON_TIMES", Math.Max(value, 0));
    }

    public int Sensitivity
    {
        get => SaveStore.GetInt(SensitivitySaveKey, 15);
        set => SaveStore.SetInt(SensitivitySaveKey, value);
    }

    /// <summary>0 for automatic fire, 1 for manual fire.</summary>
    public int ShootingMode
    {
        get => SaveStore.GetInt(ShootingModeSaveKey, 0);
        set => SaveStore.SetInt(ShootingModeSaveKey, value);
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
        get => SaveStore.GetInt(FirstMoveSaveKey, 1);
        set => SaveStore.SetInt(FirstMoveSaveKey, value);
    }

    public int FirstShoot
    {
        get => SaveStore.GetInt(FirstShootSaveKey, 1);
        set => SaveStore.SetInt(FirstShootSaveKey, value);
    }

    /// <summary>The mounted cannon's guide.</summary>
    public int FirstPaoTai
    {
        get => SaveStore.GetInt(FirstPaoTaiSaveKey, 1);
        set => SaveStore.SetInt(FirstPaoTaiSaveKey, value);
    }

    /// <summary>The grenade's guide.</summary>
    public int FirstShouLei
    {
        get => SaveStore.GetInt(FirstShouLeiSaveKey, 2);
        set => SaveStore.SetInt(FirstShouLeiSaveKey, value);
    }

    public int FirstMedic
    {
        get => SaveStore.GetInt(FirstMedicSaveKey, 2);
        set => SaveStore.SetInt(FirstMedicSaveKey, value);
    }

    public int FirstWeapon
    {
        get => SaveStore.GetInt(FirstWeaponSaveKey, 2);
        set => SaveStore.SetInt(FirstWeaponSaveKey, value);
    }

    public int FirstEquipMent
    {
        get => SaveStore.GetInt(FirstEquipMentSaveKey, 3);
        set => SaveStore.SetInt(FirstEquipMentSaveKey, value);
    }

    public int FirstTalent
    {
        get => SaveStore.GetInt(FirstTalentSaveKey, 1);
        set => SaveStore.SetInt(FirstTalentSaveKey, value);
    }

    public int FirstBox
    {
        get => SaveStore.GetInt(FirstBoxSaveKey, 1);
        set => SaveStore.SetInt(FirstBoxSaveKey, value);
    }

    public int FirstBoxGuide
    {
        get => SaveStore.GetInt(FirstBoxGuideSaveKey, 1);
        set => SaveStore.SetInt(FirstBoxGuideSaveKey, value);
    }

    public int FirstSpecial
    {
        get => SaveStore.GetInt(FirstSpecialSaveKey, 1);
        set => SaveStore.SetInt(FirstSpecialSaveKey, value);
    }

    /// <summary>The advice on the box page.</summary>
    public int FirAdvice
    {
        get => SaveStore.GetInt(FirstAdviceSaveKey, 1);
        set => SaveStore.SetInt(FirstAdviceSaveKey, value);
    }

    private void initData() => GameLogonTimes = (int)Math.Min(GameLogonTimes + 1L, int.MaxValue);
}
