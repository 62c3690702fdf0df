namespace Vorlax;

/// <summary>The introduction of an endless mode. It has labels only, and nothing opens it yet.</summary>
public sealed class EndlessPage : MenuPage
{
    public Label titleNameTxt = null!;
    public Label scoreRewardTxt = null!;
    public Label introduceTxt = null!;
    public Label bestScoreTxt = null!;
    public Label endTimeTxt = null!;
    public Label startTxt = null!;
    public UiGroup canvasGroup = null!;
    public List<EndlessScoreRewardChild> Childs = [];

    public void OnclickClose()
    {
        PlayConfirm();
        Manager.ClosePage(PageType.Popup);
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, 1);
        titleNameTxt.Text = Localize("ENDLESS");
        scoreRewardTxt.Text = Localize("SCORE_REWARD");
        introduceTxt.Text = Localize("INTRODUCE");
        bestScoreTxt.Text = Localize("BEST_SCORE");
        endTimeTxt.Text = Localize("ENDTIME");
        startTxt.Text = Localize("START");
    }
}

/// <summary>Marks a reward tile of the endless page.</summary>
public sealed class EndlessScoreRewardChild : Component;
