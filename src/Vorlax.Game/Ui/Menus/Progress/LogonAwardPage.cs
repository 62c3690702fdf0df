/*
 * Lists the log-on awards and features the weapon of one day. OnCreate builds the rows once and
 * picks the line to start from; Refresh returns the list to that line and redraws the hints, the
 * featured weapon and the rows. A row's button leads to GetAward, which grants a ready award at
 * once and sends one taken once through an advertisement to GrantAgain. Closing offers that second
 * taking too while it is open.
 */
namespace Vorlax;

/// <summary>The awards for coming back day after day. Today's can be taken a second time for a video.</summary>
public sealed class LogonAwardPage : RewardPage
{
    private const float FadeSeconds = 0.5f;
    private const int DaysPerLine = 5;
    private const int LastTopLine = 4;
    private const int FeaturedDay = 20;
    private const float LinePitch = 200;

    /// <summary>Heights of the list: at its start, and where each of the two hints comes and goes.</summary>
    private const float ListStart = 230;
    private const float MoreAboveFrom = 440;
    private const float MoreBelowUntil = 780;
    private static readonly Vector2 ListSize = new(760, 1210);

    public UiGroup Content = null!;
    public Template ChildPrefab = null!;
    public SceneObject AwardsRoot = null!;
    public Label TitleName = null!;
    public SceneObject DownTag = null!;
    public SceneObject TopTag = null!;
    public Label FinalAwardName = null!;
    public Label FinalAwardDescribe = null!;
    public Label FinalAwardPower = null!;
    public Image FinalAwardIcon = null!;

    private int LogonParentIndex;
    private List<LogonAward> Awards = [];

    public List<LogonAwardChild> LogonAwardChildren { get; } = [];

    public override void Show()
    {
        base.Show();
        FadeIn(Content, FadeSeconds);
    }

    public override void Refresh()
    {
        TitleName.Text = Localize("DAILY_LOGON_AWARD");
        AwardsRoot.LocalPosition = new Vector3(0, LogonParentIndex * LinePitch + ListStart, 0);
        OnValueChange();
        RefreshFinalAward();
        foreach ((var row, var award) in LogonAwardChildren.Zip(Awards))
        {
            row.init(award);
        }
    }

    /// <summary>
    /// Works from the list's current height, so it has to run whenever the list moves. At 230 only
    /// the lower hint shows, at 1030 only the upper one.
    /// </summary>
    public void OnValueChange()
    {
        TopTag.SetActive(AwardsRoot.LocalPosition.Y > MoreAboveFrom);
        DownTag.SetActive(AwardsRoot.LocalPosition.Y < MoreBelowUntil);
    }

    public void GetAward(int day)
    {
        PlayConfirm();
        var award = LogonAwardSystem.GetLogonAward(day);
        // A day without an award matches neither branch, so the press only plays its sound.
        if (award?.State == RewardState.Ready)
        {
            // Marked before the redraw, so that Refresh draws the award in its new state.
            LogonAwardSystem.SetAwardReceived(award);
            Rewards.Grant(award.AwardItem, award.AwardCount);
            Refresh();
        }
        else if (award is { State: RewardState.Taken, ReceiveTimes: 1 })
        {
            GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.MAIN_PAGE, () =>
            {
                GrantAgain(award);
                Refresh();
            });
        }
    }

    public void ClickOnClose()
    {
        PlayCancel();
        if (!LogonAwardSystem.CanReceiveAgain())
        {
            Close();
            return;
        }

        Manager.ShowRemind("RECEIVE_AGAIN", "WATCH", WatchAndClose, Close);
    }

    protected override void OnCreate()
    {
        Awards = LogonAwardSystem.LogonAwards;
        LogonParentIndex = Math.Clamp((LogonAwardSystem.GetLogonDays() - 1) / DaysPerLine, 0, LastTopLine);
        AwardsRoot.Rect.Size = ListSize;
        foreach (var award in Awards)
        {
            var row = ChildPrefab.Instantiate(AwardsRoot).Require<LogonAwardChild>();
            // The loop variable is new in each pass, so each button keeps the ID of its own award.
            row.ReceiveButton.Clicked = () => GetAward(award.ID);
            LogonAwardChildren.Add(row);
        }
    }

    private static void GrantAgain(LogonAward award)
    {
        // Checked again because this runs from an advertisement's callback: if the award has been
        // taken a second time meanwhile, ReceiveTimes is 2 and nothing is granted.
        if (award.ReceiveTimes != 1)
        {
            return;
        }

        award.ReceiveTimes++;
        // A weapon is not granted twice; its second taking pays 5000 gold.
        if (ItemDataManager.GetItemData(award.AwardItem) is WeaponData)
        {
            Rewards.Grant((int)CommonDataType.GOLD, Rewards.ConsolationGold);
        }
        else
        {
            Rewards.Grant(award.AwardItem, award.AwardCount);
        }
    }

    private void WatchAndClose() => GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.LOGON_PAGE, () =>
    {
        // First, so that the page beneath is the one that closing redraws, and not the award.
        Close();
        // Looked up when the callback runs, and must not be null then, as GrantAgain reads it
        // unchecked.
        GrantAgain(LogonAwardSystem.GetCurrentLogonAward()!);
    });

    private void RefreshFinalAward()
    {
        // Day 20 is index 19. If the list is shorter, or the item is not a weapon, the featured
        // parts keep what they showed before.
        if (Awards.ElementAtOrDefault(FeaturedDay - 1) is not { } award
            || WeaponDataManager.GetWeaponData(award.AwardItem) is not { } weapon)
        {
            return;
        }

        FinalAwardName.Text = Localize(weapon.Name) + "<size=24>(" + Localize(weapon.Type.ToString()) + ")</size>";
        FinalAwardDescribe.Text = Localize("LOGON_THIRTY_DAYS_AWARD");
        FinalAwardPower.Text = Localize("POWER_MAX") + " : " + WeaponDataManager.GetMaxFightingStrength(weapon).ToText();
        FinalAwardIcon.Sprite = Manager.GetSprite(weapon.Icon);
    }
}
