/*
 * The confirm button pays the diamonds and sets `TodayVIPReward` to 0, the value that
 * `MainPage.AllPush` tests before it shows this popup.
 */
namespace Vorlax;

/// <summary>A VIP's diamonds of the day. Backing out leaves them waiting.</summary>
public sealed class VipDayRewardPopup : MenuPage
{
    public Label DesTxt = null!;
    public Label BtnTxt = null!;
    public Label NumTxt = null!;
    public UiGroup canvasGroup = null!;

    public void OnclickClose()
    {
        PlayConfirm();
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, GlobalData.VipLoginReward);
        Manager.ShowEarnMoneyEffect(0, GlobalData.VipLoginReward, 0);
        // Cleared together with the payment and before `Close`, so that the award is not found due
        // again.
        Global.TodayVIPReward = 0;
        RefreshTopBar();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, QuickFade);
        DesTxt.Text = Localize("Vip_Day_Reward");
        BtnTxt.Text = Localize("CONFIRM");
        NumTxt.Text = "X" + GlobalData.VipLoginReward.ToText();
    }
}
