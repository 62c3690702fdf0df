namespace Vorlax;

/// <summary>Switches the menu scene between what stands behind the title and what stands behind the menus.</summary>
public sealed class ScenceControl : Component
{
    public SceneObject UI = null!;
    public SceneObject Start = null!;

    public static ScenceControl? instance => SceneInstance<ScenceControl>.Current;

    public void ShowUI() => Switch(toMenus: true);

    public void ShowStart() => Switch(toMenus: false);

    protected override void OnCreate() => SceneInstance<ScenceControl>.Current = this;

    private void Switch(bool toMenus)
    {
        Start.SetActive(!toMenus);
        UI.SetActive(toMenus);
    }
}
