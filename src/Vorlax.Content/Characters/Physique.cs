namespace Vorlax.Content.Characters;

/// <summary>
/// Proportions. Lengths are metres on a figure of ordinary size, all multiplied by <see cref="Scale"/>; girths are factors.
/// </summary>
public sealed record Physique
{
    public static readonly Physique Man = new();

    public static readonly Physique Woman = new()
    {
        Scale = 0.96f,
        Shoulder = 0.175f,
        Chest = 0.84f,
        Waist = 0.76f,
        Hips = 1.04f,
        Bust = 0.035f,
        Arm = 0.8f,
        Leg = 0.92f,
        Hand = 0.86f,
        Jaw = 0.8f,
    };

    public float Scale { get; init; } = 1f;

    /// <summary>From the hip joints to the base of the neck.</summary>
    public float Torso { get; init; } = 0.56f;

    public float Neck { get; init; } = 0.07f;

    /// <summary>From the spine out to a shoulder joint.</summary>
    public float Shoulder { get; init; } = 0.205f;

    public float HipJoint { get; init; } = 0.095f;

    public float ArmLength { get; init; } = 0.57f;

    public float Chest { get; init; } = 1f;

    public float Waist { get; init; } = 1f;

    public float Hips { get; init; } = 1f;

    /// <summary>How far the belly hangs forward.</summary>
    public float Belly { get; init; }

    public float Bust { get; init; }

    public float Arm { get; init; } = 1f;

    public float Leg { get; init; } = 1f;

    public float Hand { get; init; } = 1f;

    public float Head { get; init; } = 1f;

    public float Jaw { get; init; } = 1f;

    /// <summary>Degrees by which a zombie of this build hunches.</summary>
    public float Stoop { get; init; } = 32f;
}
