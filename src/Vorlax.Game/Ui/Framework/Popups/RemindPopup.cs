/*
 * Asks the question given to Init and runs one of two callbacks on the answer. Init has to come
 * before Refresh, which turns the stored text keys into labels. Both buttons close the popup first
 * and then invoke their callback, which may be null.
 */
namespace Vorlax;

/// <summary>A question with a confirm and a cancel button.</summary>
public sealed class RemindPopup : GamePage
{
    private const float FadeSeconds = 0.5f;

    public UiGroup Content = null!;
    public Label Describe = null!;
    public Label ConfirmName = null!;
    public Label CancelName = null!;
    public Button ConfirmButton = null!;

    /// <summary>The video mark on the confirm button.</summary>
    public Image VedioImage = null!;

    private string describe = "";
    private string confirm = "";
    private Action? ConfirmCallback;
    private Action? CancelCallback;

    public void Init(string describeKey, string confirmKey, Action? onConfirm, Action? onCancel)
    {
        describe = describeKey;
        confirm = confirmKey;
        ConfirmCallback = onConfirm;
        CancelCallback = onCancel;
    }

    public override void Show()
    {
        base.Show();
        FadeIn(Content, FadeSeconds);
    }

    public override void Refresh()
    {
        // Compares the text key, not the translated label, so the mark does not depend on the
        // language.
        VedioImage.Owner.SetActive(confirm == "WATCH");
        Describe.Text = Localize(describe);
        ConfirmName.Text = Localize(confirm);
        CancelName.Text = Localize("CANCEL");
    }

    public void OnConfirmClick()
    {
        PlayConfirm();
        // Closed first, so that a callback can open another page without this Close acting after
        // it.
        Close();
        ConfirmCallback?.Invoke();
    }

    public void OnCancelClick()
    {
        PlayCancel();
        Close();
        CancelCallback?.Invoke();
    }
}
