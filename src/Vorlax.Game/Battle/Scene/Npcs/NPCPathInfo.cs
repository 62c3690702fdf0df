namespace Vorlax;

/// <summary>An author's record of a whole NPC path.</summary>
public class NPCPathInfo
{
    public NPCSTATE startState;
    public int startPlotID = GamePlotManager.NoPlot;
    public NPCTrigger? startTrigger;
    public NPCSTATE moveState;
    public List<NPCPathPoint> pathPoint = [];
    public bool showInEditor;
}
