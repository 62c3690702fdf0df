namespace Vorlax;

/// <summary>The plots of a level scene, started by id.</summary>
public class GamePlotManager : Component
{
    public const string ObjectName = "GamePlots";
    public const int NoPlot = -1;

    private const int SoughtDialogue = 5007;

    public List<GamePlot> Plots = [];

    /// <summary>Whether any plot is running.</summary>
    public bool isPlot => Plots.Exists(static plot => plot.isPlot);

    /// <summary>Whether a running plot holds a dialogue.</summary>
    public bool CanPause =>
        Plots.Exists(static plot => plot.isPlot && plot.ActionList.Exists(static action => action.Type == PlotActionType.对话));

    public void ShowPlot(int id, Action? onEnded = null)
    {
        if (id == NoPlot)
        {
            return;
        }

        if (GetGamePlot(id).OrNull() is { } plot)
        {
            plot.DoPlot(onEnded);
        }
        else
        {
            Log.Info("剧情ID不匹配");
        }
    }

    public GamePlot? GetGamePlot(int id) => Plots.Find(plot => plot.ID == id);

    public void SetPlotEnableByLevel(int levelIndex) => Plots.ForEach(plot => plot.Owner.SetActive(plot.CanUse(levelIndex)));

    /// <summary>An author's aid: logs the plots that open one particular dialogue.</summary>
    public void Test()
    {
        foreach (var plot in Plots)
        {
            if (plot.ActionList.Exists(action => action is { Type: PlotActionType.对话, DialogueTag: SoughtDialogue }))
            {
                Log.Error(plot.Owner.Name);
            }
        }
    }
}
