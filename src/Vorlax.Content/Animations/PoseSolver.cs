using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

/// <summary>Turns poses into bone rotations for one rig.</summary>
internal sealed class PoseSolver(Rig rig)
{
    private const float ToeLength = 0.13f;
    private const float HeelLength = 0.05f;
    private const float WidestJaw = 34f;
    private const float TightestCurl = 105f;

    // How much of the way toward its hand a shoulder follows.
    private const float ShoulderGive = 0.17f;

    // Weapons turn their model by 270 degrees as they mount it.
    private static readonly Quaternion MountTurn = Quaternion.FromEuler(0f, 90f, 0f);

    private readonly Vector3[] places = new Vector3[Rig.JointCount];
    private readonly Quaternion[] turns = new Quaternion[Rig.JointCount];
    private Vector3 gunPlace;
    private Quaternion gunTurn;
    private Quaternion spin;

    /// <summary>Where a foot's ankle is, its heel or toes staying put as it tips.</summary>
    public static Vector3 Ankle(Rig rig, Foot foot, int side)
    {
        var pivot = new Vector3(0f, 0f, foot.Pitch > 0f ? ToeLength : -HeelLength);
        var ankle = pivot + Quaternion.FromEuler(foot.Pitch, 0f, 0f) * (new Vector3(0f, Rig.AnkleHeight, 0f) - pivot);
        var ground = new Vector3(side * (rig.Physique.HipJoint + foot.Out), foot.Up, foot.Ahead);
        return ground + Quaternion.FromEuler(0f, side * foot.Yaw, 0f) * ankle;
    }

    public void Solve(Pose pose)
    {
        var hips = Quaternion.FromEuler(pose.HipTurn);
        var chest = Quaternion.FromEuler(pose.Chest);
        places[0] = rig[Joint.Pelvis] + pose.Hips;
        turns[0] = hips;
        spin = Quaternion.FromEuler(0f, pose.Spin, 0f);
        Set(Joint.Spine, Quaternion.Blend(Quaternion.Blend(hips, chest, 0.5f), Quaternion.Identity, pose.Steady));
        Set(Joint.Chest, chest);
        Set(Joint.Neck, chest);
        Set(Joint.Head, Quaternion.FromEuler(pose.Head));
        Set(Joint.Jaw, turns[(int)Joint.Head] * Quaternion.FromEuler(pose.Jaw * WidestJaw, 0f, 0f));
        gunPlace = places[(int)Joint.Neck] + pose.Gun;
        gunTurn = Quaternion.FromEuler(pose.GunTurn);
        SolveArm(pose.HandL, Sides.Left, chest);
        SolveArm(pose.HandR, Sides.Right, chest);
        SolveLeg(pose.FootL, Sides.Left, hips);
        SolveLeg(pose.FootR, Sides.Right, hips);
    }

    public Quaternion LocalRotation(Joint joint) =>
        joint == Joint.Pelvis ? spin * turns[0] : Quaternion.Conjugate(turns[rig.ParentOf(joint)]) * turns[(int)joint];

    /// <summary>A hand's gun mount, placed so that either mount puts a gun in the same spot while its hand grips it.</summary>
    public (Vector3 Position, Quaternion Rotation) Mount(int side)
    {
        int hand = (int)Joint.HandL.On(side);
        var intoHand = Quaternion.Conjugate(turns[hand]);
        return (intoHand * (gunPlace - places[hand]) * rig.Scale, intoHand * gunTurn * MountTurn);
    }

    /// <summary>The rotation of a bone that hangs along -y at rest, given the axis of its limb's hinge.</summary>
    private static Quaternion Along(Vector3 direction, Vector3 hinge)
    {
        var up = -direction.Unit;
        return Quaternion.Facing(Vector3.Cross(hinge, up), up);
    }

    private void Set(Joint joint, Quaternion turn)
    {
        places[(int)joint] = PlaceOf(joint);
        turns[(int)joint] = turn;
    }

    private Vector3 PlaceOf(Joint joint) => places[rig.ParentOf(joint)] + turns[rig.ParentOf(joint)] * rig.OffsetOf(joint);

    private void SolveArm(Hand hand, int side, Quaternion chest)
    {
        var mirror = new Vector3(side, 1f, 1f);
        var clavicle = Joint.ClavicleL.On(side);
        var upper = Joint.UpperArmL.On(side);
        Set(clavicle, chest);
        var shoulder = PlaceOf(upper);

        var gripTurn = gunTurn * Quaternion.FromEuler(hand.GripTurn / MathF.Max(hand.GripShare, 1e-3f));
        var wrist = shoulder * hand.ReachShare + hand.Reach * mirror * rig.Physique.ArmLength + hand.Pin * mirror
            + (gunPlace - gripTurn * rig.Fist(side)) * hand.GripShare + gunTurn * hand.Grip / rig.Scale;

        // A shoulder rolls forward and up after its hand, but never sags.
        var pull = Quaternion.Conjugate(chest) * (wrist - shoulder);
        var collarbone = rig.OffsetOf(upper);
        var drawn = collarbone + new Vector3(0f, MathF.Max(pull.Y, 0f), pull.Z) * ShoulderGive;
        Set(clavicle, chest * Quaternion.Between(collarbone, drawn));

        // An elbow points back from a hanging arm, down from a reaching one and forward from a raised one.
        var elbow = Quaternion.Between(Vector3.UnitZ, pull) * Vector3.Down + new Vector3(side * hand.Elbow * 1.6f, 0f, 0f);
        SolveLimb(upper, wrist, chest * elbow, hingeSign: -1f);

        var free = turns[(int)Joint.ForearmL.On(side)] * Quaternion.FromEuler(hand.Wrist * new Vector3(1f, side, side));
        var turn = Quaternion.Blend(free, gripTurn, hand.GripShare);
        Set(Joint.HandL.On(side), turn);
        Set(Joint.FingersL.On(side), turn * Quaternion.FromEuler(0f, 0f, -side * hand.Curl * TightestCurl));
    }

    private void SolveLeg(Foot foot, int side, Quaternion hips)
    {
        var thigh = Joint.ThighL.On(side);
        var ankle = Ankle(rig, foot, side);
        var kneeAxis = Quaternion.FromEuler(0f, side * foot.Yaw, 0f) * Vector3.UnitX + hips * Vector3.UnitX * 0.5f;
        SolveLimb(thigh, ankle, Vector3.Cross(ankle - PlaceOf(thigh), kneeAxis), hingeSign: 1f);
        Set(Joint.FootL.On(side), Quaternion.FromEuler(foot.Pitch, side * foot.Yaw, 0f));
    }

    private void SolveLimb(Joint upper, Vector3 goal, Vector3 bendToward, float hingeSign)
    {
        var lower = upper + 2;
        var root = PlaceOf(upper);
        var middle = LimbIk.Joint(root, goal, rig.OffsetOf(lower).Length(), rig.OffsetOf(lower + 2).Length(), bendToward);
        var hinge = Vector3.Cross(bendToward, goal - root).Unit * hingeSign;
        Set(upper, Along(middle - root, hinge));
        Set(lower, Along(goal - middle, hinge));
    }
}
