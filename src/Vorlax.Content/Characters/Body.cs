namespace Vorlax.Content.Characters;

/// <summary>One character's rig and meshes. Immutable, and shared by every figure built from it.</summary>
public sealed class Body
{
    private const float ShadowRadius = 0.45f;

    private static readonly Mesh Sidearm = new MeshBuilder()
        .Paint(0x4a5058).Box(new Vector3(0f, 0.07f, 0.075f), new Vector3(0.034f, 0.042f, 0.23f), 0.006f)
        .Paint(0x24242a).Box(Vector3.Zero, new Vector3(0.03f, 0.12f, 0.048f), new Vector3(14f, 0f, 0f))
        .Box(new Vector3(0f, 0.04f, 0.08f), new Vector3(0.028f, 0.026f, 0.15f))
        .Build("Sidearm");

    private readonly Lazy<Model> model;

    internal Body(string name, Physique physique, bool carriesGuns, Action<Sculpt> dress)
    {
        Name = name;
        Rig = new Rig(physique, carriesGuns);
        HitShapes = [.. HitJoints.Select(ShapeOf)];
        model = new Lazy<Model>(() => MakeModel(dress));
    }

    /// <summary>The joint behind each hit zone, in the order in which enemies number them.</summary>
    public static IReadOnlyList<Joint> HitJoints { get; } =
    [
        Joint.Pelvis, Joint.ThighL, Joint.CalfL, Joint.ThighR, Joint.CalfR,
        Joint.UpperArmL, Joint.ForearmL, Joint.UpperArmR, Joint.ForearmR, Joint.Chest, Joint.Head,
    ];

    public string Name { get; }

    public Rig Rig { get; }

    public HitShape[] HitShapes { get; }

    /// <summary>A pistol that is part of the figure, with a child "Muzzle".</summary>
    public bool HasSidearm { get; init; }

    public float Height => (Rig[Joint.Head].Y + 0.23f * Sculpt.HeadSize(Rig.Physique)) * Rig.Scale;

    /// <summary>Makes the bones and renderers under an object. In parts, each hit zone has its own renderer and can be hidden.</summary>
    public Figure Build(SceneObject root, bool inParts = false)
    {
        var figure = new Figure(this, root);
        foreach (var piece in inParts ? model.Value.Parts : [model.Value.Whole])
        {
            figure.AddPart(piece);
        }

        figure.Parts[0].ShadowRadius = ShadowRadius * Rig.Scale * MathF.Sqrt(Rig.Physique.Waist);
        foreach ((var piece, bool shown) in model.Value.Extras)
        {
            figure.AddPiece(piece).Owner.SetActive(shown);
        }

        // The whole figure fades as one as the lens comes near, by its trunk: never a hat, an arm or a gun left behind.
        figure.Trunk = inParts ? figure.Parts.First(part => part.Owner.Name == PartName(Joint.Chest)) : figure.Parts[0];
        foreach (var part in figure.Renderers)
        {
            part.FadesWith = part == figure.Trunk ? null : figure.Trunk;
        }

        if (HasSidearm)
        {
            var pistol = figure.AimR.AddChild("Pistol").Add(new MeshRenderer { Mesh = Sidearm, FadesWith = figure.Trunk });
            pistol.Owner.AddChild("Muzzle", new Vector3(0f, 0.07f, 0.2f));
        }

        return figure;
    }

    /// <summary>One hit zone as a plain mesh about its joint.</summary>
    internal Mesh Severed(Joint joint)
    {
        var mesh = model.Value.Parts.First(part => part.Name == PartName(joint)).Near.Copy();
        mesh.Positions = [.. mesh.Positions.Select(position => position - Rig[joint] * Rig.Scale)];
        mesh.BoneWeights = [];
        mesh.BindPoses = [];
        return mesh;
    }

    private static string PartName(Joint joint) => "Mesh" + joint;

    private Joint ZoneOf(Joint joint) => HitJoints.Contains(joint) ? joint : ZoneOf((Joint)Rig.ParentOf(joint));

    private Model MakeModel(Action<Sculpt> dress)
    {
        var near = new Sculpt(Rig, isNear: true);
        var far = new Sculpt(Rig, isNear: false);
        dress(near);
        dress(far);
        (var nearMesh, var farMesh) = (near.Finish(), far.Finish());
        return new Model(
            SkinnedPiece.Cut("Mesh", Rig, nearMesh, farMesh, _ => true),
            [.. HitJoints.Select(zone => SkinnedPiece.Cut(PartName(zone), Rig, nearMesh, farMesh, joint => ZoneOf(joint) == zone))],
            [.. near.Extras.Zip(far.Extras, (a, b) => (SkinnedPiece.Cut(a.Name, Rig, a.Mesh, b.Mesh, _ => true), a.Shown))]);
    }

    // A little fuller than the mesh: a shot that looks like a hit should be one.
    private HitShape ShapeOf(Joint joint)
    {
        var p = Rig.Physique;
        float head = Sculpt.HeadSize(p);
        (var center, float radius, float height) = joint switch
        {
            Joint.Pelvis => (new Vector3(0f, 0.09f, p.Belly * 0.45f), 0.17f * p.Waist + p.Belly * 0.3f, 0.4f),
            Joint.Chest => (new Vector3(0f, p.Torso * 0.5f - 0.19f * p.Chest, p.Belly * 0.25f), 0.19f * p.Chest, 0.4f),
            Joint.Head => (new Vector3(0f, 0.1f * head, 0.015f), 0.12f * head, 0.28f * head),
            Joint.ThighL or Joint.ThighR => (new Vector3(0f, -0.23f, 0f), 0.1f * p.Leg, 0.5f),
            Joint.CalfL or Joint.CalfR => (new Vector3(0f, -0.25f, 0f), 0.08f * p.Leg, 0.52f),
            Joint.UpperArmL or Joint.UpperArmR => (new Vector3(0f, -0.24f * p.ArmLength, 0f), 0.07f * p.Arm, 0.65f * p.ArmLength),
            _ => (new Vector3(0f, -0.33f * p.ArmLength, 0f), 0.062f * p.Arm, 0.72f * p.ArmLength),
        };
        return new HitShape(center * Rig.Scale, radius * Rig.Scale, MathF.Max(height, radius * 2f) * Rig.Scale);
    }

    private sealed record Model(SkinnedPiece Whole, SkinnedPiece[] Parts, (SkinnedPiece Piece, bool Shown)[] Extras);
}
