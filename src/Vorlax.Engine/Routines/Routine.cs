/*
 * Steps an enumerator and keeps what its latest wait asked for, which decides when the next step
 * is due. It is over once stopped, once its steps run out or throw, or once the owner's epoch
 * differs from the one recorded at the start.
 */
namespace Vorlax.Engine.Routines;

/// <summary>A sequence of steps that is spread over frames.</summary>
public sealed class Routine : IPending
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;
    private Wait wait;
    private int waitFrame;
    private double gameDeadline;
    private double realDeadline;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, epoch) = (owner, steps, owner.RoutineEpoch);

    public bool IsDone => ended || epoch != owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal bool IsDue(ClockState time, bool endOfFrame)
    {
        if (IsDone || endOfFrame != wait.AtEndOfFrame)
        {
            return false;
        }

        // A deadline the wait did not set equals the time it began, so it passes, and no Work
        // counts as done. Seconds(0.5) begun at 10 is due from 10.5.
        return endOfFrame
            || (time.Frame > waitFrame && time.Scaled >= gameDeadline && time.Real >= realDeadline && wait.Work?.IsDone != false);
    }

    internal void Advance(ClockState time)
    {
        try
        {
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
            return;
        }

        wait = steps.Current;
        waitFrame = time.Frame;
        gameDeadline = time.Scaled + wait.GameTime;
        realDeadline = time.Real + wait.RealTime;
    }
}
