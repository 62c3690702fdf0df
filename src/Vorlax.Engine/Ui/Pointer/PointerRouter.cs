/*
 * Follows the mouse over the scene objects and through one press at a time, calling the handler
 * interfaces on the objects concerned. Step first renews Hovered, then starts, drags or ends a
 * press, and last passes on the wheel. That order matters, because Press, the click test and the
 * wheel all go by Hovered. Press picks the objects for down and up, for clicks and for drags,
 * which may be three different ones, and Drag and Release work from that choice until the press
 * ends.
 */
namespace Vorlax.Engine.Ui;

/// <summary>
/// Turns the mouse into events for the widgets. An event goes to the object hit, or the nearest one above it that listens.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>In design units. Generous, because a hand moves while it clicks.</summary>
    private const float DragThreshold = 12;

    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private Vector2 lastDragPosition;
    private bool isDown;
    private bool isDragging;

    public bool Enabled { get; set; } = true;
    public SceneObject? Hovered { get; private set; }

    /// <summary>
    /// The start itself counts. An object whose matching components are not running is passed over,
    /// and a null start gives null.
    /// </summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (var o = start; o != null; o = o.Parent)
        {
            for (int i = 0; i < o.Components.Length; i++)
            {
                if (o.Components[i] is T and Component { IsRunning: true })
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Reaches the running handlers of the target alone, not of its parents; a null target is
    /// allowed and sends nothing. An exception is logged here so that the other handlers still hear
    /// the event and the caller goes on to update its press state.
    /// </summary>
    public static void Send<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> call)
        where T : class
    {
        for (int i = 0; target != null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
            {
                try
                {
                    call(handler, e);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    public bool IsOver(SceneObject o) => ReferenceEquals(Nearest<Control>(Hovered), o);

    /// <summary>
    /// Turns false while the pointer is off the object and true again when it returns, until the
    /// press ends or a drag takes it over.
    /// </summary>
    public bool IsHolding(SceneObject o) => ReferenceEquals(pressed, o) && IsOver(o);

    public void Step()
    {
        bool listens = Enabled && !Input.PointerCaptured;
        var e = new PointerEvent(Input.MousePosition, Input.MouseDelta);
        Hover(listens ? UiInput.HitTest(e.Position) : null, e);
        if (listens && Input.MousePressed(MouseButton.Left))
        {
            // Ends a press that is still open, before Press overwrites the objects that are owed
            // its end.
            Release(e);
            Press(e);
        }

        if (listens && Input.MouseDown(MouseButton.Left))
        {
            Drag(e);
        }
        else
        {
            // Also runs when listening stops in mid-press. Hovered is null by then, so handlers
            // get their up and end of drag but no click.
            Release(e);
        }

        if (Input.Wheel != 0)
        {
            Send<IWheelHandler>(Nearest<IWheelHandler>(Hovered), e, static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    private void Hover(SceneObject? hit, PointerEvent e)
    {
        var before = Hovered;
        Hovered = hit;
        // Both walks stop at the first ancestor that holds the other object too. Going from one
        // button of a panel to the next leaves the first and enters the second, and the panel
        // hears nothing.
        for (var o = before; o != null && hit?.IsWithin(o) != true; o = o.Parent)
        {
            Send<IPointerExitHandler>(o, e, static (handler, e) => handler.OnPointerExit(e));
        }

        for (var o = hit; o != null && before?.IsWithin(o) != true; o = o.Parent)
        {
            Send<IPointerEnterHandler>(o, e, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press(PointerEvent e)
    {
        isDown = true;
        lastDragPosition = e.Position;
        pressed = UiInput.PressTarget(Hovered);
        clickable = Nearest<IPointerClickHandler>(Hovered);
        draggable = Nearest<IDragHandler>(Hovered);
        Send<IPointerDownHandler>(pressed, e, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent e)
    {
        // Measured from the press or the last drag event, so movement below the threshold adds up
        // and the first OnDrag covers it all.
        e = e with { Delta = e.Position - lastDragPosition };
        bool ownsPress = ReferenceEquals(pressed, draggable);
        // An object that took the press itself drags at the first movement. Another must wait for
        // more than 12 design units, which is 24 pixels at a canvas scale of 2.
        if (draggable == null || e.Delta.Length() <= (isDragging || ownsPress ? 0 : DragThreshold * Canvas.Scale))
        {
            return;
        }

        if (!isDragging)
        {
            isDragging = true;
            Send<IDragHandler>(draggable, e, static (handler, e) => handler.OnBeginDrag(e));
            if (!ownsPress)
            {
                // Dragging a list by one of its buttons is not a click on that button.
                Send<IPointerUpHandler>(pressed, e, static (handler, e) => handler.OnPointerUp(e));
                pressed = null;
                clickable = null;
            }
        }

        lastDragPosition = e.Position;
        Send<IDragHandler>(draggable, e, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent e)
    {
        if (!isDown)
        {
            return;
        }

        // A click needs the pointer to be over the same click listener as at the press, though not
        // over the same child of it.
        bool isClick = clickable != null && ReferenceEquals(Nearest<IPointerClickHandler>(Hovered), clickable);
        Send<IPointerUpHandler>(pressed, e, static (handler, e) => handler.OnPointerUp(e));
        Send<IPointerClickHandler>(isClick ? clickable : null, e, static (handler, e) => handler.OnPointerClick(e));
        Send<IDragHandler>(isDragging ? draggable : null, e, static (handler, e) => handler.OnEndDrag(e));
        pressed = clickable = draggable = null;
        isDown = isDragging = false;
    }
}
