namespace Vorlax.Engine.Ui;

/// <summary>Text in a rectangle. It understands the tags &lt;color=#rrggbbaa&gt;, &lt;size=24&gt; and &lt;b&gt;.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    [NotCloned]
    private TextLayout? layout;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => TextKey is null ? field : Translation.Of(TextKey);
        set
        {
            field = value ?? "";
            TextKey = null;
            Revealed = 1;
        }
    } = "";

    /// <summary>Shows the text of this key in whatever the language is, until <see cref="Text"/> is set.</summary>
    public string? TextKey { get; set; }

    public float FontSize { get; set; } = 22;

    /// <summary>Text that does not fit shrinks, down to this fraction of its size.</summary>
    public float MinScale { get; set; } = 0.6f;

    public FontFace Face { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;

    /// <summary>Shows the text in capitals without changing <see cref="Text"/>.</summary>
    public bool Capitals { get; set; }

    /// <summary>Extra room after each letter, as a fraction of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>The width of a line round the letters, in design units.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.85f);

    /// <summary>How far below the letters their shadow falls, in design units.</summary>
    public float Shadow { get; set; }

    /// <summary>The fraction of the letters that is drawn. Setting <see cref="Text"/> shows them all again.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>Keeps the rectangle as wide as the text, for a label in a row.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the text, shrunk as far as it may be, still sticks out of the rectangle.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The size of the text as laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var box = Owner.Rect.Size;
            layout ??= new TextLayout();
            var style = new TextStyle(Face, FontSize, MinScale, FitsWidth ? TextAlign.Left : Align, Wrap, Capitals, Tracking);
            layout.Update(Text, style, FitsWidth ? box with { X = 0 } : box);
            return layout;
        }
    }

    /// <summary>Sets the text, making a string only if it differs: for what is written every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
        {
            Text = text.ToString();
        }
    }

    /// <summary>Shows a whole number, making a string only if it differs.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    void ILayoutElement.LayOut()
    {
        if (FitsWidth)
        {
            Owner.Rect.Width = MathF.Ceiling(TextSize.X);
        }
    }
}
