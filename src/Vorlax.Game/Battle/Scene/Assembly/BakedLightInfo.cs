namespace Vorlax;

/// <summary>One template that a level places, with its pose and its baked lighting.</summary>
public class BakedLightInfo : BindLevel
{
    public string childname = "";

    /// <summary>The template's name, where it differs from <see cref="childname"/>.</summary>
    public string? prefabName;
    public int lightMapIndex;

    /// <summary>Lightmap scale x and y, then offset x and y.</summary>
    public Vector4 lightmapTillingOffset;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    /// <summary>The lighting of each renderer, when the template's root has none of its own.</summary>
    public RenderLightInfo[] renderlightInfo = [];

    public BakedLightInfo()
    {
    }

    public BakedLightInfo(string name, int lightMapIndex, Vector4 scaleOffset, string prefabName)
    {
        childname = name;
        this.lightMapIndex = lightMapIndex;
        lightmapTillingOffset = scaleOffset;
        this.prefabName = prefabName;
    }

    public BakedLightInfo(string name, int lightMapIndex, Vector4 scaleOffset, uint levels0To31, uint levels32To63)
        : this(name, lightMapIndex, scaleOffset, "")
    {
        bindLevel[0] = levels0To31;
        bindLevel[1] = levels32To63;
    }

    public string GetPrefabName() => string.IsNullOrEmpty(prefabName) ? childname : prefabName;

    public void ApplyTo(Renderer renderer) => new RenderLightInfo(lightMapIndex, lightmapTillingOffset).ApplyTo(renderer);
}
