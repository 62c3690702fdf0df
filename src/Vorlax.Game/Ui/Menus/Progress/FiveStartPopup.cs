/*
 * Offers a few buttons that hand over to VyrSDK or close the popup. OnclickYes and OnclickAdvice
 * call the SDK and leave the popup open, while confirming and cancelling both end in OnclickClose.
 */
namespace Vorlax;

/// <summary>Asks for a rating, or for feedback.</summary>
public sealed class FiveStartPopup : GamePage
{
    private const float FadeSeconds = 0.4f;

    public UiGroup canvasGroup = null!;
    public Label TitleTxt = null!;
    public Label DesTxt = null!;
    public Label AdviceTxt = null!;
    public Label BuyTxt = null!;

    public void OnclickYes()
    {
        PlayConfirm();
        VyrSDK.jumpToGP();
    }

    public void OnclickAdvice()
    {
        PlayConfirm();
        VyrSDK.showComplaintDialog();
    }

    public void OnConfirmClick()
    {
        Manager.TopBar.OrNull()?.Refresh();
        OnclickClose();
    }

    public void OnCancelClick() => OnclickClose();

    public void OnclickClose()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, FadeSeconds);
        // The texts are looked up at each enabling, so a language changed in between shows at the
        // next opening.
        TitleTxt.Text = Localize("PARTICIPATION");
        DesTxt.Text = Localize("FIVESTAR");
        AdviceTxt.Text = Localize("CANCEL");
        BuyTxt.Text = Localize("CONFIRM");
    }
}
