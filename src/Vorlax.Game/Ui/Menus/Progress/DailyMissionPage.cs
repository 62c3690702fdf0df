namespace Vorlax;

/// <summary>Today's missions, as a row of cards.</summary>
public sealed class DailyMissionPage : RewardPage
{
    private const float FadeSeconds = 0.5f;
    private const float CardPitch = 270;
    private static readonly Vector2 EmptyRowSize = new(20, 380);

    public UiGroup Content = null!;
    public SceneObject MissionRoot = null!;
    public Label TitleName = null!;

    private List<DailyMission> MissionList = [];

    public List<DailyMissionChild> MissionChildren { get; } = [];

    public override void Show()
    {
        base.Show();
        FadeIn(Content, FadeSeconds);
    }

    public override void Refresh()
    {
        TitleName.Text = Localize("DAILY_MISSION");

        // The list is renewed each day and once in the first chapter, so its length changes while the page lives.
        MissionList = DailyMissionSystem.GetCurrentMissions();
        while (MissionChildren.Count < MissionList.Count)
        {
            MissionChildren.Add(PageParts.Make<DailyMissionChild>("UI/DailyMissionChild", MissionRoot));
        }

        MissionRoot.Rect.Size = EmptyRowSize + new Vector2(CardPitch * MissionList.Count, 0);
        for (int i = 0; i < MissionChildren.Count; i++)
        {
            MissionChildren[i].Owner.SetActive(i < MissionList.Count);
            if (i < MissionList.Count)
            {
                MissionChildren[i].Refresh(MissionList[i]);
            }
        }
    }
}
