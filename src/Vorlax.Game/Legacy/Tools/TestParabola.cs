/*
 * Steps a throw forward in small slices of time, once for the drawn preview and once for the
 * moving object. Both start from LaunchDirection at obj, lower the heading by gravity first and
 * then move by speed, so they must be changed together to keep the object near its line. Preview
 * uses a fixed step, while OnUpdate uses the frame time and does nothing until StartMove is
 * called.
 */
namespace Vorlax.Legacy;

/// <summary>Previews the arc of a throw as a dashed line, and throws an object along it.</summary>
public sealed class TestParabola : Component
{
    private const float PreviewStep = 1f / 60;

    /// <summary>Where the throw starts from.</summary>
    public SceneObject obj = null!;

    public SceneObject moveObj = null!;
    public SceneObject? target;
    public float gravity;
    public float speed = 1;

    /// <summary>The steps of the preview.</summary>
    public int maxVirtNum = 100;

    /// <summary>In degrees.</summary>
    public float elevation;

    private readonly List<Vector3> m_List = [];
    private readonly Material m_LineMat = new() { Shader = Shaders.Unlit, Blend = BlendMode.Alpha, TwoSided = true };
    private bool isStart;
    private Vector3 dir;

    private Vector3 LaunchDirection => obj.Forward + obj.Up * MathF.Atan(Math.Abs(elevation) * Maths.DegToRad);

    /// <summary>
    /// Returns the shared list, which the next call clears and refills; copy it to keep it. It
    /// holds the start and one point for each step, so 100 steps give 101 points.
    /// </summary>
    public IReadOnlyList<Vector3> Preview()
    {
        var point = obj.Position;
        var heading = LaunchDirection;
        m_List.Clear();
        m_List.Add(point);
        for (int i = 0; i < maxVirtNum; i++)
        {
            heading -= Vector3.Up * (gravity * PreviewStep);
            point += heading * (speed * PreviewStep);
            m_List.Add(point);
        }

        return m_List;
    }

    /// <summary>
    /// Takes the direction once, so later turns of obj do not bend a throw under way. Another call
    /// starts again from obj.
    /// </summary>
    public void StartMove()
    {
        dir = LaunchDirection;
        moveObj.Position = obj.Position;
        isStart = true;
    }

    public void Clear()
    {
    }

    protected override void OnUpdate()
    {
        if (isStart)
        {
            dir -= Vector3.Up * (gravity * Clock.DeltaTime);
            moveObj.Translate(dir * (speed * Clock.DeltaTime));
        }
    }

    protected override void OnOverlay()
    {
        var points = Preview();
        // Skipping every second segment makes the dashes: 0 to 1, 2 to 3 and so on. With 101
        // points that is 50 dashes.
        for (int i = 0; i + 1 < points.Count; i += 2)
        {
            DebugDraw.WorldLine(points[i], points[i + 1], m_LineMat.Color);
        }
    }
}
