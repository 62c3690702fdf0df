namespace Vorlax.Content.Animations;

/// <summary>
/// Where a hand goes: a mix of a reach from its shoulder, a fixed place and a place on the gun. Each is stored multiplied
/// by its share, so that plain blending carries a hand smoothly from one kind of place to another.
/// </summary>
internal record struct Hand
{
    public Vector3 Reach;
    public float ReachShare;
    public Vector3 Pin;
    public float PinShare;
    public Vector3 Grip;
    public float GripShare;

    /// <summary>The hand's angles in the gun's frame.</summary>
    public Vector3 GripTurn;

    /// <summary>A free hand's angles against its forearm, as for the right hand: y rolls the palm, z bends it.</summary>
    public Vector3 Wrist;

    /// <summary>0 is flat, 1 a fist.</summary>
    public float Curl;

    /// <summary>0 lets the elbow hang, 1 wings it out.</summary>
    public float Elbow;

    /// <summary>Outward, up and ahead of the shoulder, in arm lengths.</summary>
    public static Hand Out(float outward, float up, float ahead, float curl = 0.35f, float roll = 0f) =>
        new() { Reach = new Vector3(outward, up, ahead), ReachShare = 1f, Curl = curl, Wrist = new Vector3(0f, roll, 0f), Elbow = 0.35f };

    /// <summary>Outward from the middle, up from the ground and ahead, in metres; palm down.</summary>
    public static Hand At(float outward, float up, float ahead, float curl = 0.2f) =>
        new() { Pin = new Vector3(outward, up, ahead), PinShare = 1f, Curl = curl, Wrist = new Vector3(0f, -80f, 25f), Elbow = 0.7f };

    /// <summary>The fist closed round a point of the gun.</summary>
    public static Hand OnGun(Vector3 point, Vector3 turn, float curl = 0.9f, float elbow = 0.35f) =>
        new() { Grip = point, GripShare = 1f, GripTurn = turn, Curl = curl, Elbow = elbow };
}
