/*
 * Plays one step of the intro between two times on the plot's clock. Enabling the object sets it
 * to waiting; OnUpdate then moves it to started and to ended as PlotTimer passes StartTime and
 * EndTime. The type decides what starting does: open a dialogue, switch an object on or off, or
 * play an animation.
 */
namespace RacingMode;

public enum RacingPlotType
{
    Dialogue,
    Action,
    Visible,
}

/// <summary>One timed step of the intro. Its object is inactive until the plot starts.</summary>
public sealed class RacingPlotAction : Component
{
    private const int PlotDialogue = 2;
    private const int Waiting = 0;
    private const int Started = 1;
    private const int Ended = 2;

    public RacingPlotType Type;
    public float StartTime;
    public float EndTime;
    public int DialogueTag;
    public Animator? PlotAnimator;
    public string ActionName = "";

    /// <summary>A camera keeps its last pose; an actor goes back to "Idle".</summary>
    public bool isCamera;
    public SceneObject? TargetObject;
    public bool isVisible;
    public int ActionState;

    public void DoAction()
    {
        ActionState = Started;
        switch (Type)
        {
            case RacingPlotType.Dialogue:
                UiManager.Instance.ShowDialogue(PlotDialogue, DialogueTag, 0);
                break;
            case RacingPlotType.Visible:
                TargetObject.OrNull()?.SetActive(isVisible);
                break;
            default:
                PlotAnimator.OrNull()?.Play(ActionName);
                break;
        }
    }

    public void EndAction()
    {
        ActionState = Ended;
        // Only an actor's animation is undone at the end; a Visible step leaves its object as it
        // set it.
        if (Type == RacingPlotType.Action && !isCamera)
        {
            PlotAnimator.OrNull()?.Play("Idle");
        }
    }

    protected override void OnEnable() => ActionState = Waiting;

    protected override void OnUpdate()
    {
        // The plot must exist by now, which holds when ShowPlot is what enabled this object.
        float time = RacingPlot.Instace!.PlotTimer;
        if (ActionState == Waiting && time > StartTime)
        {
            DoAction();
        }

        // Not an else, so a step shorter than a frame still starts and ends: with times 1 and
        // 1.01, a frame at 1.02 does both.
        if (ActionState == Started && time > EndTime)
        {
            EndAction();
        }
    }
}
