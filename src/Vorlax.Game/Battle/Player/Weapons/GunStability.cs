namespace Vorlax;

/// <summary>Degrees by which each shot throws the aim sideways and upwards.</summary>
public sealed class GunStability
{
    public float stabilityHMin;
    public float stabilityHMax = 0.3f;
    public float stabilityVMin;
    public float stabilityVMax = 0.5f;
}
