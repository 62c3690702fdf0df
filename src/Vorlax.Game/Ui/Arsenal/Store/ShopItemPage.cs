/*
 * Fades in the name and description of one store entry. Whoever opens the page must set sd before
 * it is enabled, because OnEnable reads it there and does not look again.
 */
namespace Vorlax;

/// <summary>Tells what is in a pack.</summary>
public sealed class ShopItemPage : GamePage
{
    [SetAtRunTime]
    public StoreData sd = null!;
    public Label NameTxt = null!;
    public Label DescTxt = null!;
    public Label BtnTxt = null!;
    public UiGroup canvasGroup = null!;

    public void OnclickClose()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, Prompt.FadeSeconds);
        BtnTxt.Text = Localize("CONFIRM");
        DescTxt.Text = Showing.Paragraphs(sd.Describe);
        NameTxt.Text = Localize(sd.Name);
    }
}
