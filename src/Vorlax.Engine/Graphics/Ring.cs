namespace Vorlax.Engine.Graphics;

/// <summary>
/// One cross-section of a loft: an oval, <paramref name="Width"/> across x and <paramref name="Depth"/> across z when the loft runs
/// along y. (Along z the depth is its height; along x the width is.)
/// </summary>
public readonly record struct Ring(Vector3 Center, float Width, float Depth)
{
    public Ring(float y, float width, float depth)
        : this(new Vector3(0, y, 0), width, depth)
    {
    }

    /// <summary>The colour from this ring on, until another ring names one.</summary>
    public Color? Color { get; init; }

    /// <summary>The bones that carry this ring; otherwise the builder's.</summary>
    public BoneWeight? Bone { get; init; }

    /// <summary>From 0 (an oval) to 1 (a rectangle).</summary>
    public float Squareness { get; init; }

    /// <summary>Euler angles by which the ring is turned about its centre.</summary>
    public Vector3 Tilt { get; init; }
}
