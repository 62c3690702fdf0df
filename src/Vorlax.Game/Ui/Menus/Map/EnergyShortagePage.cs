/*
 * Draws the energy and counts down to the next point. `Refresh` reads the energy and the remaining
 * time afresh, and `OnUpdate` lowers its own copy of that time and calls `Refresh` again at zero,
 * so the page follows each recovery without being reopened.
 */
namespace Vorlax;

/// <summary>Shows the player's energy, when the next point comes, and the ways to get more.</summary>
public sealed class EnergyShortagePage : MenuPage
{
    private const int VideoEnergy = 3;

    public UiGroup Content = null!;
    public Label TitleText = null!;
    public Label DescribeText = null!;
    public Label TipText = null!;
    public Label EnergyCountText = null!;
    public Image EnergyProgress = null!;
    public Button VipButton = null!;
    public Label VipButtonName = null!;
    public Button VedioButton = null!;
    public Label VedioButtonName = null!;
    public Label TimerText = null!;

    private float timer;

    public override void Show()
    {
        base.Show();
        FadeIn(Content, SlowFade);
    }

    public override void Refresh()
    {
        int energy = Global.GetEnergy();
        bool isShort = energy < Global.GetMaxEnergy();
        SetEnergyObjects(energy);
        TitleText.Text = Localize("WARNING");
        TipText.Text = Localize("ENERGY_TIP");
        // Offered only to players who hold no VIP yet.
        VipButton.Owner.SetActive(ItemDataManager.GetCurrency(CommonDataType.VIP) == 0);
        VipButtonName.Text = Localize("ENERGY_DOUBLE");
        DescribeText.Text = Localize(isShort ? "ENERGY_SHORTAGE_TIP1" : "ENERGY_SHORTAGE_TIP2");
        VedioButton.Owner.SetActive(isShort);
        VedioButtonName.Text = Localize("ENERGY_RECOVERY");
        TimerText.Owner.SetActive(isShort);
        timer = Global.GetEnergyRecoveryTime();
    }

    public void SetEnergyObjects(int energy)
    {
        // The cast comes before the division; with whole numbers 7 of 30 would give 0 and an empty
        // bar.
        EnergyProgress.FillAmount = (float)energy / Global.GetMaxEnergy();
        EnergyCountText.Text = energy.ToText();
    }

    public void OnVedioClick()
    {
        PlayConfirm();
        Global.ShowAdvertisement(GAME_AD_POSITION.RECOVERY_ENERGY, () =>
        {
            Global.SetEnergy(VideoEnergy);
            // Runs after the video, so that the new energy can also hide the timer and the video
            // button.
            Refresh();
        });
    }

    public void OnVipClick()
    {
        PlayConfirm();
        Manager.ShowPushGift(ItemIds.VipGift);
        Refresh();
        RefreshTopBar();
    }

    public void OnCloseClick()
    {
        PlayCancel();
        Close();
    }

    /// <summary>A developer's control.</summary>
    public void ClickOnAddEnergy() => Global.SetEnergy(1);

    protected override void OnUpdate()
    {
        // The hidden timer doubles as the sign that energy is full, so there is nothing to count.
        if (!TimerText.Owner.ActiveSelf)
        {
            return;
        }

        if (timer > 0)
        {
            Countdown.ShowMinutes(TimerText, timer);
            timer -= Clock.DeltaTime;
        }
        else
        {
            // Either starts the next wait or, at full energy, hides the timer and so ends the
            // counting.
            Refresh();
        }
    }
}
