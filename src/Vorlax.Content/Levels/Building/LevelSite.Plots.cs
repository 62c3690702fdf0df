namespace Vorlax.Content.Levels;

// The chain of plots and missions. There is always one plot being written, with a cursor in its time.
internal sealed partial class LevelSite
{
    /// <summary>The breath between one mission's end and the next one's start.</summary>
    private const float ShortestPlot = 0.6f;
    private const float ShortestEnding = 1.5f;

    private readonly List<SceneObject> shownWithNextMission = [];
    private GamePlot plot;
    private float talkEnds;
    private bool stopSpawnersAfterMission;

    /// <summary>Seconds into the plot being written.</summary>
    public float Time { get; set; }

    /// <summary>Whether the plot being written is the level's first.</summary>
    public bool IsAtStart => plot.PlotCollider != null;

    public static PlotAction Show(SceneObject target) => new() { Type = PlotActionType.显隐, TargetObject = target, Display = true };

    /// <summary>Adds an action at the cursor, or some seconds after it. One that lasts no time is left to run out by itself.</summary>
    public void Cue(PlotAction action, float lasting = 0, float after = 0)
    {
        const float never = -1f;
        action.BeginTime = Time + after;
        action.EndedTime = lasting > 0 ? action.BeginTime + lasting : never;
        plot.ActionList.Add(action);
    }

    public void WaitForSilence() => Time = Math.Max(Time, talkEnds);

    public void Say(int dialogueTag, float seconds)
    {
        WaitForSilence();
        Cue(new PlotAction { Type = PlotActionType.对话, DialogueTag = dialogueTag });
        talkEnds = Time + seconds;
    }

    /// <summary>A pausing cut through black. The cursor moves on to when the battle's camera and HUD are back.</summary>
    public void Cut(Animator cameras, float seconds, SceneObject? returnTo = null)
    {
        Cue(CutTo(cameras, returnTo), lasting: seconds);
        Time += seconds + PlotAction.CutFadeSeconds + PlotAction.Window * 2;
    }

    /// <summary>A cut that never gives the picture back.</summary>
    public void CutForGood(Animator cameras) => Cue(CutTo(cameras, null));

    /// <param name="stopAfterwards">The object sets a spawner off, which must not run on after that mission.</param>
    public void ShowWithNextMission(SceneObject target, bool stopAfterwards = false)
    {
        shownWithNextMission.Add(target);
        stopSpawnersAfterMission |= stopAfterwards;
    }

    /// <summary>Ends the plot with the start of a mission, and opens the plot that its completion shows.</summary>
    public void Begin(Mission mission)
    {
        Time = Math.Max(Time, ShortestPlot);
        shownWithNextMission.ForEach(target => Cue(Show(target)));
        shownWithNextMission.Clear();
        plot.isTriggerMission = true;
        plot.MissionID = mission.mID;
        ClosePlot();
        scene.Missions.missions.Add(InThisLevel(mission));

        plot = AddPlot(mission.mID);
        mission.plotID = plot.ID;
        Time = 0;
        talkEnds = 0;
        if (stopSpawnersAfterMission)
        {
            stopSpawnersAfterMission = false;
            Cue(new PlotAction { Type = PlotActionType.禁用触发器 });
        }
    }

    public void Win()
    {
        Time = Math.Max(Math.Max(Time, talkEnds), ShortestEnding);
        Cue(new PlotAction { Type = PlotActionType.关卡结束 });
        ClosePlot();
    }

    private static PlotAction CutTo(Animator cameras, SceneObject? returnTo) =>
        new() { Type = PlotActionType.动画, isCamera = true, PlotAnimator = cameras, ActionName = Shots.ClipName, TargetPoint = returnTo };

    private void ClosePlot() =>
        plot.TotalTime = plot.ActionList.Select(action => Math.Max(action.BeginTime, action.EndedTime)).Append(Time).Max();

    private GamePlot AddPlot(int plotId)
    {
        var holder = scene.Plots.Owner.AddChild($"Plot {plotId}");
        holder.SetActive(false);
        var added = holder.Add(new GamePlot { ID = plotId });
        InThisLevel(added.bindLevelInfo);
        scene.Plots.Plots.Add(added);
        return added;
    }
}
