namespace Vorlax.Engine.Ui;

/// <summary>Fades, disables or makes click-through everything at and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksClicks { get; set; } = true;
}
