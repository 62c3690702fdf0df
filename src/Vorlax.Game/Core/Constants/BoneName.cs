/*
 * Builds slash-separated bone paths from shared prefixes, one for the enemy skeleton and two for
 * the avatar's. The constants are joined at compile time, so editing a prefix moves every path
 * made from it.
 */
namespace Vorlax;

/// <summary>Paths of bones and mount points below a character's root.</summary>
public static class BoneName
{
    /// <summary>
    /// Ends in a slash so that a bone name can follow directly.
    /// </summary>
    private const string EnemyNeck = "Bip01/Bip01 Pelvis/Bip01 Spine/Bip01 Spine1/Bip01 Neck/";
    /// <summary>
    /// Has no closing slash because it is also used whole, as AVATAR_CHEST_PATH; AvatarNeck adds
    /// the slash itself.
    /// </summary>
    private const string AvatarChest = "BipDummy/Bip002 Pelvis/Bip002 Spine/Bip002 Spine1";
    private const string AvatarNeck = AvatarChest + "/Bip002 Spine2/Bip002 Neck/";

    public const string RIGHT_HAND_PATH = EnemyNeck + "Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/Bip01 R Hand";
    public const string WEAPON_PATH = AvatarNeck + "Bip002 R Clavicle/Bip002 R UpperArm/Bip002 R Forearm/Bip002 R Hand/qiang_guadian02";
    public const string SNIPER_PATH = AvatarNeck + "Bip002 L Clavicle/Bip002 L UpperArm/Bip002 L Forearm/Bip002 L Hand/qiang_guadian01";
    public const string AVATAR_HEAD_PATH = AvatarNeck + "Bip002 Head";
    public const string AVATAR_CHEST_PATH = AvatarChest;
    public const string ENEMY_AIMED_PATH = EnemyNeck + "Bip01 Head";
    public const string ENEMY_HAND = RIGHT_HAND_PATH;
    public const string ENEMY_LEFTHAND = EnemyNeck + "Bip01 L Clavicle/Bip01 L UpperArm/Bip01 L Forearm/Bip01 L Hand";
    public const string ENEMY_BODY = "Bip01";
    /// <summary>
    /// Spelled out in full because this skeleton's bones start with Bip001, not Bip01, so EnemyNeck
    /// doesn't fit.
    /// </summary>
    public const string ENEMY_HEAD_PATH_NAN = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head";
}
