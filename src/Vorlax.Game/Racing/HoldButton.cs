namespace Vorlax;

/// <summary>A widget that reports being pressed and being let go.</summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? Pressed;
    public Action? Released;

    public void OnPointerDown(PointerEvent e) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent e) => Released?.Invoke();
}
