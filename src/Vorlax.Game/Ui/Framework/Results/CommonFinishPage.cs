/*
 * Settles a finished battle or race once and shows the outcome. The first OnEnable logs the game,
 * requests an advertisement and, for a win, runs CountWin; RefreshPage then pays through PayWin
 * before it fills the labels, because the rows show the totals PayWin leaves behind. The isSettled
 * flag blocks a second payment until Close clears it. Watching the doubling video leads to
 * DoubuleSucesss, which pays goldNum and dnaNum again.
 */
using System.Globalization;
using RacingMode;

namespace Vorlax;

/// <summary>The results of a battle or a race. A win is paid as the page opens, not on a button.</summary>
public sealed partial class CommonFinishPage : BattlePage
{
    private const float FadeSeconds = 1;

    /// <summary>Each of the first ten levels has an advertisement placement of its own, from this one on.</summary>
    private const int FirstPlacement = 10;
    private const int OwnPlacements = 10;

    /// <summary>
    /// Same order as the values in RefreshPage and as the two label arrays, which need an element
    /// for each key.
    /// </summary>
    private static readonly string[] RowKeys = ["KILL_ZOMBIES", "HEADSHOT_RATE", "EARN_GOLDS", "EARN_DNA"];

    public UiGroup Content = null!;
    public Label TitleName = null!;

    /// <summary>Decoration that is shown only for a win, or only for a defeat.</summary>
    public SceneObject WinLook = null!;
    public SceneObject LoseLook = null!;

    /// <summary>Kills, head-shot rate, gold and DNA.</summary>
    public Label[] rewardNameTxt = [];
    public Label[] rewardNumTxt = [];
    public Label returnNameTxt = null!;
    public Label doubleNameTxt = null!;
    public Button DoubleButton = null!;
    public SceneObject[] DebrisObjects = [];
    public Label[] DebrisNumber = [];
    public Image[] DebrisIcon = [];

    /// <summary>
    /// How many of each fragment the win brought, filled by AddDic and drawn by ShowDebris.
    /// </summary>
    private readonly Dictionary<DebrisData, int> DicDebris = [];
    private List<DebrisData> listDebris = [];
    private int DebrisNum;
    /// <summary>
    /// Totals after the double factor; both stay 0 after a defeat.
    /// </summary>
    private int goldNum;
    private int dnaNum;
    private bool isSettled;

    private static bool Won => Manager.GameSuccess == 1;

    public override void Close()
    {
        // Clearing the flag here lets the next battle settle. Without it the page would go on
        // showing the old results.
        base.Close();
        isSettled = false;
    }

    public override void OnBack()
    {
        Close();
        Manager.ReturnToMenu();
        LogPage(PageName.CommonFinishPage, PageName.MainPage);
    }

    public void OnclickReturn()
    {
        PlayConfirm();
        GameAudioManager.Instance.ClearAudio();
        OnBack();
    }

    public void OnclickDouble()
    {
        PlayConfirm();
        GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.RESULT_PAGE, DoubuleSucesss);
    }

    /// <summary>The doubling video was watched: pays the same amounts again.</summary>
    public void DoubuleSucesss()
    {
        // The button's visibility doubles as the record that the bonus is still open. It is hidden
        // before paying, so a repeated callback ends here.
        if (!DoubleButton.Owner.ActiveSelf)
        {
            return;
        }

        var global = GlobalData.Instance;
        DoubleButton.Owner.SetActive(false);
        global.FinishPageAdvertisement--;
        ItemDataManager.SetCurrency(CommonDataType.GOLD, goldNum);
        ItemDataManager.SetCurrency(CommonDataType.DNA, dnaNum);
        Manager.ShowAward([(int)CommonDataType.GOLD, (int)CommonDataType.DNA], [goldNum, dnaNum]);
        // Keeps the run's totals in step with what was paid: 100 at the opening and 100 now make
        // 200.
        global.GameDNA *= 2;
        global.GameGoldCoins *= 2;
        LogPage(PageName.CommonFinishPage, "DoubleReward");
    }

    protected override void OnEnable()
    {
        FadeIn(Content, FadeSeconds);

        // Shown again from under another page, the results are those already paid.
        if (isSettled)
        {
            return;
        }

        // Set before CountWin, which can open other pages: if this one is enabled again
        // afterwards, it finds the flag and pays nothing more.
        isSettled = true;
        var global = GlobalData.Instance;
        if (IsRace && Won)
        {
            global.RacingTimes++;
        }

        PlayerDataManager.SetStatisticsDatas(PlayerStatistics.GameDuration, (int)global.GameTimes);
        GameLogManager.SendGameOverLog(Won, (IsRace ? RacingSceneManager.Instance.OrNull()?.ReviveTimes : Battle?.reviveCount) ?? 0);
        // Level 3 asks for placement 13, while level 10 and those after it share 20.
        global.ShowAdvertisement(FirstPlacement + Math.Clamp(Level.ID, 0, OwnPlacements));
        global.CheckpointFinishTimes++;
        goldNum = 0;
        dnaNum = 0;
        DebrisNum = 0;
        Array.ForEach(DebrisObjects, cell => cell.SetActive(false));
        if (Won)
        {
            CountWin();
        }

        RefreshPage();
    }

    /// <summary>Pays a win, and draws the page. It is private because it must run only once for a battle.</summary>
    private void RefreshPage()
    {
        // Replaced rather than cleared, since PayWin may have pointed it at GlobalData's list,
        // which clearing would empty.
        listDebris = [];
        DicDebris.Clear();
        if (Won)
        {
            PayWin();
        }

        TitleName.Text = Localize(Won ? "SUCCEED" : "FAILED");
        WinLook.SetActive(Won);
        LoseLook.SetActive(!Won);
        DoubleButton.Owner.SetActive(Won && Level.Type != CheckpointType.WEAPON && GlobalData.Instance.FinishPageAdvertisement > 0);
        returnNameTxt.Text = Localize("RETURN");
        doubleNameTxt.Text = Localize("DOUBLE");

        int kills = (IsRace ? RacingSceneManager.Instance.OrNull()?.KillZombies : Battle?.PlayerKill) ?? 0;
        // Tenths of a percent in whole numbers, cut off rather than rounded: 3 head shots in 7
        // kills give 428, shown as 42.8%. Races and battles without kills show 0%, which also
        // avoids dividing by zero. Battle cannot be null in the division, as a missing battle
        // counts as 0 kills.
        int perMille = IsRace || kills == 0 ? 0 : Battle!.PlayerHeadShot * 1000 / kills;
        string rate = (perMille / 10m).ToString(CultureInfo.InvariantCulture) + "%";
        string[] values = [kills.ToText(), rate, goldNum.ToText(), dnaNum.ToText()];
        for (int i = 0; i < values.Length; i++)
        {
            rewardNameTxt[i].Text = Localize(RowKeys[i]);
            rewardNumTxt[i].Text = values[i];
        }
    }

    private void AddDic(DebrisData fragment) => DicDebris[fragment] = DicDebris.GetValueOrDefault(fragment) + 1;

    private void ShowDebris()
    {
        int cell = 0;
        foreach ((var fragment, int count) in DicDebris)
        {
            GlobalData.Instance.InGameCurItem = fragment;
            // Kinds beyond the last cell are not drawn, though they are granted already. A
            // fragment without a goal still takes a cell, with no number or picture.
            if (cell < DebrisObjects.Length)
            {
                var goal = FragmentGoal.Of(fragment);
                DebrisObjects[cell].SetActive(true);
                DebrisNumber[cell].Text = goal == null ? "" : "X" + count.ToText();
                DebrisIcon[cell].Sprite = goal == null ? null : Manager.GetSprite(goal.Value.Icon);
            }

            cell++;
        }
    }
}
