namespace Vorlax;

/// <summary>Seconds until a level with a daily allowance opens again; 0 while it is open.</summary>
public static class DailyLevelWaits
{
    private const int GoldRestSeconds = 3600;

    /// <summary>The gold level rests for an hour after the day's first win, and until midnight after the second.</summary>
    public static float GoldWait() => SaveStore.GetInt(GlobalData.GoldCheckpointKey, GlobalData.DailyGoldLevels) switch
    {
        GlobalData.DailyGoldLevels => 0,
        1 => Math.Max(GoldRestSeconds - (float)GameTimeManager.SecondsWaited(GlobalData.GoldCheckpointKey), 0),
        _ => GameTimeManager.GetLeftSecondsToday(),
    };

    public static float WeaponTrialWait() =>
        SaveStore.GetInt(GlobalData.WeaponTryKey, GlobalData.DailyWeaponTrials) == 1 ? 0 : GameTimeManager.GetLeftSecondsToday();
}
