namespace Vorlax.Content.Characters;

/// <summary>The skeleton fitted to a physique. At rest no bone is rotated: the figure faces +z and its limbs hang straight down.</summary>
public sealed class Rig
{
    public const int JointCount = (int)Joint.FootR + 1;

    // Heights on a figure of ordinary size. Every figure has the same legs at its own scale, so that one gait fits all.
    public const float HipHeight = 0.94f;
    public const float KneeHeight = 0.51f;
    public const float AnkleHeight = 0.08f;

    private const string ChestName = "Spine1";

    private readonly Vector3[] rest = new Vector3[JointCount];
    private readonly int[] parents = new int[JointCount];
    private readonly string[] paths = new string[JointCount];
    private readonly string prefix;

    /// <summary>A rig that carries guns has a mount in each hand, and the bone names by which the weapons find them.</summary>
    public Rig(Physique physique, bool carriesGuns)
    {
        Physique = physique;
        CarriesGuns = carriesGuns;
        prefix = carriesGuns ? "Bip002 " : "Bip01 ";
        float neck = HipHeight + physique.Torso;
        float shoulder = neck - 0.03f - 0.048f * physique.Arm;
        float head = neck + physique.Neck;
        rest[0] = new Vector3(0f, HipHeight, 0f);
        parents[0] = -1;
        paths[0] = $"{(carriesGuns ? "BipDummy" : "Bip01")}/{prefix}Pelvis";
        Add(Joint.Spine, Joint.Pelvis, "Spine", 0f, HipHeight + physique.Torso * 0.2f);
        Add(Joint.Chest, Joint.Spine, ChestName, 0f, HipHeight + physique.Torso * 0.5f);
        Add(Joint.Neck, Joint.Chest, carriesGuns ? $"Spine2/{prefix}Neck" : "Neck", 0f, neck);
        Add(Joint.Head, Joint.Neck, "Head", 0f, head);
        Add(Joint.Jaw, Joint.Head, "Jaw", 0f, head + 0.05f * physique.Head);
        foreach (int side in Sides.Both)
        {
            string letter = side == Sides.Left ? "L " : "R ";
            float x = side * physique.Shoulder;
            float wrist = shoulder - physique.ArmLength;
            Add(Joint.ClavicleL.On(side), Joint.Neck, letter + "Clavicle", side * 0.03f, shoulder);
            Add(Joint.UpperArmL.On(side), Joint.ClavicleL.On(side), letter + "UpperArm", x, shoulder);
            Add(Joint.ForearmL.On(side), Joint.UpperArmL.On(side), letter + "Forearm", x, shoulder - physique.ArmLength * 0.52f);
            Add(Joint.HandL.On(side), Joint.ForearmL.On(side), letter + "Hand", x, wrist);
            Add(Joint.FingersL.On(side), Joint.HandL.On(side), letter + "Fingers", x, wrist - 0.095f * physique.Hand);
            Add(Joint.ThighL.On(side), Joint.Pelvis, letter + "Thigh", side * physique.HipJoint, HipHeight);
            Add(Joint.CalfL.On(side), Joint.ThighL.On(side), letter + "Calf", side * physique.HipJoint, KneeHeight);
            Add(Joint.FootL.On(side), Joint.CalfL.On(side), letter + "Foot", side * physique.HipJoint, AnkleHeight);
        }
    }

    public Physique Physique { get; }

    public bool CarriesGuns { get; }

    public float Scale => Physique.Scale;

    /// <summary>Where a joint rests, before scaling.</summary>
    public Vector3 this[Joint joint] => rest[(int)joint];

    /// <summary>A layer mask: the chest, the head, the arms and what they hold.</summary>
    public static bool UpperBody(string path) => path.Contains(ChestName, StringComparison.Ordinal);

    /// <summary>A layer mask: the arms and what they hold.</summary>
    public static bool Arms(string path) => path.Contains("Clavicle", StringComparison.Ordinal);

    /// <summary>The parent's index, or -1 for the pelvis.</summary>
    public int ParentOf(Joint joint) => parents[(int)joint];

    /// <summary>From a joint's parent to the joint, before scaling.</summary>
    public Vector3 OffsetOf(Joint joint) => joint == Joint.Pelvis ? rest[0] : this[joint] - rest[ParentOf(joint)];

    public string PathOf(Joint joint) => paths[(int)joint];

    public string MountPath(int side) => PathOf(Joint.HandL.On(side)) + (side == Sides.Left ? "/qiang_guadian01" : "/qiang_guadian02");

    /// <summary>The middle of a closed fist, from its wrist, before scaling.</summary>
    public Vector3 Fist(int side) => new Vector3(-side * 0.028f, -0.08f, 0f) * Physique.Hand;

    private void Add(Joint joint, Joint parent, string name, float x, float y)
    {
        rest[(int)joint] = new Vector3(x, y, 0f);
        parents[(int)joint] = (int)parent;
        paths[(int)joint] = $"{PathOf(parent)}/{prefix}{name}";
    }
}
