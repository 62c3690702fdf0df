/*
 * Keeps the strings by which code addresses the enemies' animators, apart from the player's set in
 * AnimatorParameter. A string must match the animator's parameter exactly, odd spellings included,
 * so tidying one here alone would break the match.
 */
namespace Vorlax;

/// <summary>Parameters of the enemies' animators.</summary>
public static class EnemyAnimatorParameter
{
    public const string StartAniID = "StartAniID";
    public const string HurtID = "HurtID";
    public const string DieID = "DieID";
    public const string AttackID = "AttackID";
    public const string WalkID = "WalkID";
    public const string ActionID = "ActionID";
    /// <summary>
    /// Distinct from OnAngery below; the two strings name separate parameters.
    /// </summary>
    public const string Angery = "Angery";
    public const string MiddleSpineRight = "MiddleSpineRight";
    /// <summary>
    /// The string starts in lower case, unlike IsWeaponed.
    /// </summary>
    public const string IsElite = "isElite";
    public const string IsWeaponed = "IsWeaponed";
    public const string DoJumpOffset = "DoJumpOffset";
    public const string hp = "hp";
    public const string PatrolSpeed = "PatrolSpeed";
    /// <summary>
    /// The string has a small u, "OnWakeup", unlike the constant.
    /// </summary>
    public const string OnWakeUp = "OnWakeup";
    /// <summary>
    /// The same string as the player's OnHurt, but declared separately, so a change to one doesn't
    /// reach the other.
    /// </summary>
    public const string OnHurt = "OnHurt";
    public const string OnAngery = "OnAngery";
    public const string OnAttack = "OnAttack";
    public const string OnDie = "OnDie";
    public const string OnClimb = "OnClimb";
    public const string OnStepOut = "OnStepOut";
    public const string OnRush = "OnRush";
    public const string OnRushEnd = "OnRushEnd";
    public const string OnExplod = "OnExplod";
    public const string OnSkill = "OnSkill";
    public const string OnDizziness = "OnDizziness";
    public const string ForceIdle = "ForceIdle";
    public const string Throw = "Throw";
    public const string Shout = "Shout";
    public const string OnHoldOver = "OnHoldOver";
    public const string OnGround = "OnGround";
    public const string HurtBone = "HurtBone";
}
