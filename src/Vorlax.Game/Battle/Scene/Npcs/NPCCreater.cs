namespace Vorlax;

/// <summary>Places a level's mission NPC: at set-up, or when a plot switches this object on.</summary>
public class NPCCreater : SceneBindAble
{
    public const string path = "MissionItems/";

    public NPCSTATE startState;
    public int startPlotID = GamePlotManager.NoPlot;

    /// <summary>The volume that wakes the NPC.</summary>
    public NPCTrigger? startTrigger;
    public NPCSTATE moveState;
    public string npcPrefabName = "";

    private SceneNPC? npc;
    private bool canUse;
    private bool hasCreated;

    public SceneNPC? GetNpc() => npc;

    public override void DoActive(int levelIndex)
    {
        canUse = CanUse(levelIndex);
        if (Owner.ActiveInHierarchy)
        {
            CreateOnce();
        }
    }

    protected override void OnEnable() => CreateOnce();

    private void CreateOnce()
    {
        if (hasCreated || !canUse)
        {
            return;
        }

        hasCreated = true;
        npc = Assets.Load<Template>(path + npcPrefabName)!.Instantiate(Owner.Position, Owner.Rotation).Require<SceneNPC>();
        npc.Init(this);
    }
}
