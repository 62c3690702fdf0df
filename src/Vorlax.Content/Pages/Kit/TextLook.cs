/*
 * Holds the style of a text as an immutable value: pages start from a shared preset, vary it
 * through chained members and end in Make, which builds the label. Each variation is a copy made
 * with a with expression, so the static presets stay as they are whoever uses them. Order matters
 * in a chain only for Outlined, which reads the size it finds.
 */
namespace Vorlax.Content.Pages.Kit;

/// <summary>A kind of text. Vary one with its methods: <c>TextLook.Body.Left.In(Theme.Gain).Sized(24)</c>.</summary>
public sealed record TextLook(FontFace Face, float Size, Color Color)
{
    /// <summary>The word that fills the screen: VICTORY.</summary>
    public static readonly TextLook Banner = new(FontFace.Heading, 72, Theme.Bone) { Capitals = true, Tracking = 0.06f, Shadow = 4 };

    public static readonly TextLook Title = new(FontFace.Heading, 36, Theme.Bone) { Capitals = true, Tracking = 0.04f, Shadow = 2 };
    public static readonly TextLook Heading = new(FontFace.Heading, 24, Theme.Bone) { Capitals = true, Tracking = 0.04f };

    /// <summary>The small word above or beside a value.</summary>
    public static readonly TextLook Tag = new(FontFace.Heading, 17, Theme.Muted) { Capitals = true, Tracking = 0.06f };

    public static readonly TextLook Number = new(FontFace.Heading, 24, Theme.Bone) { Wrap = false };
    public static readonly TextLook Body = new(FontFace.Body, 20, Theme.Bone);
    public static readonly TextLook Strong = new(FontFace.Bold, 20, Theme.Bone);
    public static readonly TextLook Note = new(FontFace.Body, 16, Theme.Muted);

    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Capitals { get; init; }
    public bool Wrap { get; init; } = true;
    public float Tracking { get; init; }
    public float Shadow { get; init; }
    public float Outline { get; init; }

    public TextLook Left => Aligned(TextAlign.Left);

    public TextLook Right => Aligned(TextAlign.Right);

    public TextLook TopLeft => Aligned(TextAlign.TopLeft);

    /// <summary>With a dark edge, to stay legible over the battle or a picture.</summary>
    public TextLook Outlined => this with { Outline = Math.Max(1.25f, Size / 18) };

    public TextLook Aligned(TextAlign align) => this with { Align = align };

    public TextLook In(Color color) => this with { Color = color };

    /// <summary>
    /// Call this before Outlined, whose edge comes from the size at that moment: at 36 it is 2, and
    /// a later change of size keeps that 2.
    /// </summary>
    public TextLook Sized(float size) => this with { Size = size };

    /// <summary>
    /// Copies value by value, so a property added to the look has no effect until it is copied here
    /// too. No text is set; that is left to the caller.
    /// </summary>
    public Label Make() => new()
    {
        Face = Face,
        FontSize = Size,
        Color = Color,
        Align = Align,
        Capitals = Capitals,
        Wrap = Wrap,
        Tracking = Tracking,
        Shadow = Shadow,
        Outline = Outline,
    };

    public override string ToString() => $"{Face} {Size}";
}
