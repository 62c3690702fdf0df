namespace Vorlax.Legacy;

/// <summary>The kinds of staged achievement. The names are part of the save keys.</summary>
public enum AchievementType
{
    Achievement_KillZombie = 1,
    Achievement_GetCoin,
    Achievement_GetDiamond,
    Achievement_HighestLevel,
    Achievement_OwnGuns,
    Achievement_LoginCount,
    Achievement_UpgradeGunCount,
    Achievement_HeadShotCount,
}
