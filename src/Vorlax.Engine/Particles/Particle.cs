namespace Vorlax.Engine.Particles;

/// <summary>One live particle, in the world's space or its emitter's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;
    public float Age;
    public float Lifetime;
}
