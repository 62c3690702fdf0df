/*
 * Bakes opacity and hue as two separate properties, each writing its own part of the colour and
 * keeping the other, so a fade and a tint can run on one object together.
 */
namespace Vorlax.Engine.Animation;

// Tracks that fade and tint: a widget group, else a widget's picture or text, else a renderer.
public sealed partial class ClipBuilder
{
    private static readonly AnimatedProperty Opacity = new(
        o => new Vector4(o.Get<UiGroup>()?.Alpha ?? ColorOf(o).A),
        (o, value) =>
        {
            if (o.Get<UiGroup>() is UiGroup group)
            {
                group.Alpha = value.X;
            }
            else
            {
                Paint(o, ColorOf(o).WithAlpha(value.X));
            }
        });

    /// <summary>
    /// A widget group is not looked at here, so an object that has one still needs a graphic or
    /// renderer of its own to be tinted. The write takes three floats and keeps the present alpha.
    /// </summary>
    private static readonly AnimatedProperty Hue =
        new(o => ColorOf(o).Rgba, (o, value) => Paint(o, Color.From(value.AsVector3(), ColorOf(o).A)));

    public ClipBuilder Fade(string path, params (float Time, float Alpha)[] keys) => Value(path, Opacity, keys);

    /// <summary>Changes the colour and leaves the opacity.</summary>
    public ClipBuilder Tint(string path, params (float Time, Color Color)[] keys)
    {
        (float, Vector3)[] hues = [.. keys.Select(key => (key.Time, key.Color.Rgb))];
        // The fourth float is filler: the write of Hue takes the alpha from the object.
        return Drive(path, Hue, t => new Vector4(Between(hues, t), 1f));
    }

    private static Color ColorOf(SceneObject o) => o.Get<Graphic>()?.Color ?? o.Require<Renderer>().Tint;

    private static void Paint(SceneObject o, Color color)
    {
        if (o.Get<Graphic>() is Graphic graphic)
        {
            graphic.Color = color;
        }
        else
        {
            o.Require<Renderer>().Tint = color;
        }
    }
}
