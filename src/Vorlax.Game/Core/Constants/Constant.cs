/*
 * Collects tuning values, limits and resource paths as compile-time constants. The scope's zoom
 * steps are a read-only list instead, since a list can't be const; its 13 entries are indexed 0 to
 * 12. The values are independent literals, so those that happen to agree must be kept in step by
 * hand.
 */
namespace Vorlax;

/// <summary>Numbers and paths shared across the battle.</summary>
public static class Constant
{
    /// <summary>Seconds within which the next kill continues a streak.</summary>
    public const float CONTINUOUS_KILL_TIME_LMT = 1.5f;

    /// <summary>Field of view in degrees at each of the scope's zoom steps, widest first.</summary>
    public static readonly IReadOnlyList<float> SNIPESCOPE_FOV = [60, 50, 40, 30, 27, 23, 19, 15, 13, 11, 9, 7, 6];

    /// <summary>
    /// Equals the first scope step, 60, but isn't derived from it.
    /// </summary>
    public const float NORMAL_FOV = 60f;
    public const float WEAPON_RAYCAST_LENGTH = 30f;
    public const float BULLET_TIME_INTERVAL = 10f;

    /// <summary>
    /// The closing slash lets a prefab's name be appended directly.
    /// </summary>
    public const string ENEMY_PREFAB_PATH = "Prefabs/zombies/";
    public const string ENEMY_DEADBODY_PATH = "Prefabs/DeadBody/";
    public const string ENEMY_DEADBODY_SUFFIX = "_RAGDOLL";
    public const string SCENE_PREFAB_PATH = "Assets/Resources/";

    public const float CAMERA_ZOOM_SPEED = 10f;
    public const float DEFLECTION_SPEED = 2f;
    public const float FLOORHEIGHT = 0f;
    public const float POWERBUFFTIME = 30f;
    public const float ITEM_HIGHPOINT = 1.2f;
    public const float ITEM_LOWPOINT = 1f;
    public const float PLAYING_WALKINGSPEED_DISCOUNT_WHEN_SHOOTING = 0.8f;
    public const float ANIMATION_ENDS_PERCENT = 1f;
    public const float SPARK_MIN_DISTANCE = 2f;
    public const float MAX_WAVE_TIME = 1800f;
    public const float DOCTOR_HP_RECOVERY = 1f;
    public const float MARINE_POWER_UP = 1.2f;
    public const float SWAT_HP = 2f;
    public const float NERD_MORE_LOOT_RATE = 1.3f;
    public const float COWBOY_SPEED_UP = 1.3f;
    public const float RICHMAN_MONEY_MORE = 1.2f;
    public const float ENEGY_ARMOR__DAMAGE_BOOST = 2f;
    public const float ENEGY_ARMOR_HP_BOOST = 3f;
    public const float ENEGY_ARMOR_SPEED_UP = 1.3f;
    public const float R = 0.5f;
    public const float RADAR_RADIUS = 8f;
    public const float SHOOT_ANI_LENGTH = 0.167f;

    /// <summary>
    /// Well below the int limit of 2,147,483,647, so adding two capped amounts, 199,999,998, can't
    /// overflow.
    /// </summary>
    public const int MAX_CASH = 99999999;
    public const int SELECTION_NUM = 3;
    public const int LEVEL_NUM = 20;
    public const int MAX_LEVEL_NUM = 30;
    public const int REWARD_LEVEL_NUM = 10;
    public const int ENDLESS_LEVEL_NUM = 2;
    public const int DEFEND_LEVEL_NUM = 5;
    /// <summary>
    /// An int has 32 bits and 4 bytes, so this matches its bits. Valid positions are 0 to 31: C#
    /// masks the shift count, so 1 &lt;&lt; 32 gives 1, not 0.
    /// </summary>
    public const int INT_BYTE_NUM = 32;
    public const int RAMDOM_LEVEL_DATA_DELAY = 2;
    public const int GOLD_LEVEL_DATA_DELAY = 1;
}
