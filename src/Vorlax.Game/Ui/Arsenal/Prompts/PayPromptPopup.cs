namespace Vorlax;

/// <summary>Asks before a currency is spent.</summary>
public sealed class PayPromptPopup : GamePage
{
    public CommonDataType currencyType;
    public int Count;

    /// <summary>What it is spent on, as a text to show.</summary>
    public string SomeThing = "";

    /// <summary>Runs once the amount has been taken.</summary>
    public Action? action;

    public UiGroup canvasGroup = null!;
    public Label Describe = null!;
    public Label Sure = null!;
    public Label Cancel = null!;

    public void OnclickSure()
    {
        // Closed first, so that a shortage popup is not opened under it.
        OnCloseClick();
        if (Purse.TryPay(currencyType, Count, PageName.PayPromptPopup))
        {
            action?.Invoke();
            Manager.TopBar.OrNull()?.Refresh();
        }
    }

    public void OnCloseClick()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, Prompt.FadeSeconds);
        Sure.Text = Localize("CONFIRM");
        Cancel.Text = Localize("CANCEL");
        Describe.Text = $"{Localize("WILL_COST")}{Count.ToText()} {Localize(currencyType.ToString())}{SomeThing}?";
    }
}
