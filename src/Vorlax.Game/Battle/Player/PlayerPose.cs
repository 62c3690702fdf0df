namespace Vorlax;

/// <summary>Free to walk, or one of the three stances at a sniper post.</summary>
public enum PlayerPose
{
    FREE,
    STAND,
    CROUCH,
    GROVEL,
}
