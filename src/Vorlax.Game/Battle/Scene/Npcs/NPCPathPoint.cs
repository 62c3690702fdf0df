namespace Vorlax;

/// <summary>One stop on the path of an escorted NPC.</summary>
public class NPCPathPoint
{
    public SceneObject trans = null!;
    public NPCSTATE arriveState = NPCSTATE.NONE;
    public int arrivePlot = GamePlotManager.NoPlot;

    /// <summary>How the NPC comes here: walking or running.</summary>
    public NPCSTATE moveAction = NPCSTATE.NONE;
    public int leavePlot = GamePlotManager.NoPlot;

    /// <summary>The volume that the player enters to send the NPC on from here.</summary>
    public NPCTrigger? activeCollider;

    /// <summary>The NPC goes on from here without waiting for the player.</summary>
    public bool autoActive;
    public bool submitMission;
}
