namespace Vorlax;

// The store can be opened from under any number of popups. Left up, they would lie over it and lead on to other pages with the store
// still showing, so they wait, off the stack, until the player comes back to the page that they were opened on.
public sealed partial class UiManager
{
    private readonly List<(GamePage Popup, GamePage? Page, bool WasShown)> waitingPopups = [];

    /// <summary>Brings back the popups that wait on the top page.</summary>
    internal void ResumePopups()
    {
        var top = PageStack.Top;
        foreach ((var popup, _, bool wasShown) in waitingPopups.FindAll(waiting => waiting.Page == top))
        {
            PopupStack.Push(popup);
            popup.Owner.SetActive(wasShown);
            if (popup.OrNull() is BattlePage)
            {
                // The store brought the top bar into the battle, and may have sold what this page was short of.
                ShowTopBar(false);
                popup.Refresh();
            }
        }

        waitingPopups.RemoveAll(waiting => waiting.Page == top);
        SetCurrentPage();
    }

    private void MakeWayForPage()
    {
        int first = waitingPopups.Count;
        while (PopupStack.Top.OrNull() is { } popup)
        {
            PopupStack.Pop();
            if (popup.OrNull() is not MessagePopup)
            {
                waitingPopups.Insert(first, (popup, PageStack.Top, popup.IsShown));
            }

            popup.Hide();
        }

        PageStack.Top.OrNull()?.Hide();
    }
}
