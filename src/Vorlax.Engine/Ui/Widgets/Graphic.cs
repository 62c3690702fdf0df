namespace Vorlax.Engine.Ui;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent it is. True for an image, false for a label.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Draws it without hue, as for something locked.</summary>
    public bool Grey { get; set; }
}
