using System.Globalization;

namespace Vorlax;

// Advertisements and sharing.
public sealed partial class GlobalData
{
    private const float NoticeSeconds = 0.5f;

    public void ShowAdvertisement(GAME_AD_POSITION pos, Action? ok = null, Action? fail = null) => ShowAdvertisement((int)pos, ok, fail);

    /// <summary>Shows a rewarded video at a negative position. Anywhere else it shows an interstitial, and neither action runs.</summary>
    public void ShowAdvertisement(int pos, Action? ok = null, Action? fail = null)
    {
        if (pos >= 0)
        {
            VyrSDK.ShowAdAndVideo(pos, static (_, _, _, _) => { });
            return;
        }

        VyrSDK.ShowAdAndVideo(pos, (success, _, code, coolDown) =>
        {
            if (success)
            {
                DailyMissionSystem.SetDailyMission(DailyMissionType.WATCH_VIDEO, 1);
                ok?.Invoke();
                SaveStore.SetInt(AdsSixCountKey, SaveStore.GetInt(AdsSixCountKey, 0) + 1);
                SaveStore.SetInt(AdsTenCountKey, SaveStore.GetInt(AdsTenCountKey, 0) + 1);
            }
            else
            {
                fail?.Invoke();
                UiManager.Instance.ShowMessage(VideoFailureText(code, coolDown), NoticeSeconds);
            }
        });
    }

    /// <summary>
    /// Today's count for a position, from a remote parameter such as "1_3": a switch, then the count.
    /// An answer of any other form is passed over for the default.
    /// </summary>
    public int ParseServerAdvertisementData(int position, string defaultValue) =>
        ParseDailyCount(VyrSDK.GetServerParamS(((GAME_AD_POSITION)position).ToString(), defaultValue))
        ?? ParseDailyCount(defaultValue) ?? 0;

    /// <summary>Shares the game, once a day.</summary>
    public void FacebookShare(Action? callback)
    {
        if (SaveStore.GetString(ShareKey, "true") != "true")
        {
            UiManager.Instance.ShowMessage(GetText("SHARED_TODAY"), NoticeSeconds);
            return;
        }

        VyrSDK.ShareFacebookDynmic(shared =>
        {
            if (shared)
            {
                SaveStore.SetString(ShareKey, "false");
                callback?.Invoke();
            }
            else
            {
                UiManager.Instance.ShowMessage(GetText("SHARE_FAILD"), NoticeSeconds);
            }
        });
    }

    private static int? ParseDailyCount(string parameter) => parameter.Split('_') switch
    {
        ["0", ..] => 0,
        [_, var text, ..] when int.TryParse(text, CultureInfo.InvariantCulture, out int count) => count,
        _ => null,
    };

    private string VideoFailureText(AdPlayResultCode code, int coolDown) => code switch
    {
        AdPlayResultCode.CD => $"{GetText("PLAY_FAILED")}\n{GetText("PLEASE_WAIT")} {coolDown.ToText()}{GetText("SECONDS")}",
        AdPlayResultCode.上限 => $"{GetText("NO_MORE_TIMES_TODAY")}\n{GetText("PLEASE_TRY_TOMORROW")}",
        _ => GetText("PLAY_FAILED"),
    };
}
