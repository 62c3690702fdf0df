namespace Vorlax.Engine.Ui;

public enum FontFace
{
    Body,
    Bold,

    /// <summary>Bold and narrow.</summary>
    Heading,
}

public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>All that decides where the letters of a text go.</summary>
internal readonly record struct TextStyle(
    FontFace Face, float Size, float MinScale, TextAlign Align, bool Wrap, bool Capitals, float Tracking);
