/*
 * Shows how many level gifts have been reached and draws one row per gift. OnCreate loads the gift
 * list once and instantiates the rows from it, then Refresh updates the receive states, the
 * progress text and the rows. Rows and gifts are paired by position, so both lists must keep the
 * same order.
 */
namespace Vorlax;

/// <summary>The level fund: a gift of diamonds and DNA for each of a row of main-line levels.</summary>
public sealed class EachLevelGiftPage : RewardPage
{
    private const float ItemPitch = 180;
    private static readonly Vector2 EmptyRowSize = new(20, 410);

    public SceneObject ChildrenRoot = null!;
    public Template ItemPrefab = null!;
    public Label Title = null!;
    public SceneObject Progress = null!;
    public Label ProgressText = null!;

    private List<EachLevelGiftData> gifts = [];

    public List<EachLevelGiftItem> EachLevelGifts { get; } = [];

    public override void Refresh()
    {
        EachLevelGiftSystem.SetReceiveState();
        Title.Text = Localize("STORE_NAME_43");
        Progress.SetActive(true);
        ProgressText.Text =
            Localize("PROGRESS") + " " + Rewards.Share(EachLevelGiftSystem.GetReachGifts(), EachLevelGiftSystem.GetTotalGifts());
        // Zip ends with the shorter list, so nothing is drawn while no rows exist.
        foreach ((var item, var gift) in EachLevelGifts.Zip(gifts))
        {
            item.Refresh(gift);
        }
    }

    protected override void OnCreate()
    {
        gifts = EachLevelGiftSystem.GetEachLevelGiftDatas();
        CreateChildren();
    }

    private void CreateChildren()
    {
        // Five gifts make the row 20 + 180 * 5 = 920 wide.
        ChildrenRoot.Rect.Size = EmptyRowSize + new Vector2(ItemPitch * gifts.Count, 0);
        for (int i = 0; i < gifts.Count; i++)
        {
            EachLevelGifts.Add(ItemPrefab.Instantiate(ChildrenRoot).Require<EachLevelGiftItem>());
        }
    }
}
