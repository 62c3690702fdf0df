namespace Vorlax.Engine.Inputs;

/// <summary>Up to 64 keys or buttons. Each changes at most once a frame, so a tap shorter than a frame is still seen.</summary>
internal sealed class SwitchBank
{
    private readonly Queue<(int Index, bool Down)> events = new();
    private ulong now;
    private ulong before;

    public bool IsDown(int index) => (now >> index & 1) != 0;

    public bool Pressed(int index) => ((now & ~before) >> index & 1) != 0;

    public bool Released(int index) => ((before & ~now) >> index & 1) != 0;

    public void Set(int index, bool down) => events.Enqueue((index, down));

    /// <summary>Makes a switch read as if nobody had touched it.</summary>
    public void Swallow(int index)
    {
        now &= ~(1UL << index);
        before &= ~(1UL << index);
    }

    public void BeginFrame(bool hasFocus)
    {
        before = now;
        if (!hasFocus)
        {
            events.Clear();
            now = 0;
        }

        // A second change of one switch waits for the next frame, with all that follows it for that switch alone.
        ulong waiting = 0;
        for (int left = events.Count; left > 0; left--)
        {
            (int index, bool down) = events.Dequeue();
            ulong bit = 1UL << index;
            waiting |= down != IsDown(index) ? (now ^ before) & bit : 0;
            if ((waiting & bit) != 0)
            {
                events.Enqueue((index, down));
            }
            else
            {
                now = down ? now | bit : now & ~bit;
            }
        }
    }
}
