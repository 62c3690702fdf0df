/*
 * Lets the player pick a talent, pay DNA to raise it and reset the tree. Choose is the common path
 * for selection: it sets CurrentTalent, then redraws the details and the tree from it.
 * ClickOnUpgrade pays through PayForPoint unless the tutorial is showing, raises the level and
 * redraws. OnEnable selects the first talent and slides the layers in, and StartGuide runs when
 * the info layer has arrived. Tiers and talents count from 1, whereas the widget lists count from
 * 0.
 */
namespace Vorlax;

/// <summary>The talent tab: spending DNA on the tree, and resetting it.</summary>
public sealed class TalentPanel : ArsenalPanel
{
    /// <summary>Every role shares the first tree.</summary>
    public const int TalentTreeID = 1;

    private const int ResetDiamonds = 100;
    /// <summary>
    /// Talent values are in ten-thousandths, so 250 is shown as +2.5%.
    /// </summary>
    private const float TenThousandthsPerPercent = 100;

    /// <summary>
    /// Read by tier - 1, so there must be at least as many names as Layers.
    /// </summary>
    private static readonly string[] LayerName = ["LAYER_01", "LAYER_02", "LAYER_03", "LAYER_04", "LAYER_05"];
    private static readonly Vector3 TreeStart = new(450, -20, 0);
    private static readonly Vector3 InfoStart = new(-400, -40, 0);

    public List<TalentLayer> Layers = [];

    /// <summary>The tree.</summary>
    public SceneObject TanlentPart = null!;
    public SceneObject InfoRoot = null!;
    public SceneObject LeftAnchor = null!;
    public Label TalentName = null!;
    public Label TalentDescribe = null!;
    public Label TalentLevel = null!;
    public Image TanletIcon = null!;
    public Label AttributeName = null!;
    public Label AttributeValue = null!;
    public Slider AttributeSlider = null!;
    public Label ResetButtonName = null!;
    public Button UpgradeButton = null!;
    public Label UpgradeName = null!;
    public SceneObject UpgradeCostObject = null!;
    public Label UpgrageCostValue = null!;

    /// <summary>
    /// Set by Choose, which OnEnable calls; the redraw methods and the upgrade click need it to be
    /// filled.
    /// </summary>
    public TalentData CurrentTalent { get; private set; } = null!;

    private bool CanUpgrade => CurrentTalent.Unlock && CurrentTalent.Level < CurrentTalent.MaxLevel;

    /// <summary>Both count from 1.</summary>
    public void SelectTalent(int tier, int tag)
    {
        PlayConfirm();
        Choose(tier, tag);
    }

    public void ClickOnUpgrade()
    {
        Audio.PlaySound(Audio.TalentUpClip);
        // While the guide is shown, neither CanUpgrade nor the payment is tried. Otherwise
        // CanUpgrade is tested first, so a talent that cannot rise is never charged for.
        if (curTeachPage is { IsShown: true })
        {
            // The tutorial's level is free.
            Global.FirstTalent = 0;
            CloseGuide();
        }
        else if (!CanUpgrade || !PayForPoint())
        {
            return;
        }

        // The tutorial path has skipped CanUpgrade, so the top level is checked here for it.
        if (CurrentTalent.Level < CurrentTalent.MaxLevel)
        {
            TalentDataManager.Upgrade(CurrentTalent.ID);
        }

        RefreshInfo();
        RefreshButtons();
    }

    public void ClickOnReset()
    {
        PlayConfirm();
        // Nothing is reset yet: SuccessReset is handed to the pay prompt as its callback.
        Manager.ShowPayPromot(CommonDataType.DIAMOND, ResetDiamonds, Texts.Get("RESET"), SuccessReset);
        GameLogManager.SendPageLog(PageName.FunctionPage, PageName.PayPromptPopup);
    }

    /// <summary>
    /// Takes no payment itself, so calling it directly resets the tree for nothing.
    /// </summary>
    public void SuccessReset()
    {
        TalentDataManager.Reset(TalentTreeID);
        // Fetches the first talent anew and redraws everything, so the panel does not go on
        // showing the levels from before the reset.
        Choose(1, 1);
    }

    public void RefreshButtons()
    {
        for (int tier = 1; tier <= Layers.Count; tier++)
        {
            TalentLayer layer = Layers[tier - 1];
            bool open = TalentDataManager.isTierUnlocked(TalentTreeID, tier);
            layer.LayerName.Text = Texts.Get(LayerName[tier - 1]);
            layer.LayerInfo.Color = open ? Color.White : Showing.Unmet;
            // An open tier shows its own points against its total, such as 3/10. A closed one
            // shows the points counted for tier 0 against those needed to open it, such as (3/5)
            // after the text.
            layer.LayerInfo.Text = open
                ? Points(tier).OutOf(TalentDataManager.GetTotalPoints(TalentTreeID, tier))
                : $"{Texts.Get("NEED_TANLET_POINT")}({Points(0).OutOf(TalentDataManager.GetUnlockNeedPoints(TalentTreeID, tier))})";
            for (int index = 1; index <= layer.Skills.Count; index++)
            {
                TalentData talent = Talent(tier, index);
                layer.Skills[index - 1].Refresh(talent, talent == CurrentTalent);
            }
        }

        static int Points(int tier) => TalentDataManager.GetCurrentPoints(TalentTreeID, tier);
    }

    public void RefreshInfo()
    {
        TalentData talent = CurrentTalent;
        TalentName.Text = AttributeName.Text = Texts.Get(talent.Name);
        TalentDescribe.Text = Texts.Get(talent.Describe);
        TanletIcon.SetNativeIcon(talent.Icon);
        TalentLevel.Text = Texts.Get("LEVEL") + talent.Level.ToText();
        // Value is indexed by level from 0 up to MaxLevel, so a talent with 5 levels needs 6
        // values.
        AttributeSlider.SetRange(talent.Value[talent.Level], talent.Value[talent.MaxLevel]);
        AttributeValue.Text = $"+{(talent.Value[talent.Level] / TenThousandthsPerPercent).ToText()}%";
        // A locked talent would also read LEVELMAX, but the next line hides its button. That line
        // must come second, because Offer shows the button.
        UpgradeButton.Offer(UpgradeName, CanUpgrade ? "UPGRADE" : "LEVELMAX", usable: CanUpgrade);
        UpgradeButton.SetShown(talent.Unlock);
        UpgradeCostObject.SetActive(CanUpgrade);
        if (CanUpgrade)
        {
            UpgrageCostValue.Text = TalentDataManager.GetUpgradeCost(TalentTreeID).ToText();
            FunctionPage.Instance.CheckTip((int)FunctionPageTag.Talent + 1);
        }
    }

    protected override void OnCreate()
    {
        foreach ((int row, TalentLayer layer) in Layers.Index())
        {
            foreach ((int column, TalentChild cell) in layer.Skills.Index())
            {
                // Row and column are new variables on each pass, so every handler keeps its own
                // pair. The first cell of the first row calls SelectTalent(1, 1).
                cell.Owner.Require<Button>().Clicked = () => SelectTalent(row + 1, column + 1);
            }
        }
    }

    protected override void OnEnable()
    {
        CloseEffect();
        ResetButtonName.Text = Texts.Get("RESET");
        Choose(1, 1);
        TanlentPart.SlideIn(TreeStart, RightAnchor);
        // The guide waits until the slide ends, half a second later, since it points at widgets of
        // this panel.
        InfoRoot.SlideIn(InfoStart, LeftAnchor).OnComplete(StartGuide);
    }

    /// <summary>
    /// The lookup must find an entry for each cell in Layers; callers use the result without a null
    /// check.
    /// </summary>
    private static TalentData Talent(int tier, int index) => TalentDataManager.GetTalentData(TalentTreeID, tier, index)!;

    private void Choose(int tier, int index)
    {
        // Set before the two redraws, as both read it.
        CurrentTalent = Talent(tier, index);
        RefreshInfo();
        RefreshButtons();
    }

    private bool PayForPoint()
    {
        // Read once, before the upgrade, so the amount paid and the amount logged are the same.
        int cost = TalentDataManager.GetUpgradeCost(TalentTreeID);
        if (!Purse.TryPay(CommonDataType.DNA, cost, PageName.FunctionPage))
        {
            return false;
        }

        SetEffectOnclick(null);
        Purse.LogCost(CommonDataType.DNA, cost, (int)CommonDataType.DNA, Outlay.Upgrade);
        GameLogManager.SendPageLog("TalentTree", "Upgrade");
        return true;
    }

    private void StartGuide()
    {
        // Forgets any earlier guide first, because ClickOnUpgrade gives a free level while
        // curTeachPage is shown.
        curTeachPage = null;
        // The panel may have stopped running during the slide, and the lesson is due only while
        // FirstTalent is 1.
        if (!IsRunning || Global.FirstTalent != 1)
        {
            return;
        }

        // The lesson points at the first talent's upgrade button. On a save where that talent is locked or already at its top,
        // the button cannot act, and a lesson waiting on it would hold the player for ever: there is nothing to teach. The
        // overlay that the main page's lesson leaves over the arsenal goes too.
        Choose(1, 1);
        if (!CanUpgrade)
        {
            Global.FirstTalent = 0;
            // Takes the overlay as the current guide only if it is showing, so that CloseGuide has
            // it to work on.
            curTeachPage = Manager.GetPage<UITeachPage>(PageName.UITeachPage) is { IsShown: true } overlay ? overlay : null;
            CloseGuide();
            return;
        }

        UITeachPage guide = OpenGuide(TeachUIType.Talent);
        Choose(1, 1);
        guide.DropCopy();
        // The guide gets its own object produced from the upgrade button, made after Choose has
        // drawn that button for the first talent.
        guide.Button = guide.ProduceGo(UpgradeButton.Owner);
        PointGuideAt(guide, Layers[0].Skills[0].Owner);
        // Draws the guide's cell, if it has one, as selected and with the current level.
        guide.curTalent?.Refresh(CurrentTalent, true);
    }
}
