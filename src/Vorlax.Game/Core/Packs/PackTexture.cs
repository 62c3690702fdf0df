namespace Vorlax;

/// <summary>A picture in a content pack: RGBA bytes, top row first.</summary>
public sealed record PackTexture(int Width, int Height, byte[] Pixels)
{
    internal Texture ToTexture() => Width > 0 && Height > 0 && Pixels?.Length == 4L * Width * Height
        ? new Texture(Width, Height, Pixels)
        : throw new InvalidDataException("A texture's pixels do not fit its size.");
}
