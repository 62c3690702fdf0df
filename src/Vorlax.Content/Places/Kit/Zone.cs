namespace Vorlax.Content.Places;

/// <summary>
/// A rectangle of a place's plan, on whole metres: a street, a yard, a room. Zones never overlap. Where two touch the way is open,
/// and everywhere else a zone is lined by its <paramref name="Walls"/>.
/// </summary>
public sealed record Zone(int West, int South, int East, int North, Surface? Floor, uint FloorColor, Action<PlaceKit, Frontage>? Walls)
{
    /// <summary>Infinite under the open sky.</summary>
    public float Ceiling { get; init; } = float.PositiveInfinity;

    /// <summary>Only to be looked at: an unseen fence keeps everyone out.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>For a pit or the sea: builds the edge of each neighbouring zone where it meets this one.</summary>
    public Action<PlaceKit, Frontage>? Brink { get; init; }

    public Rect Area => new(West, South, East - West, North - South);

    public bool IsIndoors => float.IsFinite(Ceiling);
}
