/*
 * Turns a trigger volume into one step of the current mission's item chain. SceneMissions calls
 * Init when it creates the item and switches it on when it becomes the target. Entering then
 * completes the step at once, or starts a count that OnUpdate runs to stayDuration; both ways end
 * in DoTriggerItem, which hands control back to SceneMissions.
 */
namespace Vorlax;

/// <summary>A thing to pick up, or a place to reach or hold: a trigger volume that moves the mission on.</summary>
public class SceneMissionItem : Component
{
    public bool forceStay;
    public float stayDuration;

    /// <summary>Shown from the mission's start, and not only once it is the target.</summary>
    public bool alwaysShow;
    public MissionItemType type;

    protected GameScene gameScene = null!;

    private float countTime;
    private bool startCount;
    private MissionItemInfo itemInfo = null!;

    public virtual SceneMissionItem Init(MissionItemInfo info)
    {
        gameScene = GameApp.Battle;
        itemInfo = info;
        // The parent comes first, because the local values below are relative to it.
        Owner.SetParent(gameScene.sceneMissions.Owner);
        Owner.LocalPosition = info.localPos;
        Owner.LocalScale = info.localScale;
        Owner.LocalEulerAngles = info.localRotation;
        return this;
    }

    public virtual void DoTriggerItem()
    {
        // A submit point is used again for the next delivery.
        countTime = 0;
        startCount = false;
        Owner.SetActive(false);
        // Going to the submit point does not advance curAmount; the submit point's own trigger
        // does. With two deliveries, the count goes from 0 to 1 at the first hand-in, and 2
        // completes a targetAmount of 2.
        if (itemInfo.needSubmit)
        {
            gameScene.sceneMissions.ChangeMissionTargetToSubmit();
        }
        else
        {
            gameScene.sceneMissions.ChangeMissionTargetToNext(first: false);
        }

        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.MISSION_ITEM_PERCENT, 0, 0);
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.TRIGGER_MISSIONITEM);
    }

    public virtual void Delete()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!startCount || countTime >= itemInfo.stayDuration || gameScene.PlayingState != PlayingState.GamePlaying)
        {
            return;
        }

        countTime += Clock.DeltaTime;
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.MISSION_ITEM_PERCENT, countTime, itemInfo.stayDuration);
        if (countTime >= itemInfo.stayDuration)
        {
            DoTriggerItem();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.ON_MISSIONITEM);
        if (itemInfo.forceStay)
        {
            startCount = true;
        }
        else
        {
            DoTriggerItem();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The seconds gathered are kept: leaving after 3 of 5 leaves 2 to stay on return.
        startCount = false;
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.EXIT_MISSIONITEM);
    }
}
