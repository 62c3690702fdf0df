namespace Vorlax;

/// <summary>The box beside a weapon of the loadout that says it is too weak for the level.</summary>
public sealed class FirepowerWarning : Component
{
    public Label Text = null!;
    public SceneObject Mark = null!;
    public Image Background = null!;

    /// <summary>The point of the box, towards the weapon.</summary>
    public Image Tip = null!;

    public void Show(string text, Color color, bool withMark)
    {
        Text.Text = text;
        Background.Color = color;
        Tip.Color = color;
        Mark.SetActive(withMark);
        Owner.SetActive(true);
    }
}
