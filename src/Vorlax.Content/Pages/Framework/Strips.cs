namespace Vorlax.Content.Pages.Framework;

internal static class Strips
{
    /// <summary>A dark band that fades at both ends, between two coloured lines: the ground of messages and banners.</summary>
    public static SceneObject Strip(this SceneObject parent, string name, Spot spot, Color lines)
    {
        var strip = parent.Picture(name, spot, "fade_sides", Theme.Ink.WithAlpha(0.92f)).Owner;
        strip.Picture("Above", Spot.TopBand(0, 2), "fade_sides", lines);
        strip.Picture("Below", Spot.BottomBand(0, 2), "fade_sides", lines);
        return strip;
    }
}
