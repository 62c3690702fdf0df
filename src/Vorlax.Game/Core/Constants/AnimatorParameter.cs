/*
 * Keeps the strings by which code addresses the player's animator. Each must match the parameter's
 * name in the animator, including its case, and the constant's own casing is no guide to that. The
 * compiler checks the constant but can't check the string against the animator.
 */
namespace Vorlax;

/// <summary>Parameters of the player's animator.</summary>
public static class AnimatorParameter
{
    /// <summary>
    /// The string starts in lower case, as do those of IsShooting and IsAim; the other strings here
    /// start with a capital.
    /// </summary>
    public const string IsMoving = "isMoving";
    public const string IsShooting = "isShooting";
    public const string weaponType = "WeaponType";
    public const string ChangeGun = "ChangeGun";
    public const string Charge = "Charge";
    public const string shootSpeed = "ShootSpeed";
    public const string ChargeSpeed = "ChargeSpeed";
    /// <summary>
    /// The string is just "X", and DirectionZ is "Z", so search for the constants rather than the
    /// text.
    /// </summary>
    public const string DirectionX = "X";
    public const string DirectionZ = "Z";
    public const string PlayerPose = "PlayerPose";
    public const string GunID = "GunID";
    public const string OnDead = "OnDead";
    public const string OnRebirth = "OnRebirth";
    public const string IsAim = "isAim";
    public const string OnGunOff = "OnGunOff";
    public const string OnGunOn = "OnGunOn";
    public const string OnReload = "OnReload";
    public const string OnSkill1 = "OnSkill1";
    public const string OnSkill2 = "OnSkill2";
    public const string OnQTE = "OnQTE";
    public const string OnQTEOver = "OnQTEOver";
    public const string OnHurt = "OnHurt";
    public const string HurtDirection = "HurtDirection";
    public const string ReloadTimes = "ReloadTimes";
    public const string AvatarType = "AvatarType";
    public const string OnGunOnArms = "OnGunOnArms";
    public const string OnPlayerCancelCurAction = "OnPlayerCancelCurAction";
    public const string SnipeHandle = "SnipeHandle";
}
