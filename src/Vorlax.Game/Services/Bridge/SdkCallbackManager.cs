namespace Vorlax;

/// <summary>The game's answers to the publisher bridge. It takes nothing from the server.</summary>
public sealed class SdkCallbackManager : SDKCallback
{
    public int GetGameLevel(bool isMax) =>
        CheckpointDataManager.SelectCheckpoint is not { } selected ? 0 : isMax
            ? CheckpointDataManager.GetCurrentCheckpoint().ID : selected.ID;

    public int GetMaxScore() => 0;

    public string GetUserData() => "";

    public void OnMailCountChanged(int count) { }

    public void UseUIMode(int modeId) { }

    public void OnGotServerData(string data, List<GRewardItem>? items) { }

    public void JumpPage(string data) { }

    public void ShowTips(string tip) { }
}
