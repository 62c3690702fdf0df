namespace Vorlax;

/// <summary>The kinds of marker on the mini-map.</summary>
public enum IconType
{
    /// <summary>The player.</summary>
    Role,
    Enemy,
    NPC_Mission,
    NPC_Mission_Complete,
    MissionTarget,
    IconCount,
}

/// <summary>Labels a marker with its kind.</summary>
public class UIIconType : Component
{
    public IconType uiIconType;
}
