namespace Vorlax.Engine.Ui;

public sealed class Button : Control, IPointerDownHandler, IPointerClickHandler
{
    public Button() => PressedScale = 0.95f;

    public Action? Clicked { get; set; }

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Owner.Require<Image>();

    /// <summary>Works the button as a click would, which does nothing unless it is usable. Says whether it was.</summary>
    public bool Press()
    {
        if (!IsUsable || !UiInput.Enabled)
        {
            return false;
        }

        Flash();
        Clicked?.Invoke();
        return true;
    }

    // Taking the press keeps it from whatever the button lies on.
    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Press();
}
