namespace Vorlax.Engine.Navigation;

/// <summary>Finds ways over a mesh that is in no scene yet, for use while authoring. It knows no links.</summary>
public sealed class NavPlanner(NavMesh mesh)
{
    private readonly PathSearch search = new(mesh, []);

    /// <summary>Fills a path, which stays empty if either end is nowhere near the mesh.</summary>
    public void FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        var start = mesh.Nearest(from, Navigator.SnapDistance, areaMask);
        var end = mesh.Nearest(to, Navigator.SnapDistance, areaMask);
        path.Clear();
        if (start.Exists && end.Exists)
        {
            search.Find(start, end, areaMask, path);
        }
    }
}
