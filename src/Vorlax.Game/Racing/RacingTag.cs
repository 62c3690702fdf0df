namespace RacingMode;

/// <summary>A template's path and where a copy of it goes, in the world. Rotation and scale start as zero: a layout sets both.</summary>
public abstract record RacingTag
{
    public string Name { get; init; } = "";

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; }

    public Vector3 Scale { get; init; }
}

public sealed record RacingTrackTag : RacingTag
{
    public Vector3 StartPoint { get; init; }

    public Vector3 EndPoint { get; init; }
}
