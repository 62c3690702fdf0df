namespace Vorlax;

/// <summary>An author's marker of a path point in a scene. Missions carry their paths as <see cref="NPCPathPoint"/> records.</summary>
public class NpcPathPoint : Component
{
    public NPCSTATE arriveState;
    public int arriveDialogId = -1;
    public SceneObject? enemySpawnTrigger;
    public List<NPCSTATE> leaveState = [];
    public int leaveDialogId = -1;
    public int relativeMissionID = -1;
}
