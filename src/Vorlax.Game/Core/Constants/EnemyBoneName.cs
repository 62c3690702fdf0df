/*
 * Names eleven hit zones by plain words, each string equal to its constant. They are not bone
 * paths: those, with their slashes, are in BoneName.
 */
namespace Vorlax;

/// <summary>Names of an enemy's hit zones.</summary>
public static class EnemyBoneName
{
    public const string Pelvis = "Pelvis";
    public const string LeftHips = "LeftHips";
    public const string LeftKnee = "LeftKnee";
    public const string RightHips = "RightHips";
    public const string RightKnee = "RightKnee";
    public const string LeftArm = "LeftArm";
    public const string LeftElbow = "LeftElbow";
    public const string RightArm = "RightArm";
    public const string RightElbow = "RightElbow";
    public const string MiddleSpine = "MiddleSpine";
    public const string Head = "Head";
}
