/*
 * Shows the gold and diamonds of a level-up and pays them on confirmation. Golds and Diamonds must
 * be set before the popup is enabled, because OnEnable prints them and OnConfirmClick pays from
 * the same fields.
 */
namespace Vorlax;

/// <summary>A level-up's reward, granted when the player confirms.</summary>
public sealed class PlayerUpgradePopup : GamePage
{
    private const float FadeSeconds = 1;

    public UiGroup canvasGroup = null!;
    public Label PopupName = null!;
    public Label GoldCount = null!;
    public Label DiamondCount = null!;
    public Label ConfirmName = null!;
    public int Golds;
    public int Diamonds;

    public void OnConfirmClick()
    {
        PlayConfirm();
        // SetCurrency takes a change, not a new balance: purchases pass it a negative amount.
        ItemDataManager.SetCurrency(CommonDataType.GOLD, Golds);
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, Diamonds);
        Manager.ShowEarnMoneyEffect(Golds, Diamonds, 0);
        Manager.TopBar.OrNull()?.Refresh();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, FadeSeconds);
        PopupName.Text = Localize("UPGRADE");
        GoldCount.SetNumber(Golds);
        DiamondCount.SetNumber(Diamonds);
        ConfirmName.Text = Localize("CONFIRM");
    }
}
