namespace Vorlax;

/// <summary>How the player fights: on foot, at a mounted cannon or from a sniper post.</summary>
public enum GamePlayingMode
{
    Normal,
    Cannon,
    SnipeMode,
}
