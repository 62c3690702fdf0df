/*
 * Plays the states of one animation layer: it picks transitions, moves time on, sends clip events
 * and cross-fades between states. Choose only records an open transition in Chosen; the change
 * itself is a call to Switch, which Advance also reaches by itself when an exit time comes due.
 * Switch puts the new state at the front of a small pool of reused runs and leaves its OnEnter to
 * the next step of Advance. Behaviours and event handlers may change the state while a loop is
 * running, so entered and generation are kept up to date around those calls.
 */
namespace Vorlax.Engine.Animation;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer
{
    /// <summary>
    /// Counts the current run too, so at most three states fade out at once; a further fade drops
    /// the oldest.
    /// </summary>
    private const int MostRuns = 4;

    // Bounds a chain of states that end at once, or a very long frame over very short states.
    private const int MostStepsPerFrame = 32;

    private readonly Animator animator;
    private readonly AnimatorController controller;
    private readonly int index;
    /// <summary>
    /// Read in place on each step, and written where an exit transition uses up its triggers.
    /// </summary>
    private readonly float[] values;
    private readonly StateRun[] runs = new StateRun[MostRuns];
    private float fadeSeconds;
    private bool entered;

    // Grows with every change of state, so that a loop can tell that the code it called has changed it.
    private int generation;

    public LayerPlayer(Animator animator, AnimatorController controller, int index, float[] values)
    {
        this.animator = animator;
        this.controller = controller;
        this.index = index;
        this.values = values;
        Layer = controller.Layers[index];
        Weight = Layer.Weight;
        // The outer array follows Layer.States and is looked up by a state's Index, so the two
        // orders must agree.
        Behaviours = [.. Layer.States.Select(state => state.Behaviours.Select(make => make()).ToArray())];
        for (int i = 0; i < MostRuns; i++)
        {
            runs[i] = new StateRun(values.Length);
        }

        Reset();
    }

    public AnimatorLayer Layer { get; }

    public StateBehaviour[][] Behaviours { get; }

    public float Weight { get; set; }

    public StateRun Current => runs[0];

    public int RunCount { get; private set; }

    /// <summary>The current state first, then those still fading out.</summary>
    public ReadOnlySpan<StateRun> Runs => runs.AsSpan(0, RunCount);

    /// <summary>The transition chosen for this frame. All layers choose before any of them uses up a trigger.</summary>
    public Transition? Chosen { get; private set; }

    public void Reset()
    {
        // Cleared first so that Switch sends no OnExit; with no fade it also drops the runs still
        // fading.
        entered = false;
        Chosen = null;
        Switch(Layer.States[0], 0f, 0f);
    }

    public void Choose()
    {
        Chosen = null;
        // Transitions from any state come before the state's own, and the first open one wins, so
        // list order is priority.
        if (Current.State.HeedsAnyState)
        {
            foreach (var transition in Layer.AnyState)
            {
                // Without the target check, a condition that stays true would restart its own
                // target on every frame.
                if ((transition.Restarts || transition.Target != Current.State) && transition.IsOpen(values))
                {
                    Chosen = transition;
                    return;
                }
            }
        }

        foreach (var transition in Current.State.Transitions)
        {
            // Those with an exit time are left to TakeDueExit.
            if (transition.ExitTime == null && transition.IsOpen(values))
            {
                Chosen = transition;
                return;
            }
        }
    }

    public void Switch(AnimatorState state, float fade, float time)
    {
        if (entered)
        {
            // Cleared before the calls, so a Switch made inside OnExit does not send OnExit again.
            entered = false;
            var left = Current.Info;
            foreach (var behaviour in Behaviours[Current.State.Index])
            {
                behaviour.OnExit(animator, left, index);
            }
        }

        generation++;
        // The last run is recycled as the current one: A B C D becomes D A B C, with D begun anew.
        var reused = runs[^1];
        Array.Copy(runs, 0, runs, 1, MostRuns - 1);
        runs[0] = reused;
        reused.Begin(state, time, values);
        fadeSeconds = fade;
        reused.Weight = fade > 0f ? 0f : 1f;
        RunCount = fade > 0f ? Math.Min(RunCount + 1, MostRuns) : 1;
    }

    /// <summary>Plays on by some seconds, sending events and following exit times, and returns the root motion.</summary>
    public Vector3 Advance(float seconds)
    {
        var fadingTravel = Vector3.Zero;
        // Runs fading out keep the mix they had when they were left. They still move and travel,
        // but send no events and follow no exits.
        for (int i = 1; i < RunCount; i++)
        {
            var fading = runs[i];
            fadingTravel += fading.RunTo(fading.Time + seconds * fading.Rate(values)) * fading.Weight;
        }

        var travel = Vector3.Zero;
        float left = seconds;
        for (int step = 0; step < MostStepsPerFrame && animator.IsRunning; step++)
        {
            Enter();
            left = RunToNextExit(left, ref travel);
            // A switch at the very end of the frame leaves no time but a state not yet entered, so
            // one more step runs to enter it.
            if (left <= 0f && entered)
            {
                break;
            }
        }

        if (entered)
        {
            foreach (var behaviour in Behaviours[Current.State.Index])
            {
                behaviour.OnUpdate(animator, Current.Info, index);
            }
        }

        FadeIn(seconds);
        return travel + fadingTravel;
    }

    private void Enter()
    {
        if (entered)
        {
            // Follows the live parameters, but unlike Latch leaves the values saved at entry
            // alone, so a Pick keeps its choice.
            Current.Mix(values);
            return;
        }

        entered = true;
        // Switch has latched already, but parameters may have changed since then.
        Current.Latch(values);
        foreach (var behaviour in Behaviours[Current.State.Index])
        {
            behaviour.OnEnter(animator, Current.Info, index);
        }
    }

    // Stopping at each exit time keeps events and conditions in their true order however long the frame is.
    private float RunToNextExit(float seconds, ref Vector3 travel)
    {
        var run = Current;
        float rate = run.Rate(values);
        if (seconds <= 0f || rate <= 0f)
        {
            return 0f;
        }

        float from = run.Time;
        // Run time counts passes, not seconds. At rate 2, from 0.8 with 0.3 s to go, the goal is
        // 1.4; an exit at 1 stops the run there, and (1.4 - 1) / 2 = 0.2 s are handed back.
        float goal = from + seconds * rate;
        float stop = goal;
        foreach (var transition in run.State.Transitions)
        {
            float exit = NextExit(transition, from);
            if (exit > from)
            {
                stop = MathF.Min(stop, exit);
            }
        }

        int before = generation;
        travel += run.RunTo(stop) * run.Weight;
        SendEvents(run.Lead, from, stop);
        // If an event handler has switched already, Current is another state and from and stop no
        // longer apply to it.
        if (generation == before)
        {
            TakeDueExit(from, stop);
        }

        return (goal - stop) / rate;
    }

    private void TakeDueExit(float from, float now)
    {
        foreach (var transition in Current.State.Transitions)
        {
            // The exit time of a clip that does not loop stays due once passed, so a later step
            // can still take the transition when its conditions come to hold.
            if (NextExit(transition, from) <= now && transition.IsOpen(values))
            {
                transition.ConsumeTriggers(controller, values);
                Switch(transition.Target, transition.Fade, 0f);
                return;
            }
        }
    }

    private float NextExit(Transition transition, float time)
    {
        if (transition.ExitTime is not float exit)
        {
            return float.PositiveInfinity;
        }

        if (exit > 1f || !Current.Lead.Loops)
        {
            return exit;
        }

        // In a loop, exit 0.75 falls at 2.75 seen from 2.5, and at 3.75 seen from 2.75 itself, so
        // a stop just made is not found again.
        float inThisPass = MathF.Floor(time) + exit;
        return inThisPass > time ? inThisPass : inThisPass + 1f;
    }

    private void SendEvents(Clip clip, float from, float to)
    {
        int before = generation;
        // A loop going from 1.9 to 2.1 looks at passes 1 and 2 and finds events at phases 0.95 and
        // 0.05. Without looping only pass 0 counts, so later passes send nothing.
        int firstPass = clip.Loops ? (int)from : 0;
        int lastPass = clip.Loops ? (int)to : 0;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in clip.Events)
            {
                // An event on the first frame belongs to the pass it opens, not to the one that has just ended.
                float time = pass + clipEvent.Phase;
                bool due = clipEvent.Phase == 0f ? time >= from && time < to : time > from && time <= to;
                if (due && generation == before && animator.IsRunning)
                {
                    animator.Send(clipEvent);
                }
            }
        }
    }

    private void FadeIn(float seconds)
    {
        if (RunCount == 1)
        {
            return;
        }

        // The divisor is above zero here, because more than one run is left only after a Switch
        // with a fade.
        Current.Weight = MathF.Min(Current.Weight + seconds / fadeSeconds, 1f);
        float others = 0f;
        for (int i = 1; i < RunCount; i++)
        {
            others += runs[i].Weight;
        }

        if (Current.Weight >= 1f || others <= 0f)
        {
            Current.Weight = 1f;
            RunCount = 1;
        }

        for (int i = 1; i < RunCount; i++)
        {
            // Older runs share what the current one leaves, in their old proportions, so the
            // weights sum to 1 even after a run was dropped. With the current one at 0.25, a
            // single older run gets 0.75.
            runs[i].Weight *= (1f - Current.Weight) / others;
        }
    }
}
