namespace Vorlax;

/// <summary>An effect on the picture of the camera beside it. The renderer owns the passes; the effect gives them values.</summary>
public abstract class PostEffectBase : Component
{
    /// <summary>None on an object without a camera, where the effect does nothing.</summary>
    protected Camera? Lens => Get<Camera>();
}
