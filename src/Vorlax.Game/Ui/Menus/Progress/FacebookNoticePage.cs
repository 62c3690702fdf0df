/*
 * Invites the player to follow a link and grants diamonds for pressing the button. Init must run
 * before the page is drawn, because it keeps the link and settles the group or page wording that
 * Refresh uses.
 */
namespace Vorlax;

/// <summary>Invites the player to the game's social page or group, for diamonds.</summary>
public sealed class FacebookNoticePage : GamePage
{
    public const int JoinDiamonds = 20;
    private const string GROUP_KEY = "groups";

    public Label NoticeDescribe = null!;
    public Label JoinButtonName = null!;

    private string url = "";
    private bool isGroup;

    public void Init(string link)
    {
        url = link;
        // The match is case-sensitive: a link containing "groups" counts as a group, one
        // containing "Groups" as a page.
        isGroup = link.Contains(GROUP_KEY, StringComparison.Ordinal);
    }

    public override void Show()
    {
        base.Show();
        VyrSDK.sendJoinGroupPageShowLog();
    }

    public override void Refresh()
    {
        NoticeDescribe.Text =
            isGroup ? "Come and join our Facebook Group to collence it!" : "Come and join our Facebook Page to collence it!";
        JoinButtonName.Text = Localize(isGroup ? "JOIN_FACEBOOK_GROUP" : "JOIN_FACEBOOK_PAGE");
    }

    public void OnJoinPressed()
    {
        SaveStore.SetString("FACEBOOK_NOTICE_RESULT", "SUCCESS");
        VyrSDK.jumpToFBPage(url);
        ItemDataManager.CollectItem((int)CommonDataType.DIAMOND, JoinDiamonds);
        // Redraws the balance after the grant, if there is a top bar.
        Manager.TopBar.OrNull()?.Refresh();
        Close();
    }

    public void OnCancelPressed() => Close();
}
