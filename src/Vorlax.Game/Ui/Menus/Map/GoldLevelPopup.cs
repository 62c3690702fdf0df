/*
 * Looks up the gold level and the remaining wait each time the popup is enabled, then ticks the
 * wait down on each update to keep the challenge button and its timer current. A challenge closes
 * the popup and starts the level only if one was found and the energy suffices.
 */
namespace Vorlax;

/// <summary>Offers a gold level.</summary>
public sealed class GoldLevelPopup : MenuPage
{
    public UiGroup canvasGroup = null!;
    public Label TitleTxt = null!;
    public Label DescribeTxt = null!;
    public Label BtnNameTxt = null!;
    public Label Timer = null!;
    public Button ChallengeButton = null!;

    private CheckpointData? data;
    private float dt;

    public void RefreshPage()
    {
        TitleTxt.Text = Localize("MORE_MONEY");
        DescribeTxt.Text = Localize("GOLD_LEVEL_DES");
        BtnNameTxt.Text = Localize("CHALLENGE");
        dt = DailyLevelWaits.GoldWait();
        Countdown.Lock(ChallengeButton, Timer, dt);
    }

    public void OnclickClose()
    {
        PlayConfirm();
        Close();
    }

    public void OnclickChallenge()
    {
        // Closes before the energy check, because a failed check opens the shortage page.
        OnclickClose();
        if (data != null && LevelLaunch.CheckEnergy(LevelLaunch.LevelEnergy))
        {
            LevelLaunch.Start(data, PageName.GoldLevelPopup, LevelLaunch.LevelEnergy);
        }
    }

    protected override void OnEnable()
    {
        data = CheckpointDataManager.GetGoldCheckpoint();
        FadeIn(canvasGroup, QuickFade);
        RefreshPage();
    }

    protected override void OnUpdate() => Countdown.Tick(ChallengeButton, Timer, ref dt);
}
