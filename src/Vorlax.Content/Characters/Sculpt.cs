/*
 * Shapes the body that a character script dresses: hulls for torso, head, jaw, arms and legs, each
 * a stack of slices sized by the rig's Physique and weighted to its joints. The constructor
 * prepares the hulls; the script then sets Skin and IsDead, models on hulls and joints, and ends
 * with Finish, which turns Builder into a mesh and dirties its colours. Extra does the same for a
 * separate piece. Both use the one list of stains, so a stain reaches only meshes that are
 * finished after it was added.
 */
namespace Vorlax.Content.Characters;

/// <summary>
/// A figure being modelled, at ordinary size and in the rest pose. A character is a script that dresses one; it is run twice,
/// for the near mesh and for the far one.
/// </summary>
internal sealed partial class Sculpt
{
    private static readonly Color Blood = Color.Hex(0x6e1210);
    private static readonly Color Gore = Color.Hex(0x3a0a0c);
    private static readonly Color Grime = Color.Hex(0x4a4434);
    private static readonly Color Ivory = Color.Hex(0xe2d8b8);

    private readonly List<(Vector3 Center, float Radius, Color Color)> stains = [];
    private readonly Hull[] arms;
    private readonly Hull[] legs;

    public Sculpt(Rig rig, bool isNear)
    {
        // Rig has to be set first, since the slice makers below read it through T, A and Build.
        Rig = rig;
        IsNear = isNear;
        Torso = new Hull(this, TorsoSlices(rig.Physique), 12, TorsoSkin) { Squareness = rig.Physique.Belly > 0.05f ? 0.15f : 0.55f };
        Head = new Hull(this, SkullSlices, 10, Rigid(Joint.Head)) { Frame = HeadFrame, Squareness = 0.45f };
        Jaw = new Hull(this, JawSlices(rig.Physique.Jaw), 10, Rigid(Joint.Jaw)) { Frame = HeadFrame, Squareness = 0.4f };
        arms = [MakeArm(Sides.Left), MakeArm(Sides.Right)];
        legs = [MakeLeg(Sides.Left), MakeLeg(Sides.Right)];
    }

    public Rig Rig { get; }

    public bool IsNear { get; }

    public MeshBuilder Builder { get; private set; } = new();

    /// <summary>Pieces that are shown and hidden by themselves.</summary>
    public List<(string Name, bool Shown, Mesh Mesh)> Extras { get; } = [];

    public Color Skin { get; set; }

    /// <summary>The dead have ragged hems, claws and grime.</summary>
    public bool IsDead { get; set; }

    public Hull Torso { get; }

    /// <summary>In the head's own frame: the mouth is at 0.045, the eyes at 0.122 and the crown at 0.24.</summary>
    public Hull Head { get; }

    public Hull Jaw { get; }

    private Physique Build => Rig.Physique;

    /// <summary>
    /// The scale comes first, so HeadSize does not stretch the offset. With a Head of 1, the mouth
    /// at 0.045 lands 0.045 * 1.12 - 0.02 = 0.0304 above the head joint.
    /// </summary>
    private Matrix4x4 HeadFrame =>
        Matrix4x4.CreateScale(HeadSize(Build)) * Matrix4x4.CreateTranslation(Rig[Joint.Head] + new Vector3(0f, -0.02f, 0.012f));

    /// <summary>Heads are a little large, so that faces read at a distance.</summary>
    public static float HeadSize(Physique physique) => 1.12f * physique.Head;

    /// <summary>
    /// The side must be -1 or 1, which gives index 0 or 1, matching the left-then-right order in
    /// the constructor.
    /// </summary>
    public Hull Arm(int side) => arms[(side + 1) / 2];

    public Hull Leg(int side) => legs[(side + 1) / 2];

    /// <summary>A height on the torso: 0 at the hip joints, 1 at the base of the neck.</summary>
    public float T(float share) => Rig.HipHeight + Build.Torso * share;

    /// <summary>A height on an arm: 0 at the shoulder, 1 at the wrist.</summary>
    public float A(float share) => Rig[Joint.UpperArmL].Y - Build.ArmLength * share;

    /// <summary>Models rigidly on a bone, from its joint.</summary>
    public void On(Joint joint, Action<MeshBuilder> model)
    {
        Builder.Skin = Rigid(joint);
        using (Builder.At(Rig[joint]))
        {
            model(Builder);
        }
    }

    public void Extra(string name, bool shown, Action model)
    {
        // The body's builder is set aside while model fills a fresh one. Being held in a local, it
        // also lets calls nest, each putting back the builder it found.
        var body = Builder;
        Builder = new MeshBuilder();
        model();
        Extras.Add((name, shown, Finish()));
        Builder = body;
    }

    /// <summary>Soaks whatever lies near a point.</summary>
    public void Stain(Vector3 center, float radius, Color? color = null) => stains.Add((center, radius, color ?? Blood));

    public Mesh Finish()
    {
        // What glows stays clean.
        var mesh = Builder.Build();
        // Colors, Glow and Positions run in parallel, one entry to a vertex. Positions are not yet
        // scaled to the rig, so stains are measured at ordinary size too.
        mesh.Colors = [.. mesh.Colors.Select((color, i) => mesh.Glow[i] > 0.2f ? color : Weathered(mesh.Positions[i], color))];
        return mesh;
    }

    private static Func<Vector3, BoneWeight> Rigid(Joint joint) => _ => (int)joint;

    /// <summary>
    /// The share is that of the upper joint: from 1.0 to 1.2, a y of 1.05 gives it 0.25. Pass the
    /// lower height as from, or the joints change places.
    /// </summary>
    private static BoneWeight Between(Joint lower, Joint upper, float from, float to, float y) =>
        new((int)lower, (int)upper, Maths.InverseLerp(from, to, y));

    private static Slice[] SkullSlices =>
    [
        new(0.045f, 0.064f, 0.094f, 0.05f), new(0.088f, 0.079f, 0.097f, 0.082f), new(0.124f, 0.079f, 0.09f, 0.097f),
        new(0.148f, 0.082f, 0.101f, 0.102f), new(0.195f, 0.075f, 0.089f, 0.096f), new(0.228f, 0.049f, 0.056f, 0.066f), new(0.24f, 0.002f),
    ];

    /// <summary>
    /// The width spares the top slice, which keeps the 0.064 of the skull's lowest slice and
    /// overlaps it by 0.002, so the closed jaw fits at any width. A negative last value puts the
    /// back edge ahead of the axis, which makes the chin a thin ridge.
    /// </summary>
    private static Slice[] JawSlices(float width) =>
    [
        new(-0.014f, 0.002f, 0.06f, -0.056f), new(-0.008f, 0.036f * width, 0.088f, -0.015f), new(0.018f, 0.058f * width, 0.091f, 0.03f),
        new(0.047f, 0.064f, 0.091f, 0.048f),
    ];

    private Slice[] TorsoSlices(Physique p)
    {
        // Belly deepens only the front. A Belly of 0.1 adds 0.045 at T(0.03), 0.1 at T(0.22),
        // 0.085 at T(0.44) and 0.025 at T(0.64).
        float ribs = (p.Waist + p.Chest) / 2f;
        return
        [
            new(T(0f) - 0.115f, 0.02f),
            new(T(0f) - 0.07f, 0.15f * p.Hips, 0.08f * p.Hips, 0.1f * p.Hips),
            new(T(0.03f), 0.172f * p.Hips, 0.098f * p.Hips + p.Belly * 0.45f, 0.118f * p.Hips),
            new(T(0.22f), 0.154f * p.Waist, 0.102f * p.Waist + p.Belly, 0.096f * p.Waist),
            new(T(0.44f), 0.162f * ribs, 0.11f * ribs + p.Belly * 0.85f, 0.1f * ribs),
            new(T(0.64f), 0.18f * p.Chest, 0.126f * p.Chest + p.Bust + p.Belly * 0.25f, 0.114f * p.Chest),
            new(T(0.82f), 0.186f * p.Chest, 0.11f * p.Chest + p.Bust * 0.25f, 0.118f * p.Chest),
            new(T(0.93f), p.Shoulder * 1.02f, 0.078f * p.Chest, 0.095f * p.Chest),
            new(T(1.05f), 0.052f * p.Chest, 0.036f * p.Chest, 0.06f * p.Chest),
        ];
    }

    /// <summary>
    /// The joint pair changes at T(0.33), past the end of the lower blend and just where the upper
    /// one begins. Spine is in both pairs, so the skin does not jump there.
    /// </summary>
    private BoneWeight TorsoSkin(Vector3 point) => point.Y < T(0.33f)
        ? Between(Joint.Pelvis, Joint.Spine, T(0.03f), T(0.3f), point.Y)
        : Between(Joint.Spine, Joint.Chest, T(0.33f), T(0.62f), point.Y);

    private Hull MakeArm(int side)
    {
        float g = Build.Arm;
        // Slices run upward, and A falls toward the wrist, so the largest share comes first. For
        // the same reason A(0.62) is the lower end of the elbow's blend.
        Slice[] slices =
        [
            new(A(1.02f), 0.027f * Build.Hand, 0.033f * Build.Hand, 0.033f * Build.Hand), new(A(0.68f), 0.051f * g),
            new(A(0.52f), 0.045f * g),
            new(A(0.42f), 0.05f * g), new(A(0.22f), 0.059f * g), new(A(0.02f), 0.066f * g), new(A(0f) + 0.036f * g, 0.05f * g),
            new(A(0f) + 0.056f * g, 0.002f),
        ];
        return new Hull(this, slices, 7, point => Between(Joint.ForearmL.On(side), Joint.UpperArmL.On(side), A(0.62f), A(0.42f), point.Y))
        {
            Frame = LimbFrame(side, Build.Shoulder),
        };
    }

    private Hull MakeLeg(int side)
    {
        float g = Build.Leg;
        Slice[] slices =
        [
            new(0.07f, 0.04f * g), new(0.18f, 0.044f * g), new(0.36f, 0.062f * g, 0.056f * g, 0.074f * g), new(0.45f, 0.057f * g),
            new(0.51f, 0.06f * g, 0.068f * g, 0.058f * g), new(0.58f, 0.068f * g), new(0.84f, 0.088f * g, 0.096f * g, 0.098f * g),
            new(0.98f, 0.066f * g),
        ];
        var thigh = Joint.ThighL.On(side);
        // The split at 0.7 lies clear of both blends, above the knee's end at 0.58 and below the
        // hip's start at 0.84. These heights are fixed numbers, not shares of a length as on the
        // arms.
        return new Hull(this, slices, 8, point => point.Y > 0.7f
            ? Between(thigh, Joint.Pelvis, 0.84f, 1.04f, point.Y)
            : Between(Joint.CalfL.On(side), thigh, 0.44f, 0.58f, point.Y))
        {
            Frame = LimbFrame(side, Build.HipJoint),
        };
    }

    /// <summary>
    /// The limb is mirrored first and then moved out. With x at 0.2, a point at 0.05 goes to 0.25
    /// for side 1 and to -0.25 for side -1.
    /// </summary>
    private static Matrix4x4 LimbFrame(int side, float x) =>
        Matrix4x4.CreateScale(side, 1f, 1f) * Matrix4x4.CreateTranslation(side * x, 0f, 0f);

    /// <summary>Uneven dirt that thickens toward the ground, and the stains.</summary>
    private Color Weathered(Vector3 point, Color color)
    {
        float blotch = Noise.Smooth(point.X + point.Z * 0.7f + 0.5f, point.Y * 0.5f, 14) - 0.5f;
        if (IsDead)
        {
            color = Color.Lerp(color, Grime, 0.24f + blotch * 0.55f);
        }

        // Height alone darkens to 0.8 at the ground and 0.9 at 0.6, and leaves the colour as it is
        // at 1.2.
        color *= (1f + blotch * 0.14f) * Maths.Lerp(0.8f, 1f, point.Y / 1.2f);
        foreach ((var center, float radius, var stain) in stains)
        {
            // Halfway to the edge a stain has a strength of 0.75. Within about 0.43 of the radius
            // the cap of 0.85 holds, so a little of the colour beneath still shows. Later stains
            // go over earlier ones.
            color = Color.Lerp(color, stain, MathF.Min(1.5f * (1f - Vector3.Distance(point, center) / radius), 0.85f));
        }

        return color;
    }
}
