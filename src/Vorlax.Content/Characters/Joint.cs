namespace Vorlax.Content.Characters;

/// <summary>The bones of the one humanoid skeleton, parents first. Each right-hand bone directly follows its left twin.</summary>
public enum Joint
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    ClavicleL,
    ClavicleR,
    UpperArmL,
    UpperArmR,
    ForearmL,
    ForearmR,
    HandL,
    HandR,
    FingersL,
    FingersR,
    ThighL,
    ThighR,
    CalfL,
    CalfR,
    FootL,
    FootR,
}

public static class Sides
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>A side is the sign of x on it.</summary>
    public static IReadOnlyList<int> Both { get; } = [Left, Right];

    /// <summary>A left-hand joint, or its twin.</summary>
    public static Joint On(this Joint left, int side) => side == Left ? left : left + 1;
}
