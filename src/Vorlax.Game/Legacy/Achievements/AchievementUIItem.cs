/*
 * Draws one achievement group as a row and pays out its stage when the button is clicked. Init
 * takes the group and the measured number, lets AchievementSystem update completion, then fills
 * the labels and picks one of three button states: unfinished, ready to collect or finished for
 * good. OnReceiveClick pays the reward, advances the group and runs Init again. Init must come
 * first, because the click and refresh methods read the group it stores.
 */
using System.Globalization;

namespace Vorlax.Legacy;

/// <summary>A row of the staged achievements, with the button that grants a stage's reward.</summary>
public sealed class AchievementUIItem : Component
{
    public Label nameText = null!;
    public Label descText = null!;
    public Label buttonText = null!;
    public Label processText = null!;
    public Label rewardText = null!;
    public Slider processBar = null!;
    public Button button = null!;
    public Image buttonImage = null!;
    public SceneObject[] starArray = [];
    public SceneObject rewardParent = null!;
    public SceneObject rewardMax = null!;
    public Image? rewardImg;

    /// <summary>The profile that the rewards go to; the owner sets it.</summary>
    public GameState gameState = null!;

    private AchievementGroup achieveGather = null!;
    private double numValue;

    public void Init(AchievementGroup group, double num)
    {
        numValue = num;
        achieveGather = group;
        var info = group.achievementInfo;
        // Completion is judged before drawing, since the branches below read isComplete.
        AchievementSystem.Instance.CalculateAchievement(info.AchiveType, num);

        double target = group.CurrentStage.Count;
        // Caps the progress at the target, so 150 of 100 shows as 100/100.
        double shown = Math.Min(num, target);
        nameText.Text = info.Name + " " + ArabitToRoman.Exchange(group.currentIndex + 1);
        processBar.Max = (float)target;
        processBar.Value = (float)shown;
        processText.Text = FormattableString.Invariant($"{shown}/{target}");
        descText.Text = string.Format(CultureInfo.InvariantCulture, info.Desc, target);
        RefreshRewardParent();
        RefreshStar();

        if (!group.isComplete)
        {
            buttonText.Text = "UnDone";
            DisableButton();
        }
        else if (group.isReceive)
        {
            processText.Text = "";
            buttonText.Text = "Completed";
            HideReward();
        }
        else
        {
            Log.Error("成就已达成");
            buttonText.Text = "UnReceive";
            RefreshButton();
        }
    }

    public void OnReceiveClick()
    {
        if (achieveGather.AwaitsReward)
        {
            // The reward is paid before OnReceive, which can advance currentIndex and so change
            // what CurrentStage returns.
            GetReward(achieveGather.CurrentStage.Rewards);
            AchievementSystem.Instance.OnReceive(achieveGather);
            // The same number can finish the next stage at once: with targets 100 and 200 and a
            // number of 250, collecting the first makes the second ready.
            Init(achieveGather, numValue);
        }
    }

    public void GetReward(string rewards) => GetAchieveReward(rewards, AddCoin, AddDiamond);

    public void GetAchieveReward(string rewards, Action<double>? coin, Action<double>? diamond)
    {
        foreach (string[] pair in Pairs(rewards))
        {
            CalculateReward(pair[0], double.Parse(pair[1], CultureInfo.InvariantCulture), coin, diamond);
        }
    }

    /// <summary>
    /// A name other than Coin or Diamond, or a null action, grants nothing.
    /// </summary>
    public void CalculateReward(string name, double amount, Action<double>? coin, Action<double>? diamond)
    {
        var grant = name switch
        {
            "Coin" => coin,
            "Diamond" => diamond,
            _ => null,
        };
        grant?.Invoke(amount);
    }

    public void AddCoin(double amount)
    {
        gameState.Alert_cash((int)amount);
        GameApp.GetInstance().Save();
    }

    public void AddDiamond(double amount)
    {
        gameState.Alert_diamond((int)amount);
        GameApp.GetInstance().Save();
    }

    public void RefreshRewardParent() => ShowReward();

    /// <summary>
    /// Shows the amount of the last pair, so "Coin_100,Diamond_5" gives 5; without a pair the label
    /// keeps its text.
    /// </summary>
    public void ShowReward() => rewardText.Text = Pairs(achieveGather.CurrentStage.Rewards).LastOrDefault()?[1] ?? rewardText.Text;

    public void RefreshStar()
    {
        int stage = achieveGather.currentIndex;
        bool allDone = achieveGather.isReceive && achieveGather.isComplete;
        // At stage 0 the stars stay as they are. At stage 2 with three stars the first two light
        // up; once the last reward is received, all do.
        for (int i = 0; stage > 0 && i < starArray.Length; i++)
        {
            starArray[i].SetActive(allDone || i < stage);
        }
    }

    public void RefreshButton() => SetButton(true);

    public void DisableButton() => SetButton(false);

    public void HideReward()
    {
        button.Owner.SetActive(false);
        rewardParent.SetActive(false);
        rewardMax.SetActive(true);
    }

    public void RefreshAchievementItemShow(AchievementType kind) => AchievementSystem.Instance.CalculateAchievement(kind, 0);

    /// <summary>
    /// Both separators split alike, so pairs come from position alone; a trailing name without an
    /// amount is dropped.
    /// </summary>
    private static IEnumerable<string[]> Pairs(string rewards) => rewards.Split('_', ',').Chunk(2).Where(pair => pair.Length == 2);

    private void SetButton(bool usable)
    {
        button.Interactable = usable;
        buttonImage.Color = Color.White.WithAlpha(usable ? 1 : 0.5f);
    }
}
