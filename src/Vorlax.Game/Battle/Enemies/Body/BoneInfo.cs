namespace Vorlax;

/// <summary>The body of a live enemy or a ragdoll: its hit zones and their meshes, indexed by <see cref="Bone"/>, and its gear.</summary>
public class BoneInfo : Component
{
    public const int BoneCount = 11;

    public SceneObject[] bones = new SceneObject[BoneCount];

    /// <summary>Further hit zones, which count as the middle of the spine.</summary>
    public SceneObject[] specialBones = [];

    public SkinnedRenderer?[] meshs = new SkinnedRenderer?[BoneCount];
    [SetAtRunTime]
    public string[] boneNames = new string[BoneCount];
    public string[] specialBoneNames = [];
    public SceneObject? combineMesh;
    public List<EnemyArmor> armors = [];
    public SceneObject[] weapons = [];

    /// <summary>Shows one suit and one weapon; -1 shows none.</summary>
    public void SetArmorsAndWeapons(int armorID, int weaponID)
    {
        for (int i = 0; i < armors.Count; i++)
        {
            foreach (var piece in armors[i].armors)
            {
                piece.SetActive(i == armorID);
            }
        }

        for (int i = 0; i < weapons.Length; i++)
        {
            weapons[i].SetActive(i == weaponID);
        }
    }

    /// <summary>The bones taken off, and those of them whose mesh was drawn, one bit for each.</summary>
    private int severed;
    private int severedMeshes;

    public void Sever(Bone bone)
    {
        int bit = 1 << (int)bone;
        severed |= bit;
        severedMeshes |= meshs[(int)bone].OrNull() is { Enabled: true } ? bit : 0;
        bones[(int)bone].SetActive(false);
        meshs[(int)bone].OrNull()?.Enabled = false;
    }

    /// <summary>Puts back what <see cref="Sever"/> took off.</summary>
    public void Mend()
    {
        for (int i = 0; i < BoneCount; i++)
        {
            if ((severed & (1 << i)) != 0)
            {
                bones[i].SetActive(true);
                meshs[i].OrNull()?.Enabled = (severedMeshes & (1 << i)) != 0 || meshs[i]!.Enabled;
            }
        }

        severed = severedMeshes = 0;
    }

    /// <summary>Replaces the renderers by a single one under the root, which is cheaper to draw.</summary>
    public SceneObject CombineMesh(IReadOnlyList<SkinnedRenderer> smrs, SceneObject root) => combineMesh = Merge(smrs, root);

    public void CombineMesh(SceneObject root) => Merge([.. root.GetAllInChildren<SkinnedRenderer>(false)], root);

    public static Mesh CreatMeshWithMesh(Mesh mesh) => mesh.Copy();

    private static SceneObject Merge(IReadOnlyList<SkinnedRenderer> sources, SceneObject root)
    {
        var merged = root.AddChild("combineMesh");
        SkinnedRenderer[] parts = [.. sources.Where(source => source.Owner != root && source.Mesh != null)];
        if (parts.Length > 0)
        {
            // What faded with the body's trunk, its other pieces and its eyes' glow, now fades with the one mesh that stands for most
            // of it, by the part of that which comes nearest the lens; the trunk too, if it was left out of the merge.
            var whole = merged.Add(SkinMerger.Merge(parts));
            var trunk = parts[0].FadesWith.OrNull() ?? parts[0];
            trunk.FadesWith = whole;
        }

        foreach (var source in sources)
        {
            source.Enabled = false;
        }

        return merged;
    }
}
