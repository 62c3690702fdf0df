namespace Vorlax.Engine.Ui;

/// <summary>Where the pointer is and how far it has moved since the last event, in pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    public Vector2 CanvasPosition => Canvas.ScreenToCanvas(Position);
}

public interface IPointerDownHandler
{
    public void OnPointerDown(PointerEvent e);
}

/// <summary>Hears of the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    public void OnPointerUp(PointerEvent e);
}

public interface IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e);
}

public interface IPointerEnterHandler
{
    public void OnPointerEnter(PointerEvent e);
}

public interface IPointerExitHandler
{
    public void OnPointerExit(PointerEvent e);
}

public interface IDragHandler
{
    public void OnBeginDrag(PointerEvent e)
    {
    }

    public void OnDrag(PointerEvent e);

    public void OnEndDrag(PointerEvent e)
    {
    }
}

public interface IWheelHandler
{
    public void OnWheel(float notches);
}
