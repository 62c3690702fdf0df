using System.Runtime.InteropServices;

namespace Vorlax.Engine.Ui;

/// <summary>
/// A corner of a quad, in pixels with y down. <paramref name="Color"/> is four bytes, red first. The bytes of
/// <paramref name="Effects"/> say how grey it is, how much lighter, and how far it adds to what is behind instead of covering it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, uint Effects);

/// <summary>
/// A run of quads that share a texture (with none, the glyph atlas), or else one model to draw at this point of the order.
/// The clip is left, top, right and bottom, in pixels.
/// </summary>
public record struct UiBatch(Texture? Texture, UiModel? Model, Vector4 Clip, int FirstQuad, int QuadCount, float ModelOpacity = 1);
