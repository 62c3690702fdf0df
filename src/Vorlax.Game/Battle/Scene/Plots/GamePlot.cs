/*
 * Runs a list of PlotActions against its own clock. DoPlot switches the object on, rewinds the
 * actions and subscribes them to both events; OnUpdate then passes them the plot time each frame
 * until TotalTime is exceeded. Finish calls the starter's callback, may activate a mission, and
 * switches the object off again.
 */
namespace Vorlax;

/// <summary>A timed cut-scene. It is started by its volume, a completed mission or the NPC, and may activate the next mission.</summary>
public class GamePlot : Component, IBindAble
{
    public int ID;
    public List<PlotAction> ActionList = [];
    public float TotalTime = 60;
    public Action? EndedAction;
    public bool isTriggerMission;
    public int MissionID;
    public BoxCollider? PlotCollider;
    public BindLevel bindLevelInfo = new();
    /// <summary>
    /// GamePlotEvent is a mutable struct: a readonly field or a copy would lose the listeners added
    /// to it.
    /// </summary>
    public GamePlotEvent OnPlotBegin;
    public GamePlotEvent OnPlotEnded;

    /// <summary>The plot is running.</summary>
    public bool isPlot;

    private float current;

    public BindLevel GetBindInfo() => bindLevelInfo;

    public bool CanUse(int levelIndex) => bindLevelInfo.GetEnable(levelIndex);

    public void DoPlot(Action? onEnded)
    {
        Owner.SetActive(true);
        // A plot restarted while it runs would otherwise subscribe its actions twice.
        RemoveListener();
        foreach (var action in ActionList)
        {
            if (action.Type == PlotActionType.关卡结束)
            {
                // Set at the start of the plot, not at the action's time: SceneNPC.OnHit takes
                // hits only in GamePlaying, so the ally cannot die and lose the battle during the
                // winning plot.
                GameApp.Battle.PlayingState = PlayingState.WaitForEnd;
            }

            action.Rewind();
            OnPlotBegin.AddListener(action.OnActionBegin);
            OnPlotEnded.AddListener(action.OnActionEnded);
        }

        current = 0;
        isPlot = true;
        UiManager.Instance.CanBack = false;
        // Replaces the earlier callback, even with null.
        EndedAction = onEnded;
    }

    public void RemoveListener()
    {
        foreach (var action in ActionList)
        {
            OnPlotBegin.RemoveListener(action.OnActionBegin);
            OnPlotEnded.RemoveListener(action.OnActionEnded);
        }
    }

    protected override void OnUpdate()
    {
        if (!isPlot)
        {
            return;
        }

        RunActions(current);
        current += Clock.DeltaTime;
        if (current > TotalTime)
        {
            // A long last frame must not swallow what was due in it.
            RunActions(TotalTime);
            Finish();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == TagName.PLAYER && PlotCollider != null)
        {
            GameApp.Battle.gamePlotManager.ShowPlot(ID);
            PlotCollider.Enabled = false;
        }
    }

    /// <summary>
    /// Begin comes first, so an action whose begin and end fall in one frame still does both.
    /// OnActionEnded also stores the time that the next frame's checks start from, so it has to
    /// come last.
    /// </summary>
    private void RunActions(float time)
    {
        OnPlotBegin.TriggerEvent(time);
        OnPlotEnded.TriggerEvent(time);
    }

    private void Finish()
    {
        current = 0;
        // Cleared before the callback and the mission, so that neither finds this plot still
        // counted as running.
        isPlot = false;
        UiManager.Instance.CanBack = true;
        EndedAction?.Invoke();
        if (isTriggerMission)
        {
            GameApp.Battle.sceneMissions.ActiveMission(MissionID);
        }

        RemoveListener();
        Owner.SetActive(false);
    }
}
