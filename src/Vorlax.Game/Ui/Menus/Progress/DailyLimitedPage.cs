/*
 * Show fetches the packs, and Refresh lays them over a fixed set of cards, pack by pack in the
 * same order. Buying happens in the callback handed to the advertisement, which then redraws the
 * cards from the list that Show fetched.
 */
namespace Vorlax;

/// <summary>The packs that can be taken a few times a day, each time for a video.</summary>
public sealed class DailyLimitedPage : RewardPage
{
    private const float FadeSeconds = 0.5f;

    public UiGroup Content = null!;
    public Label TitleText = null!;
    public Label TipText = null!;
    public List<DailyLimitedChild> GiftObjects = [];

    private List<StoreData> CountLimitGifts = [];

    public override void Show()
    {
        CountLimitGifts = StoreDataManager.GetCountLimitGifts();
        base.Show();
        FadeIn(Content, FadeSeconds);
    }

    public override void Refresh()
    {
        TitleText.Text = Localize("DAILY_LIMITED_TITLE");
        TipText.Text = Localize("DAILY_LIMITED_TIP");
        for (int i = 0; i < GiftObjects.Count; i++)
        {
            // Cards beyond the last pack are hidden, and packs beyond the last card are not shown.
            GiftObjects[i].Owner.SetActive(i < CountLimitGifts.Count);
            if (i < CountLimitGifts.Count)
            {
                GiftObjects[i].Refresh(CountLimitGifts[i]);
            }
        }
    }

    /// <summary>
    /// The index is a position in CountLimitGifts, which is also the position of the card.
    /// </summary>
    public void ClickOnBuy(int index) => GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.OPEN_BOX_PAGE, () =>
    {
        var pack = CountLimitGifts[index];
        StoreDataManager.Buy(pack.ID);
        Refresh();
        Manager.ShowAward(pack.ItemID, pack.ItemCount, Localize(pack.Name));
    });
}
