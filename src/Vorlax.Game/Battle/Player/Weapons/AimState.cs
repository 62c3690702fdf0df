namespace Vorlax;

/// <summary>What the crosshair rests on.</summary>
public enum AimState
{
    Miss,
    OutRange,
    Aimed,
}
