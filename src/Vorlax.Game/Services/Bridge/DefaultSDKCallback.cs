/*
 * Logs the events the bridge hands on and answers its questions with constants, so the bridge can
 * run without a game behind it.
 */
namespace Vorlax;

/// <summary>Stands in when the bridge is started without a callback.</summary>
public sealed class DefaultSDKCallback : SDKCallback
{
    public void OnMailCountChanged(int count) => Log.Info("OnMailCountChanged:" + count.ToText());

    public void UseUIMode(int modeId) => Log.Info("UseUIMode:" + modeId.ToText());

    public void OnGotServerData(string data, List<GRewardItem>? items) => Log.Info("OnGotServerData:" + data);

    public string GetUserData() => "";

    public void JumpPage(string data) => Log.Info("JumpPage:" + data);

    public int GetMaxScore() => 1;

    /// <summary>
    /// Level 1 for both the furthest and the selected level.
    /// </summary>
    public int GetGameLevel(bool isMax) => 1;

    public void ShowTips(string tip) => Log.Error("ShowTips:" + tip);
}
