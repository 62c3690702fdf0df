namespace Vorlax;

/// <summary>Slides the tunnel past a train's windows, without end.</summary>
public class SubwayOutSight : Component
{
    /// <summary>A piece that falls behind this local x goes to the front again.</summary>
    public const float RearEnd = -550f;
    public const float LoopLength = 441.12f;

    public List<Renderer> allMeshes = [];
    public List<SceneObject> allTransforms = [];
    public int lightmapIndex;
    public Vector4 lightMapOffset;
    public float backSpeed = 1;

    protected override void OnCreate() => allMeshes.ForEach(new RenderLightInfo(lightmapIndex, lightMapOffset).ApplyTo);

    protected override void OnUpdate()
    {
        foreach (var piece in allTransforms)
        {
            piece.Translate(Vector3.Back * backSpeed * Clock.DeltaTime);
            if (piece.LocalPosition.X < RearEnd)
            {
                piece.LocalPosition += Vector3.Right * LoopLength;
            }
        }
    }
}
