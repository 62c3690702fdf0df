namespace Vorlax.Engine.Navigation;

public enum NavPathStatus
{
    None,

    /// <summary>It ends as near to the goal as one can get.</summary>
    Partial,
    Complete,
}

/// <summary>A straightened route: its start, each turn and its end. A clear run has two corners.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    public IReadOnlyList<Vector3> Corners => Points;

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Points.Count; i++)
            {
                length += Vector3.Distance(Points[i - 1], Points[i]);
            }

            return length;
        }
    }

    internal List<Vector3> Points { get; } = new(32);

    /// <summary>For each corner, the link that is taken from it.</summary>
    internal List<Crossing> Crossings { get; } = new(32);

    public void Clear()
    {
        Status = NavPathStatus.None;
        Points.Clear();
        Crossings.Clear();
    }

    internal void Add(Vector3 corner)
    {
        Points.Add(corner);
        Crossings.Add(default);
    }

    internal void RemoveAt(int corner)
    {
        Points.RemoveAt(corner);
        Crossings.RemoveAt(corner);
    }
}
