namespace Vorlax;

/// <summary>
/// Where an advertisement is shown: negative for rewarded videos, positive for interstitials.
/// A member's name is also the key of its remote parameter.
/// </summary>
public enum GAME_AD_POSITION
{
    RESULT_PAGE = -11,
    EQUIPMENT_PAGE = -10,
    PUSH_AD = -9,
    LOTTERY_AD = -8,
    REVIVE_AD = -7,
    RECOVERY_ENERGY = -6,
    LOGON_PAGE = -5,
    STORE_PAGE = -4,
    OPEN_BOX_PAGE = -3,
    MAIN_PAGE = -1,
    INSERT_ROLE_PAGE = 1,
    INSERT_FUNCTION_PAGE = 2,
    INSERT_MAPS_PAGE = 3,
    INSERT_BOX_PAGE = 4,
    INSERT_PAUSE_PAGE = 5,
    INSERT_RESULT_PAGE = 11,
}
