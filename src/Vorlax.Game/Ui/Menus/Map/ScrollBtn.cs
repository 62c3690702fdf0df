namespace Vorlax;

/// <summary>Lets a press or a drag that begins on a button still move the scroller round it.</summary>
public sealed class ScrollBtn : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public ScrollLogic logic = null!;

    public void OnPointerDown(PointerEvent e) => logic.OnPointerDown(e);

    public void OnPointerUp(PointerEvent e) => logic.OnPointerUp(e);

    public void OnBeginDrag(PointerEvent e) => logic.BeginDrag(e);

    public void OnDrag(PointerEvent e) => logic.DoDrag(e);

    public void OnEndDrag(PointerEvent e) => logic.EndDrag(e);
}
