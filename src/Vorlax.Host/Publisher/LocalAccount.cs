/*
 * Answers account calls, made by operation name, without a server. Call takes the first arm that
 * fits the operation and its arguments: some return a value at once, others return null and post
 * the answer to a named receiver and method, and two ask the player in a dialog first. What fits
 * no arm goes to the journal, which records it and returns null.
 */
using System.Globalization;
using Vorlax.Host.Screens;

namespace Vorlax.Host.Publisher;

/// <summary>An account with no server behind it: no mail, no ranks, and remote parameters from the settings file.</summary>
internal sealed class LocalAccount(HostSettings settings, Journal journal) : IForeignObject
{
    private const string UidKey = "local_uid";
    private const string Done = """{"status":1}""";
    /// <summary>
    /// The receiver for calls that pass only a method name for their answer.
    /// </summary>
    private const string Link = nameof(SDKLinkUI);
    private const string Result = OnStringResult.METHOD;

    /// <summary>
    /// Argument count and type matter too: a listed operation with arguments of another shape can
    /// end in the journal. A remote flag falls back only when its key is missing, so "true" and "2"
    /// give true and "0" gives false; a remote number also falls back when its text does not parse.
    /// </summary>
    public object? Call(string operation, params object?[] arguments) => (operation, arguments) switch
    {
        ("initAPI", _) => null,
        ("getUid", _) => Uid(),
        ("getRemoteStringParam", [string key, var fallback]) => settings.Remote(key) ?? fallback,
        ("getRemoteBooleanParam", [string key, var fallback]) =>
            settings.Remote(key) is { } text ? text == "true" || text.AsInt() > 0 : fallback,
        ("getRemoteLongParam", [string key, var fallback]) =>
            long.TryParse(settings.Remote(key), CultureInfo.InvariantCulture, out long number) ? number : fallback,
        ("getRemoteDoubleParam", [string key, var fallback]) =>
            double.TryParse(settings.Remote(key), CultureInfo.InvariantCulture, out double number) ? number : fallback,
        ("getNickName" or "getChannelId" or "gethelpstr" or "getaboutstr", _) => "",
        ("isInstallFB" or "getActivityPage", _) => false,
        ("getNeverReadMailNum", _) => 0,
        ("getAllMailListT", [string receiver]) => Reply(receiver, Result, ""),
        ("delMails", [_, string receiver, string method]) => Reply(receiver, method, Done),
        ("updateUserInfo", [_, _, string method]) => Reply(Link, method, Done),
        ("uploadRankScoreT" or "getRanksDataT", [.., string method]) => Reply(Link, method, ""),
        ("sendGameRequest", [string receiver, _]) => Reply(receiver, Result, "1"),
        ("shareFBWithCallback", [string receiver, ..]) =>
            Ask("SHARE", "icon_person", shared => Reply(receiver, Result, shared ? "1" : "0")),
        ("exitGame", _) => Ask("QUIT", "icon_back", QuitIf),
        _ => journal.Call(operation, arguments),
    };

    private static object? Reply(string receiver, string method, string text)
    {
        Scene.Post(receiver, method, text);
        return null;
    }

    private static object? Ask(string topic, string icon, Action<bool> answered)
    {
        // The topic is the stem of two text keys, so QUIT gives QUIT_TITLE and QUIT_TEXT. The
        // choice arrives later through Closed, not through the null returned here.
        HostScreens.Instance.Show(new Dialog(topic + "_TITLE", topic + "_TEXT", icon) { CanRefuse = true, Closed = answered });
        return null;
    }

    private static void QuitIf(bool confirmed)
    {
        if (confirmed)
        {
            Device.Quit();
        }
    }

    private static string Uid()
    {
        // The first call draws a number seeded from the clock and stores it; later calls read it
        // back, so the id stays the same as long as the save keeps it.
        if (!SaveStore.Has(UidKey))
        {
            SaveStore.SetString(UidKey, new Dice(Clock.UtcNow.Ticks.GetHashCode()).Int(100_000_000, 1_000_000_000).ToText());
        }

        return SaveStore.GetString(UidKey);
    }
}
