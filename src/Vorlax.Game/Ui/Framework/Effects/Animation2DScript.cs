/*
 * Adds up frame time and, once it passes frameRate, shows the next texture and starts counting
 * from zero, so one frame never moves on by more than one picture.
 */
namespace Vorlax;

/// <summary>A flip-book: cycles the material's texture through a list.</summary>
public sealed class Animation2DScript : MaterialEffect
{
    /// <summary>Seconds for each picture.</summary>
    public float frameRate = 0.02f;
    public int currentIndex;
    public Texture[] textures = [];
    public string texturePropertyName = "_MainTex";

    private float deltaTime;

    protected override void OnUpdate()
    {
        deltaTime += Clock.DeltaTime;
        if (deltaTime > frameRate && textures.Length > 0)
        {
            deltaTime = 0;
            // Wraps at the end: three textures run 1, 2, 0.
            currentIndex = (currentIndex + 1) % textures.Length;
            Material.SetTexture(texturePropertyName, textures[currentIndex]);
        }
    }
}
