namespace Vorlax;

/// <summary>Announces the monthly card's award. It grants nothing itself.</summary>
public sealed class MonthlyCardPage : MenuPage
{
    public Label Title = null!;
    public Label ButtonName = null!;

    public override void Refresh()
    {
        Title.Text = Localize("MONTHLY_CARD_AWARD");
        ButtonName.Text = Localize("RECEIVE");
    }

    public void ClickOnConfirm()
    {
        Close();
        RefreshTopBar();
    }
}
