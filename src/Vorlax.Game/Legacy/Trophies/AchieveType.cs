namespace Vorlax.Legacy;

/// <summary>The one-step achievements, in the order of their list and of the binary record.</summary>
public enum AchieveType
{
    NewBattleAbility,
    WeaponStore,
    SawKillers,
    TookAShoot,
    BraveHeart,
    Killer,
    RichMan,
    Survivior,
    LastSurvivior,
    NewAvatarGot,
    AvatarMaster,
    UpgradeMaster,
    Upgrade,
    WeaponMaster,
    NeverGiveUp,
    WeaponCollector,
}
