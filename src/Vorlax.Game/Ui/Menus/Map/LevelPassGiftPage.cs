/*
 * Picks the next gift when shown, fills one child for each award and enables the receive button
 * once the highest passed level reaches the gift's requirement. Receiving closes the page,
 * collects the items, marks the gift as received and then refreshes what lies beneath.
 */
namespace Vorlax;

/// <summary>Shows the next gift for passing a level, and hands it over once that level is passed.</summary>
public sealed class LevelPassGiftPage : MenuPage
{
    public UiGroup Content = null!;
    public Label Title = null!;
    public Label Describe = null!;
    public Label ReciveName = null!;
    public Button ReciveButton = null!;
    public Image RecieveLight = null!;
    public List<LevelPassGiftChild> GiftChildren = [];

    private LevelPassGiftData CurrentGift = new();

    public override void Show()
    {
        if (LevelPassGiftSystem.GetCurrentData() is not { } gift)
        {
            Close();
            return;
        }

        CurrentGift = gift;
        base.Show();
        FadeIn(Content, SlowFade);
    }

    public override void Refresh()
    {
        Title.Text = Localize("LEVEL_PASS_AWARD");
        Describe.Text = Localize(CurrentGift.Describe);
        ReciveName.Text = Localize("RECEIVE");
        for (int i = 0; i < GiftChildren.Count; i++)
        {
            // Spare children are hidden: with two awards and four children, the last two go.
            // AwardCount is read at the same index, so it must be at least as long as AwardID.
            GiftChildren[i].Owner.SetActive(i < CurrentGift.AwardID.Length);
            if (i < CurrentGift.AwardID.Length)
            {
                GiftChildren[i].Init(CurrentGift.AwardID[i], CurrentGift.AwardCount[i]);
            }
        }

        ReciveButton.Interactable = CheckpointDataManager.GetMaxPassedCheckpoint().ID >= CurrentGift.RequireLevel;
        RecieveLight.Owner.SetActive(ReciveButton.Interactable);
    }

    public void ClickOnReceive()
    {
        Close();
        ItemDataManager.CollectItems(CurrentGift.AwardID, CurrentGift.AwardCount);
        LevelPassGiftSystem.SetReceived(CurrentGift.ID);
        RefreshTopBar();
        Manager.ShowEarnMoneyEffect(AmountOf(CommonDataType.GOLD), AmountOf(CommonDataType.DIAMOND), AmountOf(CommonDataType.DNA));

        // Not "the current page": a fragment among the awards may have opened the new weapon's page above the map.
        Manager.PageStack.Top.OrNull()?.Refresh();
    }

    /// <summary>
    /// LastIndexOf gives -1 for a currency that is not among the awards, and ElementAtOrDefault
    /// turns that into 0.
    /// </summary>
    private int AmountOf(CommonDataType currency) =>
        CurrentGift.AwardCount.ElementAtOrDefault(Array.LastIndexOf(CurrentGift.AwardID, (int)currency));
}
