namespace Vorlax;

/// <summary>Sits on the root of a template whose renderers are its children.</summary>
public class BakedLightGroup : Component
{
    public List<Renderer> renders = [];

    public void SetRenderLightInfo(RenderLightInfo[] lighting)
    {
        for (int i = 0; i < renders.Count; i++)
        {
            lighting[i].ApplyTo(renders[i]);
        }
    }
}

/// <summary>Where one renderer finds its baked light.</summary>
public readonly record struct RenderLightInfo(int lightMapIndex, Vector4 lightMapTillingOffset)
{
    public void ApplyTo(Renderer renderer)
    {
        renderer.LightmapIndex = lightMapIndex;
        renderer.LightmapScaleOffset = lightMapTillingOffset;
    }
}
