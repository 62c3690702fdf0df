/*
 * Shows the boss of the map's current chapter with its awards and price, and starts the battle.
 * `Show` fixes `data` and `price`, `Refresh` draws them, and `OnclickChallenge` charges that same
 * price, so the player pays what was shown.
 */
namespace Vorlax;

/// <summary>Offers the boss of the shown chapter. It is free until beaten, and then costs twice as much with each win of the day.</summary>
public sealed class BossLevelPopup : MenuPage
{
    private const int FirstPrice = 10;

    public UiGroup Content = null!;
    public Label TitleText = null!;
    public Label DescribeText = null!;
    public Label FreeText = null!;
    public Label PriceText = null!;
    public SceneObject PriceObject = null!;
    public Label RecommendText = null!;
    public Label CurrentFighting = null!;
    public SceneObject[] BossModels = [];

    /// <summary>The model of each chapter's boss.</summary>
    public int[] BossIndex = [];
    public SceneObject[] AwardObjects = [];
    public Image[] AwardImages = [];
    public Label[] AwardNames = [];

    private CheckpointData data = new();
    private int price;

    /// <summary>
    /// Falls back to the first chapter when no map page exists.
    /// </summary>
    private static int PageIndex => MapsPage.instance.OrNull()?.PageIndex ?? 0;

    public override void Show()
    {
        data = CheckpointDataManager.GetBossCheckpoint(PageIndex);
        int wins = SaveStore.GetInt(GlobalData.BossCheckpointKeyPrefix + PageIndex.ToText(), 0);
        // No wins cost 0, then 1, 2 and 3 wins cost 10, 20 and 40. The power is computed as a
        // double and capped before the cast, because from 29 wins on it no longer fits an int.
        price = wins <= 0 ? 0 : (int)Math.Min(FirstPrice * Math.Pow(2, wins - 1), int.MaxValue);
        base.Show();
        FadeIn(Content, QuickFade);
    }

    public override void Refresh()
    {
        TitleText.Text = Localize("BOSSLEVEL");
        DescribeText.Text = Localize("BOSS_DES");
        RecommendText.Text = Labelled("POWER_RECOMMEND", data.RequireFighting);
        CurrentFighting.Text = Labelled("POWER_SELF", PlayerDataManager.GetCurrentFighting());
        ShowAwards();
        ShowBossModel(PageIndex);
        FreeText.Text = Localize("CHALLENGE");
        PriceObject.SetActive(price != 0);
        PriceText.Text = price.ToText();
    }

    public void ShowAwards()
    {
        var awards = ItemDataManager.GetBossExtraAwardList(data.ID);
        for (int i = 0; i < AwardObjects.Length; i++)
        {
            // Slots beyond the list are hidden, and awards beyond the slots are not shown.
            AwardObjects[i].SetActive(i < awards.Count);
            if (i < awards.Count)
            {
                AwardNames[i].Text = ItemIcons.NameOf(awards[i].AwardID);
                AwardImages[i].Sprite = ItemIcons.OfPrize(awards[i].AwardID);
            }
        }
    }

    public void ShowBossModel(int chapterIndex)
    {
        for (int i = 0; i < BossModels.Length; i++)
        {
            // `BossIndex` translates the chapter into a model's index, so chapters may share a
            // model, but each shown chapter needs an entry.
            BossModels[i].SetActive(i == BossIndex[chapterIndex]);
        }
    }

    public void OnclickClose()
    {
        PlayCancel();
        Close();
    }

    public void OnclickChallenge()
    {
        PlayConfirm();
        Close();
        if (!LevelLaunch.CheckEnergy(LevelLaunch.BossEnergy))
        {
            return;
        }

        if (ItemDataManager.GetCurrency(CommonDataType.DIAMOND) < price)
        {
            Manager.ShowLackOfMoney(CommonDataType.DIAMOND, price);
            return;
        }

        // Selected before the strength check, so the choice stands even if that check stops the
        // start.
        CheckpointDataManager.SelectCheckpoint = data;
        if (LevelLaunch.CheckStrength(data))
        {
            // Paid only after energy, balance and strength have all passed. A free try passes the
            // balance check, since no balance of 0 or more is below 0.
            ItemDataManager.SetCurrency(CommonDataType.DIAMOND, -price);
            LevelLaunch.Start(data, PageName.BossLevelPopup, LevelLaunch.BossEnergy);
        }
    }
}
