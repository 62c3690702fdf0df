namespace Vorlax;

/// <summary>The parts of one of the main page's feature buttons.</summary>
public sealed class CommonGiftButton : Component
{
    public Image Icon = null!;
    public Label Name = null!;

    /// <summary>The badge that says something is waiting.</summary>
    public SceneObject Tip = null!;
}
