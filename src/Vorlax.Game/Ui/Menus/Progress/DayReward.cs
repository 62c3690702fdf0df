/*
 * Draws the current daily task each time the widget is enabled, and has no redraw of its own in
 * between. Onclick explains the task held in curDaliy, while ShowReward looks the task up again
 * and pays it out.
 */
namespace Vorlax;

/// <summary>A widget for the one current daily task. While there is none, it keeps what its template gave it.</summary>
public sealed class DayReward : Component
{
    public Label DayTaskName = null!;
    public Slider DayTaskSlider = null!;
    public Label DayTaskProcessTxt = null!;
    public Image DayTaskRewardIcon = null!;
    public Label DayTaskRewardNum = null!;

    private DailyMission? curDaliy;

    public void Onclick()
    {
        Rewards.PlayConfirm();
        if (curDaliy != null)
        {
            UiManager.Instance.ShowDayTaskMessage(Texts.Get(curDaliy.Describe));
        }
    }

    public void ShowReward()
    {
        // The task may have changed since the widget was enabled, so it is fetched again; Onclick
        // then describes this newer one, or does nothing if it is null.
        curDaliy = DailyMissionSystem.GetCurrentDailyMission();
        if (curDaliy != null)
        {
            ItemDataManager.CollectItem(curDaliy.AwardID[0], curDaliy.AwardCount[0]);
            UiManager.Instance.ShowAward(curDaliy.AwardID, curDaliy.AwardCount, Texts.Get("Day_Reward"));
        }
    }

    protected override void OnEnable()
    {
        curDaliy = DailyMissionSystem.GetCurrentDailyMission();
        if (curDaliy == null)
        {
            return;
        }

        DayTaskName.Text = Texts.Get(curDaliy.Describe);
        // The maximum goes first, so that the value is set against this task's range and not the
        // previous one's.
        DayTaskSlider.Max = curDaliy.TargetValue;
        DayTaskSlider.Value = curDaliy.CurrentValue;
        DayTaskProcessTxt.Text = Rewards.Share(curDaliy.CurrentValue, curDaliy.TargetValue);
        DayTaskRewardIcon.Sprite = ItemIcons.Of(curDaliy.AwardID[0]);
        DayTaskRewardNum.Text = "X" + curDaliy.AwardCount[0].ToText();
    }
}
