/*
 * Enabling the page stops the game clock; Close restores the stored battle state and the normal
 * clock speed. The confirm button and OnBack both go through Close, so both set time running
 * again.
 */
namespace Vorlax;

/// <summary>Freezes the battle to show the fragment that was just picked up.</summary>
public sealed class PickInGamePage : BattlePage
{
    public Label TitleNameTxt = null!;
    public Label BtnTxt = null!;
    public Image ItemIcon = null!;
    public Slider DebrisSlider = null!;
    public Label NumDebris = null!;

    public override void Refresh()
    {
        TitleNameTxt.Text = Localize("GET_DEBRIS");
        BtnTxt.Text = Localize("CONFIRM");
        // Without a current item the icon, slider and count keep their earlier contents.
        if (GlobalData.Instance.InGameCurItem is { } fragment)
        {
            FragmentGoal.Draw(fragment, ItemIcon, DebrisSlider, NumDebris);
        }
    }

    public override void Close()
    {
        SetGameState(GlobalData.Instance.InGameState);
        Clock.Scale = 1;
        base.Close();
    }

    public override void OnBack() => Close();

    public void Onclick()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable() => Clock.Scale = 0;
}
