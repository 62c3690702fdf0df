namespace Vorlax;

/// <summary>Lays markers and a line along the path of a throw, as far as the first thing in its way.</summary>
public sealed class ParabolaRay : Component
{
    /// <summary>The path's curvature; negative bends it down.</summary>
    public float a;

    public LineRenderer line = null!;
    public int density;

    /// <summary>Ground distance between markers.</summary>
    public float space = 5;

    /// <summary>Marks the landing point, and is the model of the other markers.</summary>
    public SceneObject sphere = null!;

    private readonly List<SceneObject> points = [];
    private float b;
    private Vector3 prevPoint;

    public IReadOnlyList<SceneObject> Markers => points;

    public Vector3 GetPosition(float z) => Owner.Position + Owner.Forward.Flat.Unit * z + Vector3.Up * (a * z * z + b * z);

    protected override void OnStart()
    {
        while (points.Count < density)
        {
            points.Add(sphere.Clone());
        }

        line.PointCount = density + 1;
        prevPoint = Owner.Position;
    }

    protected override void OnUpdate()
    {
        b = Owner.Forward.Y / Owner.Forward.Flat.Length();
        for (int i = 0; i < density; i++)
        {
            points[i].Position = GetPosition(space * i);
            if (Cast(points[i].Position))
            {
                return;
            }
        }
    }

    private bool Cast(Vector3 point)
    {
        bool isBlocked = Physics3D.Raycast(prevPoint, point - prevPoint, out var hit, Vector3.Distance(prevPoint, point), LayerMask.All);
        prevPoint = isBlocked ? Owner.Position : point;
        if (isBlocked)
        {
            SetLine(hit.Point);
        }

        return isBlocked;
    }

    private void SetLine(Vector3 end)
    {
        float reach = (end - Owner.Position).Flat.Length();
        for (int i = 0; i < density; i++)
        {
            line.SetPoint(i, GetPosition(reach / density * i));
        }

        line.SetPoint(density, end.Flat);
        sphere.Position = end.Flat;
    }
}
