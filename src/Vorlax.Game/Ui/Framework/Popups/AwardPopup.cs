/*
 * Displays a list of item ids and counts, then animates the currency among them. SetAward must
 * come before Show, since it stores the arrays and sets rowsDue, which lets the next Refresh build
 * the rows. OnClick clears the rows, closes the popup and only then starts the flying icons. Row
 * objects stay in AwardChildren and are reused for later awards.
 */
namespace Vorlax;

/// <summary>Lists rewards that the caller has granted.</summary>
public sealed class AwardPopup : GamePage
{
    /// <summary>More than this many rewards shrink to fit the window.</summary>
    private const int RowsAtFullSize = 6;

    public SceneObject RewardItemPos = null!;
    public TweenPlayer DoUI = null!;
    public Label TitleTxt = null!;
    public Label BtnTxt = null!;

    private readonly List<RewardItem> AwardChildren = [];
    private bool rowsDue;

    public int[] AwardID { get; private set; } = [];

    public int[] AwardCount { get; private set; } = [];

    public void SetAward(int[] ids, int[] counts)
    {
        // Refresh reads both arrays at the same index, so counts needs at least as many entries as
        // ids.
        AwardID = ids;
        AwardCount = counts;
        rowsDue = true;
    }

    public override void Show()
    {
        Manager.SetTopEnable(false, false);
        base.Show();
        DoUI.Restart();
    }

    public override void OnBack() => OnClick();

    public override void Refresh()
    {
        BtnTxt.Text = Localize("CONFIRM");

        // Pages refresh whatever is current when they close; an award's rows are added only once.
        if (!rowsDue)
        {
            return;
        }

        rowsDue = false;
        for (int i = 0; i < AwardID.Length; i++)
        {
            if (ItemDataManager.GetItemData(AwardID[i]) != null)
            {
                CreateChild(AwardID[i], AwardCount[i]);
            }
        }

        int rows = AwardChildren.Count(row => row.Owner.ActiveSelf);
        // Six rows or fewer keep scale 1, and eight shrink to 6 / 8 = 0.75. With no rows the
        // divisor becomes 1 and the scale is 1 too.
        RewardItemPos.LocalScale = new Vector3(MathF.Min(1, (float)RowsAtFullSize / Math.Max(rows, 1)));
    }

    public void OnClick()
    {
        PlayConfirm();
        Manager.SetTopEnable(true, true);
        ResetChildren();
        Close();

        int gold = Total(CommonDataType.GOLD);
        int diamonds = Total(CommonDataType.DIAMOND);
        int dna = Total(CommonDataType.DNA);
        if (gold + diamonds + dna > 0)
        {
            Manager.ShowEarnMoneyEffect(gold, diamonds, dna);
        }

        Manager.TopBar.OrNull()?.Refresh();
    }

    public void CreateChild(int id, int count)
    {
        var row = AwardChildren.Find(child => !child.Owner.ActiveSelf);
        if (row == null)
        {
            row = PageParts.Make<RewardItem>("UI/RewardItem", RewardItemPos);
            AwardChildren.Add(row);
        }

        row.Refresh(id, count);
        row.Owner.SetActive(true);
    }

    public void ResetChildren() => AwardChildren.ForEach(row => row.Owner.SetActive(false));

    /// <summary>
    /// Adds up repeated ids: GOLD, DIAMOND, GOLD with 100, 20, 50 gives 150 for GOLD.
    /// </summary>
    private int Total(CommonDataType currency) => AwardCount.Where((_, i) => i < AwardID.Length && AwardID[i] == (int)currency).Sum();
}
