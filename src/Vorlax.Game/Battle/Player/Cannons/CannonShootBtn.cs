namespace Vorlax;

/// <summary>The cannon's fire button: fires for as long as it is held.</summary>
public sealed class CannonShootBtn : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public InGamePage inGamePage = null!;
    public Image image = null!;

    public void OnPointerDown(PointerEvent e) => SetHeld(true);

    public void OnPointerUp(PointerEvent e) => SetHeld(false);

    public void OnPointerExit(PointerEvent e) => SetHeld(false);

    public void SetHeld(bool isHeld)
    {
        image.Color = isHeld ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White;
        inGamePage.DoCannonShoot(isHeld);
    }
}
