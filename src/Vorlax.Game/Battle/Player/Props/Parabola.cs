/*
 * Rebuilds a falling path from the object's position and forward axis at each overlay pass and
 * draws it as screen lines.
 */
namespace Vorlax;

/// <summary>Draws, dashed, the path of a throw along its object's forward axis.</summary>
public sealed class Parabola : Component
{
    private const float length = 0.2f;
    private const float LineWidth = 2;

    public float gravity = 0.13f;
    public float maxLength = 50;

    private readonly List<Vector3> m_List = [];

    /// <summary>
    /// Returns the shared buffer, which the next call refills.
    /// </summary>
    public IReadOnlyList<Vector3> BuildPoints()
    {
        m_List.Clear();
        m_List.Add(Owner.Position);
        for (float travelled = 0f; travelled < maxLength;)
        {
            // The drop grows with the number of points: 0.013 for the first step, 0.026 for the
            // second, which bends the line.
            var step = Owner.Forward * length + Vector3.Down * (gravity * m_List.Count * 0.1f);
            travelled += step.Length();
            m_List.Add(m_List[^1] + step);
        }

        return m_List;
    }

    protected override void OnOverlay()
    {
        if (Camera.Main.OrNull() is not { } camera)
        {
            return;
        }

        var points = BuildPoints();
        // Steps over every second segment, which makes the dashes.
        for (int i = 0; i + 1 < points.Count; i += 2)
        {
            var (from, to) = (camera.WorldToScreen(points[i]), camera.WorldToScreen(points[i + 1]));
            // Points behind the camera have no usable screen position.
            if (from.Z > 0 && to.Z > 0)
            {
                // Screen height is subtracted because the overlay counts Y from the other edge.
                Overlay.Line(new Vector2(from.X, Screen.Height - from.Y), new Vector2(to.X, Screen.Height - to.Y), Color.White, LineWidth);
            }
        }
    }
}
