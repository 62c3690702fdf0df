namespace Vorlax.Engine.Physics;

/// <summary>A set of layers as the bits of an integer.</summary>
public static class LayerMask
{
    public const int All = -1;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Has(int mask, int layer) => (mask >> layer & 1) != 0;
}
