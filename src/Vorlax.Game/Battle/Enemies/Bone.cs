namespace Vorlax;

/// <summary>The hit zones of an enemy. Each is named for the joint it starts at: a knee is the lower leg, an elbow the forearm.</summary>
public enum Bone
{
    None = -1,
    Pelvis,
    LeftHips,
    LeftKnee,
    RightHips,
    RightKnee,
    LeftArm,
    LeftElbow,
    RightArm,
    RightElbow,
    MiddleSpine,
    Head,
}
