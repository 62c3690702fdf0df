namespace RacingMode;

public enum RacingTrackType
{
    Decoration,
    Block,
}

/// <summary>A stretch of road, which switches itself off far behind the car.</summary>
public sealed class RacingTrackInfo : Component
{
    private const float RetireBehind = 500;

    public SceneObject StartPoint = null!;
    public SceneObject EndPoint = null!;
    public List<RacingModeLightInfo> lightInfos = [];

    /// <summary>Gives the renderers back the baked light that was recorded for them.</summary>
    public void DeserializableBakedLightInfo()
    {
        foreach (var info in lightInfos)
        {
            info.renderer.LightmapIndex = info.lightMapIndex;
            info.renderer.LightmapScaleOffset = info.lightMapScaleOffset;
        }
    }

    /// <summary>Records the baked light of every mesh of the piece, for authoring.</summary>
    public void SerializableBakedLightInfo() => lightInfos = [.. Owner.GetAllInChildren<MeshRenderer>()
        .Select(renderer => new RacingModeLightInfo(renderer, renderer.LightmapIndex, renderer.LightmapScaleOffset))];

    protected override void OnCreate() => DeserializableBakedLightInfo();

    protected override void OnFixedUpdate()
    {
        var race = RacingSceneManager.Race;
        if (race.RetiresWhatIsPassed && EndPoint.Position.Z < race.Car.Owner.Position.Z - RetireBehind)
        {
            Owner.SetActive(false);
        }
    }
}
