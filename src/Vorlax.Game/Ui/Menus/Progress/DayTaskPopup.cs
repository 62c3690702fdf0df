namespace Vorlax;

/// <summary>A message box for a daily task.</summary>
public sealed class DayTaskPopup : GamePage
{
    public Label TitleTxt = null!;
    public Label ComfirmTxt = null!;

    public void Onclick()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable() => ComfirmTxt.Text = Localize("CONFIRM");
}
