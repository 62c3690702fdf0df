namespace Vorlax;

/// <summary>The base of the effects that animate their own object's material.</summary>
public abstract class MaterialEffect : Component
{
    protected Material Material => Owner.Require<Renderer>().OwnMaterial;
}
