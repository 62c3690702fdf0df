namespace Vorlax;

/// <summary>One tab of the arsenal.</summary>
public sealed class FunctionButton : Component
{
    public Button Current = null!;
    public SceneObject Lock = null!;

    /// <summary>The red dot.</summary>
    public Image Tip = null!;

    public void SetUnlock(bool key)
    {
        Current.Interactable = key;
        Lock.SetActive(!key);
    }
}
