namespace Vorlax.Content.Places;

/// <summary>How a wall meets the next one.</summary>
public enum WallEnd
{
    /// <summary>In a corner of the room.</summary>
    Inside = -1,
    Straight = 0,

    /// <summary>At a corner that juts out, like a street corner.</summary>
    Outside = 1,
}

/// <summary>
/// One straight stretch of a zone's edge. While it is built, the kit's x runs along it from 0 to <paramref name="Length"/> and z points
/// into the zone.
/// </summary>
/// <param name="Neighbour">The zone on its other side, if any.</param>
public sealed record Frontage(Zone Zone, Zone? Neighbour, Vector2 Origin, Vector2 Inwards, int Length, WallEnd Start, WallEnd End)
{
    /// <summary>Above 0 for the piece of wall over an opening into a lower room.</summary>
    public float Bottom => Neighbour?.Ceiling ?? 0;

    public bool IsOverOpening => Neighbour is not null;

    public Vector2 Along => new(Inwards.Y, -Inwards.X);

    public float Yaw => MathF.Atan2(Inwards.X, Inwards.Y) * Maths.RadToDeg;

    /// <summary>The middles of as many equal bays of about this width as fit.</summary>
    public IEnumerable<float> Bays(float width)
    {
        int count = (int)(Length / width);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count);
    }
}
