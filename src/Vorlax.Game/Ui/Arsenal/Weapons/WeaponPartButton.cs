namespace Vorlax;

/// <summary>The button of one part in a sniper rifle's parts view.</summary>
public sealed class WeaponPartButton : Component
{
    public Button Content = null!;
    public Label Name = null!;
    public SceneObject Select = null!;
}
