/*
 * Grants nothing on the click itself: the diamonds, the top bar's redraw, the closing and the
 * award display all wait in the callback given to ShowAdvertisement.
 */
namespace Vorlax;

/// <summary>Offers a few diamonds for a video, after a won battle.</summary>
public sealed class AdvertisementPushPage : GamePage
{
    /// <summary>
    /// Used for both the grant and the award display, which keeps them equal.
    /// </summary>
    public const int AwardDiamond = 20;

    public Label Tip = null!;
    public Label Confirm = null!;

    public override void Refresh()
    {
        Tip.Text = Localize("ADVERTISEMENT_PUSH_TIP");
        Confirm.Text = Localize("WATCH");
    }

    public void ClickOnAdvertisement() => GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.PUSH_AD, () =>
    {
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, AwardDiamond);
        Manager.TopBar.OrNull()?.Refresh();
        Close();
        Manager.ShowAward([(int)CommonDataType.DIAMOND], [AwardDiamond]);
    });

    public void ClickOnClosePage() => Close();
}
