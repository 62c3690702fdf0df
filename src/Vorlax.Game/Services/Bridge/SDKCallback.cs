namespace Vorlax;

/// <summary>What the publisher bridge asks of the game, and the server events it hands on.</summary>
public interface SDKCallback
{
    public void OnMailCountChanged(int count);

    public void UseUIMode(int modeId);

    public void OnGotServerData(string data, List<GRewardItem>? items);

    public string GetUserData();

    public void JumpPage(string data);

    public int GetMaxScore();

    /// <summary>The furthest main-line level, or else the selected one.</summary>
    public int GetGameLevel(bool isMax);

    public void ShowTips(string tip);
}
