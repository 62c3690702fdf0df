namespace Vorlax.Engine.Inputs;

/// <summary>The input seam: events go in between frames and take effect at the start of the next one.</summary>
public sealed class InputState
{
    private readonly List<Touch> fingerEvents = [];
    private Vector2 nextPosition;
    private Vector2 nextDelta;
    private float nextWheel;

    /// <summary>
    /// The host's key and mouse bindings, which <see cref="World.Step"/> runs after keys and mouse are read and before fingers are,
    /// so that they can turn the one into the other. One delegate: the host writes down in it the order of its parts.
    /// </summary>
    public Action? Bindings { get; set; }

    /// <summary>Without focus every key and button reads as up.</summary>
    public bool HasFocus { get; set; } = true;

    public bool PointerCaptured { get; set; }

    internal SwitchBank Keys { get; } = new();

    internal SwitchBank Buttons { get; } = new();

    internal List<Touch> Touches { get; } = [];

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 MouseDelta { get; private set; }

    internal float Wheel { get; private set; }

    public void SetKey(Key key, bool down) => Keys.Set((int)key, down);

    public void SetMouseButton(MouseButton button, bool down) => Buttons.Set((int)button, down);

    /// <summary>Puts the pointer on a pixel, y up.</summary>
    public void MoveMouseTo(Vector2 position)
    {
        nextDelta += position - nextPosition;
        nextPosition = position;
    }

    /// <summary>Moves the mouse by pixels, y up. A captured pointer stays where it is.</summary>
    public void MoveMouseBy(Vector2 delta)
    {
        nextDelta += delta;
        nextPosition += PointerCaptured ? Vector2.Zero : delta;
    }

    public void TurnWheel(float notches) => nextWheel += notches;

    /// <summary>Hides a key from the game until it is pressed again. For use in <see cref="Bindings"/>.</summary>
    public void Swallow(Key key) => Keys.Swallow((int)key);

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void SetTouch(int fingerId, Vector2 position) => fingerEvents.Add(new Touch(fingerId, position, default, TouchPhase.Moved));

    public void LiftTouch(int fingerId, bool canceled = false) =>
        fingerEvents.Add(new Touch(fingerId, default, default, canceled ? TouchPhase.Canceled : TouchPhase.Ended));

    internal void BeginFrame()
    {
        Keys.BeginFrame(HasFocus);
        Buttons.BeginFrame(HasFocus);
        (MousePosition, MouseDelta, Wheel) = (nextPosition, nextDelta, nextWheel);
        (nextDelta, nextWheel) = (default, 0);
    }

    internal void ReadFingers()
    {
        Touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        }

        int kept = 0;
        for (int i = 0; i < fingerEvents.Count; i++)
        {
            if (!Apply(fingerEvents[i]))
            {
                fingerEvents[kept++] = fingerEvents[i];
            }
        }

        fingerEvents.RemoveRange(kept, fingerEvents.Count - kept);
    }

    /// <summary>False if the event must wait, because its finger began or ended in this very frame.</summary>
    private bool Apply(Touch change)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.FingerId != change.FingerId)
            {
                continue;
            }

            if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
            {
                return false;
            }

            if (change.Phase != TouchPhase.Moved)
            {
                Touches[i] = touch with { Phase = change.Phase };
            }
            else if (change.Position != touch.Position)
            {
                Touches[i] = change with { Delta = touch.Delta + change.Position - touch.Position };
            }

            return true;
        }

        if (change.Phase == TouchPhase.Moved)
        {
            Touches.Add(change with { Phase = TouchPhase.Began });
        }

        return true;
    }
}
