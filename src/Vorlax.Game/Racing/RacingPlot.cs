/*
 * Runs the intro's clock and hands over to the race when it ends. ShowPlot resets the clock and
 * enables the action objects, which read PlotTimer themselves to start and end. OnUpdate advances
 * the clock to TotalTime, then switches off the camera, invokes the callback and deactivates the
 * plot.
 */
namespace RacingMode;

/// <summary>The intro of a race: a clock by which its actions run, under a camera of its own.</summary>
public sealed class RacingPlot : Component
{
    public List<RacingPlotAction> Actions = [];
    public Camera PlotCamera = null!;
    public float TotalTime;
    public float PlotTimer;

    private Action? CallBack;
    private bool isPlot;

    /// <summary>The plot of the loaded scene.</summary>
    public static RacingPlot? Instace => World.State<Current>().Plot;

    public void ShowPlot(Action callback)
    {
        PlotTimer = 0;
        isPlot = true;
        PlotCamera.Owner.SetActive(true);
        // Enabling an action sets it back to waiting, so the clock is reset beforehand.
        ShowActions();
        CallBack = callback;
    }

    public void ShowActions() => Actions.ForEach(action => action.Owner.SetActive(true));

    protected override void OnCreate() => World.State<Current>().Plot = this;

    protected override void OnUpdate()
    {
        if (!isPlot)
        {
            return;
        }

        if (TotalTime > PlotTimer)
        {
            PlotTimer += Clock.DeltaTime;
            return;
        }

        isPlot = false;
        // Drops the last frame's overshoot: a total of 5 reached at 5.02 is set back to 5.
        PlotTimer = TotalTime;
        PlotCamera.Owner.SetActive(false);
        CallBack?.Invoke();
        Owner.SetActive(false);
    }

    private sealed class Current
    {
        public RacingPlot? Plot;
    }
}
