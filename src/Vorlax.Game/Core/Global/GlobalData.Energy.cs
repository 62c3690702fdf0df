namespace Vorlax;

// Energy is stored as the seconds of regeneration still missing, with a time stamp, so that it refills while the game is closed.
public sealed partial class GlobalData
{
    /// <summary>Seconds for one point of energy to come back.</summary>
    public const int EnergyRecoveryTime = 900;

    private const int NormalMaxEnergy = 8;
    private const int VipMaxEnergy = 16;
    private const string EnergyStamp = "Energy";

    /// <summary>Seconds until the bar is full.</summary>
    public float EnergyTimer;

    public int GetMaxEnergy() => ItemDataManager.GetCurrency(CommonDataType.VIP) == 1 ? VipMaxEnergy : NormalMaxEnergy;

    public void SetEnergyTimer()
    {
        double elapsed = GameTimeManager.SecondsWaited(EnergyStamp);
        EnergyTimer = ClampEnergyTimer(SaveStore.GetFloat(EnergyTimerKey, 0) - (float)elapsed);
    }

    public int GetEnergy()
    {
        SetEnergyTimer();
        return GetMaxEnergy() - (int)MathF.Ceiling(EnergyTimer / EnergyRecoveryTime);
    }

    /// <summary>Seconds until the next point.</summary>
    public float GetEnergyRecoveryTime()
    {
        SetEnergyTimer();
        return EnergyTimer % EnergyRecoveryTime;
    }

    /// <summary>Adds points; a negative value spends them.</summary>
    public void SetEnergy(int value)
    {
        SetEnergyTimer();
        StoreEnergyTimer(ClampEnergyTimer(EnergyTimer - value * EnergyRecoveryTime));
    }

    public void EnergyBackToFull() => StoreEnergyTimer(0);

    private float ClampEnergyTimer(float seconds) => Math.Clamp(seconds, 0, GetMaxEnergy() * EnergyRecoveryTime);

    private void StoreEnergyTimer(float seconds)
    {
        EnergyTimer = seconds;
        GameTimeManager.RecordTime(EnergyStamp);
        SaveStore.SetFloat(EnergyTimerKey, seconds);
        if (UiManager.Existing.OrNull()?.TopBar.OrNull() is { } topBar)
        {
            topBar.Refresh();
        }
    }
}
