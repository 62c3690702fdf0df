/*
 * Draws a mission and acts on its button according to the mission's state. Refresh works out the
 * rewards into ids and counts, which DrawAward shows and TakeReward later collects, so Refresh
 * must have run before a click. While the mission is pending, GoTo shares, plays a video or leaves
 * for another page; once it is ready, TakeReward pays out. Both the payouts and the callbacks end
 * by redrawing the whole mission page.
 */
namespace Vorlax;

/// <summary>One daily mission's card. Its button leads to where the mission is played, or takes the reward.</summary>
public sealed class DailyMissionChild : Component
{
    private const float BonusPerChapter = 0.1f;
    private const int ShareDiamonds = 20;
    private const int VideoDiamonds = 10;

    /// <summary>The items that stand for a random weapon fragment: of any quality, then of qualities 1 to 5.</summary>
    private const int AnyFragment = 520;
    private const int BestFragment = 525;

    public Label Describe = null!;
    public Label Progress = null!;
    public Slider ProgressBar = null!;
    public Image Picture = null!;

    /// <summary>By <see cref="DailyMissionType"/>.</summary>
    public Sprite[] Pictures = [];
    public SceneObject Award01 = null!;
    public Image AwardImage01 = null!;
    public Label AwardText01 = null!;
    public SceneObject Award02 = null!;
    public Image AwardImage02 = null!;
    public Label AwardText02 = null!;
    public Button FunctionButton = null!;
    public Image ButtonImage = null!;
    public Label ButtonName = null!;
    public Image VedioIcon = null!;

    /// <summary>The button's face for going to the mission, and for taking its reward.</summary>
    public Sprite[] ButtonState = [];

    private DailyMission? _mission;
    /// <summary>
    /// Working copies of the rewards, matched by index. TakeReward overwrites entries here, which
    /// leaves the mission's own lists untouched.
    /// </summary>
    private int[] ids = [];
    private int[] counts = [];

    public DailyMission? Mission => _mission;

    private static UiManager Manager => UiManager.Instance;

    public void Refresh(DailyMission mission)
    {
        _mission = mission;
        // Adds a tenth for each chapter after the first, for currencies only. Chapter 6 gives 1.5,
        // so 25 becomes 37 with the fraction cut off; chapter 1 changes nothing.
        float scale = ((int)CheckpointDataManager.GetCurrentCheckpoint().Chapters - 1) * BonusPerChapter + 1;
        ids = [.. mission.AwardID];
        counts = [.. mission.AwardCount.Select((count, i) => ItemIcons.IsCurrency(ids[i]) ? (int)(scale * count) : count)];

        // Needs a picture for the number of each mission type that can be shown.
        Picture.Sprite = Pictures[(int)mission.Type];
        Describe.Text = GetDescribe();
        Progress.Text = Rewards.Share(mission.CurrentValue, mission.TargetValue);
        ProgressBar.Fraction = (float)mission.CurrentValue / mission.TargetValue;
        DrawAward(0, Award01, AwardImage01, AwardText01);
        DrawAward(1, Award02, AwardImage02, AwardText02);

        (string caption, int? face) = mission.State switch
        {
            RewardState.Pending when mission.Type == DailyMissionType.COMPLETE_ALL => ("IN_PROGRESS", null),
            RewardState.Pending => ("GO_TO", 0),
            RewardState.Ready => ("RECEIVE", 1),
            _ => ("COMPLETE", (int?)null),
        };
        ButtonName.Text = Texts.Get(caption);
        // No face means nothing to click: the reward is taken, or the mission is COMPLETE_ALL and
        // still pending, for which GoTo has no destination.
        FunctionButton.Interactable = face != null;
        ButtonImage.Owner.SetActive(face != null);
        // The image is hidden when there is no face, so 0 merely keeps the index valid.
        ButtonImage.Sprite = ButtonState[face ?? 0];
        VedioIcon.Owner.SetActive(face == 0 && mission.Type == DailyMissionType.WATCH_VIDEO);
    }

    /// <summary>
    /// Gives an empty string when there is no mission or its description is null or empty.
    /// </summary>
    public string GetDescribe() =>
        Mission is { Describe.Length: > 0 } mission ? Texts.Get(mission.Describe).Replace("#value#", mission.TargetValue.ToText()) : "";

    /// <summary>
    /// Reads the state at the moment of the click, not the one last drawn; a taken mission does
    /// nothing.
    /// </summary>
    public void OnClick()
    {
        if (Mission?.State == RewardState.Pending)
        {
            GoTo(Mission.Type);
        }
        else if (Mission?.State == RewardState.Ready)
        {
            TakeReward(Mission);
        }
    }

    private static void RefreshPage() => Manager.GetPage(PageName.DailyMissionPage).OrNull()?.Refresh();

    private static void GoTo(DailyMissionType type)
    {
        switch (type)
        {
            case DailyMissionType.FACEBOOK_SHARE:
                GlobalData.Instance.FacebookShare(() =>
                {
                    DailyMissionSystem.SetDailyMission(type, 1);
                    // Paid for the share itself, apart from the mission's own reward, which waits
                    // for TakeReward.
                    Rewards.Grant((int)CommonDataType.DIAMOND, ShareDiamonds);
                    RefreshPage();
                });
                break;
            case DailyMissionType.WATCH_VIDEO:
                GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.MAIN_PAGE, () =>
                {
                    ItemDataManager.SetCurrency(CommonDataType.DIAMOND, VideoDiamonds);
                    Manager.ShowEarnMoneyEffect(0, VideoDiamonds, 0);
                    Manager.TopBar.OrNull()?.Refresh();
                    RefreshPage();
                });
                break;
            case DailyMissionType.OPEN_BOXES:
                LeaveFor(PageName.BoxPage);
                break;
            case DailyMissionType.FINISH_GOLD_CHECKPOINT:
                OpenMap().OrNull()?.OnclickGoldLevel();
                break;
            case DailyMissionType.FINISH_BOSS_CHECKPOINT:
                OpenMap().OrNull()?.OnclickBossLevel();
                break;
            case DailyMissionType.KILL_ZOMBIE or DailyMissionType.HEAD_SHOOT or DailyMissionType.FINISH_RANDOM_CHECKPOINT
                or DailyMissionType.KILL_ELITE:
                OpenMap().OrNull()?.OnclickRandomLevel();
                break;
        }
    }

    /// <summary>
    /// The map is read only after ShowPage has run, and can still be null, so callers guard the
    /// result.
    /// </summary>
    private static MapsPage? OpenMap()
    {
        LeaveFor(PageName.MapsPage);
        return Manager.MapsPage;
    }

    /// <summary>
    /// Closes the mission page and hides the main page first, so neither stays up behind the new
    /// one.
    /// </summary>
    private static void LeaveFor(PageName page)
    {
        Manager.GetPage(PageName.DailyMissionPage).OrNull()?.Close();
        Manager.GetPage(PageName.MainPage).OrNull()?.Hide();
        Manager.ShowPage(page);
    }

    private void TakeReward(DailyMission mission)
    {
        DailyMissionSystem.GetAward(mission);
        for (int i = 0; i < ids.Length; i++)
        {
            if (ids[i] is >= AnyFragment and <= BestFragment)
            {
                // The offset from AnyFragment is the quality asked for: 520 gives 0 for any, 523
                // gives 3. A random fragment from the list replaces the entry with a count of 1,
                // whatever the mission said; an empty list turns it into gold.
                var fragments = DebrisDataManager.GetWeaponDebrisList(ids[i] - AnyFragment);
                (ids[i], counts[i]) = fragments.Count == 0
                    ? ((int)CommonDataType.GOLD, Rewards.ConsolationGold)
                    : (fragments[Rng.Int(0, fragments.Count)].ID, 1);
            }

            ItemDataManager.CollectItem(ids[i], counts[i]);
        }

        Manager.ShowAward(ids, counts);
        RefreshPage();
    }

    private void DrawAward(int index, SceneObject frame, Image icon, Label count)
    {
        // A mission with one reward hides the second frame. TakeReward collects every entry, but
        // only the first two have a frame.
        frame.SetActive(index < ids.Length);
        if (index < ids.Length)
        {
            icon.Sprite = ItemIcons.Of(ids[index]);
            count.SetNumber(counts[index]);
        }
    }
}
