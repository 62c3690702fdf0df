namespace Vorlax;

public enum MessageType
{
    LanguageChanged,

    /// <summary>The player has finished reloading.</summary>
    PlayerChargeOver,
    SniperHeadShot,
    SniperKillMissionTarget,
    SensitivityChanged,
}

/// <summary>Receives every <see cref="GlobalMessage"/> and ignores those it does not care about.</summary>
public interface IMessageHandler
{
    public void HandleMessage(MessageType type);
}
