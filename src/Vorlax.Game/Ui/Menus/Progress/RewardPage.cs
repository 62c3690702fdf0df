namespace Vorlax;

/// <summary>The base of the popups that hand out rewards: the page beneath redraws its counters and badges when one closes.</summary>
public abstract class RewardPage : GamePage
{
    public override void Close()
    {
        base.Close();
        Manager.CurrentPage.OrNull()?.Refresh();
    }

    public void OnCloseClick()
    {
        PlayCancel();
        Close();
    }
}
