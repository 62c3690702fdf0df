namespace Vorlax;

/// <summary>Scrolls the material's texture along u, v or both.</summary>
public class UVAnimationScript : MaterialEffect
{
    public bool u = true;
    public bool v = true;

    /// <summary>Texture widths a second.</summary>
    public float scrollSpeed = 1;

    public string texturePropertyName = Shaders.MainTexture;

    protected virtual float Phase => 0;

    protected override void OnUpdate()
    {
        if (u || v)
        {
            float offset = (Clock.Time * scrollSpeed + Phase) % 1;
            Material.SetTextureOffset(texturePropertyName, new Vector2(u ? offset : 0, v ? offset : 0));
        }
    }
}
