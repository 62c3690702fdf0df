namespace Vorlax;

/// <summary>What the publisher bridge asks of the game, and the server events it hands on.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);

    void UseUIMode(int modeId);

    void OnGotServerData(string data, List<GRewardItem>? items);

    string GetUserData();

    void JumpPage(string data);

    int GetMaxScore();

    /// <summary>The furthest main-line level, or else the selected one.</summary>
    int GetGameLevel(bool isMax);

    void ShowTips(string tip);
}
