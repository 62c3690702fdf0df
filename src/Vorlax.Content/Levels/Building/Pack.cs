namespace Vorlax.Content.Levels;

/// <summary>Some enemies of one kind. In a wave they claw out of the ground round the fight and down the ways that lead to it.</summary>
public sealed record Pack(int Count, EnemyType Kind)
{
    /// <summary>Seconds between two of them.</summary>
    public float Interval { get; private init; } = 0.35f;

    public string? Origin { get; private init; }

    /// <summary>Nothing more comes until these and all before them are dead.</summary>
    public bool HoldsBack { get; private init; }

    public static Pack Wave(int count, EnemyType kind) => new(count, kind);

    /// <summary>They all come from the direction of another area.</summary>
    public Pack From(string area) => this with { Origin = area };

    public Pack Every(float seconds) => this with { Interval = seconds };

    public Pack ThenWait() => this with { HoldsBack = true };
}
