/*
 * Drives routines and delayed calls from two passes a frame. Resume runs the delayed calls that
 * have come due and then the routines on ordinary waits; ResumeAtEndOfFrame runs those waiting for
 * the frame's end, then drops the finished ones.
 */
namespace Vorlax.Engine.Routines;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInHierarchy || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        // The first step runs at once, inside Start, not on the next pass.
        routine.Advance(World.Current.Time);
        return routine;
    }

    public void Delay(Entity owner, float seconds, Action action) =>
        calls.Add(new DelayedCall(owner, World.Current.Time.Scaled + seconds, action));

    public void Resume()
    {
        RunDelayedCalls();
        Resume(endOfFrame: false);
    }

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool endOfFrame)
    {
        var time = World.Current.Time;
        // The count is taken beforehand, so a routine started by another's step waits for a later
        // pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(time, endOfFrame))
            {
                routines[i].Advance(time);
            }
        }
    }

    private void RunDelayedCalls()
    {
        double now = World.Current.Time.Scaled;
        int count = calls.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Owner.IsDestroyed)
            {
                continue;
            }

            if (now >= call.Time)
            {
                Log.Guard(call.Action);
            }
            else
            {
                calls[kept++] = call;
            }
        }

        // Closes the gap but keeps calls that actions added meanwhile: of three calls with one
        // run, kept is 2, and a new one at index 3 moves to 2.
        calls.RemoveRange(kept, count - kept);
    }

    private readonly record struct DelayedCall(Entity Owner, double Time, Action Action);
}
