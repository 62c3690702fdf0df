namespace Vorlax.Legacy;

/// <summary>Shows a red dot while a daily box is ready to be taken.</summary>
public sealed class DayMissionPointLogic : Component
{
    public SceneObject redPoint = null!;

    public void RefreshRedPoint(bool show) => redPoint.SetActive(show);

    protected override void OnCreate()
    {
        DailyTaskMgr.Instance.RefreshDayMissionBtn = RefreshRedPoint;
        RefreshRedPoint(DailyTaskMgr.Instance.GetHasReadyBox());
    }

    protected override void OnDestroy() => DailyTaskMgr.Existing.OrNull()?.RefreshDayMissionBtn = null;
}
