namespace Vorlax;

/// <summary>An author's note of where a cannon stands in some levels.</summary>
public sealed class CannonTrans : BindLevel
{
    public SceneObject? tans;
}
