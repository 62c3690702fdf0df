namespace Vorlax;

/// <summary>Whether the gun fires by itself at what is under the crosshair, or on the shoot button.</summary>
public enum GameControlMode
{
    AUTOFIRE,
    MANUALFIRE,
}
