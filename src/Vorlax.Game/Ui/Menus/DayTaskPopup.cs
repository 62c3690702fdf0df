namespace Vorlax;

public sealed class DayTaskPopup : GamePage
{
    public Label TitleTxt = null!;
}
