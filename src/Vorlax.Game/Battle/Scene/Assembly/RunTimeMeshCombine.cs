namespace Vorlax;

/// <summary>Keeps a list of a level's static pieces, and can rebuild them under itself and merge them into one mesh.</summary>
public class RunTimeMeshCombine : SceneBindAble
{
    public const string CombinedName = "CombinedMesh";

    public List<BakedLightInfo> allObjects = [];

    public void AddObject(SceneObject piece)
    {
        var renderer = piece.Require<MeshRenderer>();
        allObjects.Add(new BakedLightInfo(piece.Name, renderer.LightmapIndex, renderer.LightmapScaleOffset, ""));
    }

    public bool ContainObject(string name) => allObjects.Exists(record => record.childname == name);

    /// <summary>Makes every listed piece that is not a child already.</summary>
    public void Load(string folder, int levelIndex)
    {
        if (!CanUse(levelIndex))
        {
            return;
        }

        foreach (var record in allObjects)
        {
            if (Owner.Find(record.childname) == null && Assets.Instantiate(folder + "/" + record.childname, Owner).OrNull() is { } piece)
            {
                piece.Name = record.childname;
                record.ApplyTo(piece.Require<Renderer>());
            }

            Owner.Find(record.childname).OrNull()?.IsStatic = false;
        }
    }

    /// <summary>Replaces the pieces by one child that draws them all with the first piece's material.</summary>
    public void CombineMesh(IReadOnlyList<SceneObject> pieces)
    {
        if (pieces.Count == 0)
        {
            return;
        }

        var parts = new List<(Mesh Mesh, Matrix4x4 Transform)>();
        foreach (var piece in pieces)
        {
            parts.Add((piece.Require<MeshRenderer>().Mesh!, piece.WorldMatrix));
            piece.SetActive(false);
        }

        // The merged vertices are in world space, so the new child must stand at the world's origin.
        var combined = new SceneObject(CombinedName) { IsStatic = true };
        combined.SetParent(Owner);
        combined.Add(new MeshRenderer { Mesh = Mesh.Combine(parts), Material = pieces[0].Require<MeshRenderer>().Material });
    }

    public void DetachAllChildren() => allObjects.ForEach(record => Owner.Find(record.childname).OrNull()?.Destroy());
}
