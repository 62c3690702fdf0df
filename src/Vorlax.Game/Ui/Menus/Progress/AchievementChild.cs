/*
 * Draws one stage of an achievement in one of three faces: in progress with a slider, ready with a
 * button, or completed with a stamp. The page calls init again on each redraw, possibly with
 * another achievement. GetAward checks the progress, hands out the reward, records it through
 * EarnAward and then has the page redraw its cards.
 */
namespace Vorlax;

/// <summary>One achievement's card.</summary>
public sealed class AchievementChild : Component
{
    public AchievementPage? CurrentPage;
    public Image Medal = null!;
    public Label AchievementName = null!;
    public Label Describe = null!;
    public Label ProgressText = null!;
    public Slider ProgressSlider = null!;

    /// <summary>The stage's reward, on the card and on its button.</summary>
    public Image AchievementIcon = null!;
    public Image AwardIcon = null!;
    public Label AwardCount = null!;
    public Button AwardButton = null!;
    public Label AwardName = null!;

    /// <summary>The stamp on an achievement with no stage left.</summary>
    public Label Compeleted = null!;

    public void init(AchievementData data)
    {
        // A completed achievement has its Level one past the last stage, so the card steps back to
        // show that stage: with three stages, Level 3 reads index 2.
        int stage = data.Completed ? data.Level - 1 : data.Level;
        bool ready = data.Reached && !data.Completed;
        Medal.Sprite = UiManager.Instance.GetSprite(data.Icon);
        AchievementName.Text = Texts.Get(data.Name);
        Describe.Text = AchievementDataManager.GetDescribe(data);
        Describe.Owner.SetActive(!ready);
        AchievementIcon.Sprite = AwardIcon.Sprite = ItemIcons.Of(data.AwardItem[stage]);
        AwardCount.Text = "X" + data.AwardCount[stage].ToText();
        AwardCount.Owner.SetActive(!data.Completed);
        ProgressText.Text = Rewards.Share(data.CurrentValue, data.TargetValue[stage]);
        // Without the cast this would be integer division, and 30 of 40 would give 0 instead of
        // 0.75.
        ProgressSlider.Fraction = (float)data.CurrentValue / data.TargetValue[stage];
        ProgressSlider.Owner.SetActive(!ready && !data.Completed);
        Compeleted.Text = Texts.Get("COMPELETED");
        Compeleted.Owner.SetActive(data.Completed);
        AwardName.Text = Texts.Get("GET_REWARD");
        AwardButton.Owner.SetActive(ready);
        AwardButton.Interactable = ready;
        // Assigned rather than added, so a reused card claims only for the achievement it shows
        // now.
        AwardButton.Clicked = () => GetAward(data);
    }

    public void GetAward(AchievementData data)
    {
        Rewards.PlayConfirm();
        // Completed is tested first, because Level would then lie past the end of TargetValue.
        if (data.Completed || data.CurrentValue < data.TargetValue[data.Level])
        {
            return;
        }

        (int id, int count) = (data.AwardItem[data.Level], data.AwardCount[data.Level]);
        // Boxes are added to the player's stock and lead straight to the page that opens them. The
        // test relies on the box values lying together in CommonDataType.
        if (id is >= (int)CommonDataType.BOX_COPPER and <= (int)CommonDataType.BOX_GOLDEN)
        {
            ItemDataManager.SetCurrency((CommonDataType)id, count);
            CurrentPage.OrNull()?.Close();
            UiManager.Instance.CurrentPage.OrNull()?.Hide();
            UiManager.Instance.ShowPage(PageName.BoxPage);
        }
        else
        {
            Rewards.Grant(id, count);
        }

        AchievementDataManager.EarnAward(data);
        CurrentPage.OrNull()?.Refresh();
    }
}
