namespace Vorlax;

/// <summary>Where one mesh of a track piece lies in the baked light.</summary>
public sealed record RacingModeLightInfo(MeshRenderer renderer, int lightMapIndex, Vector4 lightMapScaleOffset);
