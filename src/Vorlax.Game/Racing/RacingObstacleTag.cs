namespace RacingMode;

/// <summary>One obstacle of a layout.</summary>
public sealed record RacingObstacleTag : RacingTag
{
    public ObstacleEnum Type { get; init; }

    public float HurtValue { get; init; }

    /// <summary>The forward speed that a block takes from the car.</summary>
    public float SlowDownValue { get; init; }

    /// <summary>The backward impulse on the car.</summary>
    public float HitPower { get; init; }

    /// <summary>The force that knocks a block away, for each unit of its mass.</summary>
    public float MassForceProportion { get; init; }

    /// <summary>From the block to where that force comes from; its x is put on the car's side.</summary>
    public Vector3 ExplosionDirection { get; init; }

    /// <summary>A springboard's jump: a fifth of the height, over seconds.</summary>
    public Curve JumpCuver { get; init; } = new();

    /// <summary>The car's pitch over the jump, as a share of <see cref="JumpAngle"/>.</summary>
    public Curve RiseCuver { get; init; } = new();

    public float JumpAngle { get; init; }

    /// <summary>The key of <see cref="JumpCuver"/> at which the car lands.</summary>
    public int LandingIndex { get; init; }
}
