namespace RacingMode;

/// <summary>One zombie of a layout; the numbers are those of <see cref="RacingZombieInfo"/>.</summary>
public sealed record RacingZombieTag : RacingTag
{
    public RacingZombieType Type { get; init; }

    public int MaxHp { get; init; }

    public float WalkSpeed { get; init; } = 0.7f;

    public float RunSpeed { get; init; } = 0.7f;

    public int ChaseProbability { get; init; }

    public float ChaseSpeed { get; init; } = 50;

    public float JumpDistance { get; init; } = 10;

    public float JumpTime { get; init; } = 1;

    public float HurtRate { get; init; } = 4;

    public float HurtValue { get; init; }
}
