/*
 * Shows a gift as pending, ready or taken, and pays it out once it is ready. Refresh must come
 * first, as it stores the gift that ReceiveAward works on. The amounts in a gift carry no item
 * numbers; their position alone says which currency they are.
 */
namespace Vorlax;

/// <summary>One gift of the level fund.</summary>
public sealed class EachLevelGiftItem : Component
{
    /// <summary>
    /// The order must match AwardCount in the gift and on the card: index 0 is diamonds, index 1 is
    /// DNA.
    /// </summary>
    private static readonly int[] Currencies = [(int)CommonDataType.DIAMOND, (int)CommonDataType.DNA];

    public Label Name = null!;
    public SceneObject SelectImage = null!;
    public SceneObject ReceivedMask = null!;

    /// <summary>Diamonds and DNA.</summary>
    public Image[] AwardIcon = [];
    public Label[] AwardCount = [];
    public Button ReceiveButton = null!;
    public Label ButtonName = null!;

    private EachLevelGiftData? gift;

    public static string SetName(int level) => Texts.Get("LEVEL_TAG").Replace("#value#", level.ToText());

    public static Sprite? GetSprite(int id) => ItemIcons.Of(id);

    public void Refresh(EachLevelGiftData shown)
    {
        gift = shown;
        Name.Text = SetName(gift.RequireLevel);
        AwardCount[0].SetNumber(gift.AwardCount[0]);
        AwardCount[1].SetNumber(gift.AwardCount[1]);
        ReceiveButton.Owner.SetActive(gift.State != RewardState.Taken);
        ReceiveButton.Interactable = gift.State == RewardState.Ready;
        SelectImage.SetActive(gift.State == RewardState.Ready);
        ReceivedMask.SetActive(gift.State == RewardState.Taken);
        // The pending caption reuses Name.Text, so the name has to be set before this.
        ButtonName.Text = gift.State switch
        {
            RewardState.Pending => $"{Texts.Get("COMPLETE")} {Name.Text} {Texts.Get("RECEIVE")}",
            RewardState.Ready => Texts.Get("RECEIVE"),
            _ => Texts.Get("RECEIVED"),
        };
    }

    public void ReceiveAward()
    {
        // Also returns when no gift has been shown yet, since null is not Ready.
        if (gift?.State != RewardState.Ready)
        {
            return;
        }

        // The gift is marked as taken before anything is collected, so a second click stops at the
        // check above.
        EachLevelGiftSystem.SetState(gift, RewardState.Taken);
        Refresh(gift);
        ItemDataManager.CollectItems(Currencies, gift.AwardCount);
        UiManager.Instance.ShowAward(Currencies, gift.AwardCount);
    }
}
