namespace Vorlax.Content.Characters;

/// <summary>The objects of one built body, for a template to wire up.</summary>
public sealed class Figure
{
    internal const string ArmorPrefix = "Armor";
    internal const string WeaponPrefix = "Weapon";
    internal const string UpperBodyName = "UpperBody";
    internal const string DrumsName = "Drums";

    private readonly SceneObject[] bones = new SceneObject[Rig.JointCount];
    private readonly List<SkinnedRenderer> parts = [];
    private readonly List<SkinnedRenderer> renderers = [];
    private readonly Material material = new();

    internal Figure(Body body, SceneObject root)
    {
        Body = body;
        Root = root;
        var rig = body.Rig;
        for (var joint = Joint.Pelvis; joint <= Joint.FootR; joint++)
        {
            bones[(int)joint] = MakePath(rig.PathOf(joint));
            this[joint].LocalPosition = rig.OffsetOf(joint) * rig.Scale;
        }

        Eyes = this[Joint.Head].AddChild("Eyes",
            new Vector3(0f, Sculpt.EyeLevel - 0.018f, 0.11f) * Sculpt.HeadSize(rig.Physique) * rig.Scale);
        if (rig.CarriesGuns)
        {
            AimL = MakeMount(Sides.Left);
            AimR = MakeMount(Sides.Right);
        }
    }

    public Body Body { get; }

    public SceneObject Root { get; }

    /// <summary>On the face, between the eyes.</summary>
    public SceneObject Eyes { get; }

    /// <summary>Children of the two gun mounts that carry a gun's own frame: forward is the barrel. Only on those who carry guns.</summary>
    public SceneObject AimL { get; } = null!;

    public SceneObject AimR { get; } = null!;

    public SceneObject[] HitBones => [.. Body.HitJoints.Select(joint => this[joint])];

    /// <summary>One for each hit zone if the body was built in parts; otherwise one in all.</summary>
    public SkinnedRenderer[] Parts => [.. parts];

    /// <summary>The part that the rest of the figure, and what glows on it, fades with as the lens comes near.</summary>
    public SkinnedRenderer Trunk { get; internal set; } = null!;

    /// <summary>The parts and everything worn or held.</summary>
    public SkinnedRenderer[] Renderers => [.. renderers];

    /// <summary>The objects of each armour variant, hidden.</summary>
    public SceneObject[][] Armors => [.. Named(ArmorPrefix).Select(armor => new[] { armor })];

    /// <summary>The things that the right hand can hold, hidden.</summary>
    public SceneObject[] Weapons => Named(WeaponPrefix);

    /// <summary>The swollen part of a fat bomber, which bursts.</summary>
    public SceneObject UpperBody => Named(UpperBodyName)[0];

    public SceneObject[] Drums => Named(DrumsName);

    public SceneObject this[Joint joint] => bones[(int)joint];

    internal void AddPart(SkinnedPiece piece) => parts.Add(AddPiece(piece));

    internal SkinnedRenderer AddPiece(SkinnedPiece piece)
    {
        renderers.Add(Root.AddChild(piece.Name).Add(new SkinnedRenderer
        {
            Mesh = piece.Near,
            FarMesh = piece.Far,
            Bones = [.. piece.Joints.Select(joint => this[joint])],
            Material = material,
        }));
        return renderers[^1];
    }

    private SceneObject[] Named(string prefix) =>
        [.. renderers.Where(piece => piece.Owner.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(piece => piece.Owner)];

    private SceneObject MakePath(ReadOnlySpan<char> path)
    {
        var node = Root;
        foreach (var name in path.Split('/'))
        {
            node = node.Find(path[name]).OrNull() ?? node.AddChild(path[name].ToString());
        }

        return node;
    }

    private SceneObject MakeMount(int side)
    {
        var mount = MakePath(Body.Rig.MountPath(side));
        mount.LocalPosition = Body.Rig.Fist(side) * Body.Rig.Scale;
        var aim = mount.AddChild("Aim");
        aim.LocalEulerAngles = new Vector3(0f, 270f, 0f);
        return aim;
    }
}
