namespace RacingMode;

/// <summary>Marks the parent of hand-placed track pieces.</summary>
public sealed class RacingTrackManager : Component
{
    /// <summary>Does nothing: the scene manager makes the pieces from the layout.</summary>
    public void CreateTracks()
    {
    }
}
