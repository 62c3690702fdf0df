namespace Vorlax;

/// <summary>An effect template that is loaded when first used.</summary>
public sealed class EffectResource(string resName = "")
{
    public const string EFFECT_PREFAB_PATH = "Prefabs/Effect/";

    public string resName = resName;

    private Template? resRef;

    /// <summary>The template; null only when the content lacks it, which is reported as missing.</summary>
    public Template resource => (resRef ??= Assets.Load<Template>(EFFECT_PREFAB_PATH + resName))!;
}
