/*
 * Routes the library's messages by operation name to the game's callback. Trace logs a message and
 * tells whether a callback is attached, and the branches that use the callback without a null
 * check rely on it. Rewards pass from giveUserReward through ParseReward to ReadReward, while
 * package parameters are stored in VyrSDK.serverDynamicData. SDKLinkUI also calls giveUserReward
 * and reduceUserItems directly.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>Turns the server's events into calls on the game's <see cref="SDKCallback"/>.</summary>
public sealed class SDKCallbackInf : Receiver
{
    public SDKCallback? callback;

    public void giveUserReward(string text)
    {
        if (!Trace("giveUserReward:" + text) || text.Length == 0)
        {
            return;
        }

        // Rewards are granted only when status is something other than "0" and data is an array; a
        // missing status counts as "0".
        if (JsonExtension.ReadObject(text) is not { } reward)
        {
            Log.Error("解析出来的数据 = ");
        }
        else if (reward.optString("status", "0") != "0" && reward.optArray("data") is { } elements)
        {
            ParseReward(text, elements);
        }
    }

    /// <summary>
    /// The whole list is read before the game is called, so one malformed element throws and none
    /// of the rewards is delivered. Null elements reach the game as a null list.
    /// </summary>
    public void ParseReward(string serverData, JsonArray? elements) =>
        callback?.OnGotServerData(serverData, elements?.Select(element => ReadReward(element.TextForm())).ToList());

    public void reduceUserItems(string text)
    {
        // "7_3" takes 3 of item 7. Further parts are ignored, and text whose first two parts are
        // not whole numbers is dropped without an exception.
        if (Trace("reduceUserItems:" + text) && text.Split('_') is [var id, var amount, ..]
            && id.AsInt() is { } itemId && amount.AsInt() is { } count)
        {
            callback!.OnGotServerData(text, [new GRewardItem(itemId, count, 0, GRewardType.消耗物品)]);
        }
    }

    public void onGotPackListData(string text)
    {
        if (!Trace("onGotPackListData:" + text))
        {
            return;
        }

        // The parameters are stored before the package list is announced, so that listeners
        // already find the new values.
        if (JsonExtension.ReadObject(text).optJson("param") is { } parameters)
        {
            ParseParam(parameters);
        }

        VyrSDK.RaisePackageList(text);
    }

    public void ParseParam(JsonObject parameters)
    {
        foreach ((string key, var value) in parameters.Where(entry => entry.Key.Length > 0))
        {
            // A null value throws here: entries before it stay stored, later ones are not read,
            // and the package list is not announced.
            string text = (value ?? throw new FormatException($"{key} has no value.")).TextForm();
            VyrSDK.serverDynamicData[key] = text;
            Log.Error($"{key}=> {text}");
        }
    }

    protected override void Handle(string operation, string text)
    {
        // A guard runs only after its name has matched, so a message is logged once. Without a
        // callback the guard fails and the message goes no further.
        switch (operation)
        {
            case "onMailCountChanged" when Trace("onMailCountChanged:" + text):
                callback!.OnMailCountChanged(Number(text));
                break;
            case "jumpPage" when Trace("jumpPage : " + text):
                callback!.JumpPage(text);
                break;
            case "UseUIMode" when Trace("UseUIMode:" + text):
                callback!.UseUIMode(Number(text));
                break;
            case "commonMethod":
                // The message is checked and logged only; text that is not an object, or lacks a
                // method or param, throws.
                var call = JsonExtension.ReadObject(text);
                Trace(call?["method"] is { } method && call["param"] is { } param
                    ? $"commonMethod:{method.TextForm()},{param.TextForm()}"
                    : throw new FormatException("A method and a param are needed."));
                break;
            case nameof(giveUserReward):
                giveUserReward(text);
                break;
            case nameof(reduceUserItems):
                reduceUserItems(text);
                break;
            case nameof(onGotPackListData):
                onGotPackListData(text);
                break;
        }
    }

    private static GRewardItem ReadReward(string text)
    {
        // The text's order is kind, id, count, unlike the record's. "1_5_10" adds 10 of item 5. An
        // unreadable part counts as 0, but fewer than three parts throw.
        if (text.Split('_').Select(part => part.AsInt() ?? 0).ToArray() is not [var typeId, var itemId, var count, ..])
        {
            throw new FormatException($"\"{text}\" is not a kind, an id and a count.");
        }

        // Kind 3 means levels only for ids -1, 0 and 1; (3, 7) falls to the general row and adds
        // an item, so the specific rows must stay above it.
        return new GRewardItem(itemId, count, typeId, (typeId, itemId) switch
        {
            (3, -1) => GRewardType.开启全关卡,
            (3, 0) => GRewardType.解锁后面关卡,
            (3, 1) => GRewardType.解锁到指定关卡,
            (1 or 3, _) => GRewardType.添加物品,
            (2, _) => GRewardType.升级物品,
            _ => GRewardType.类型未知,
        });
    }

    /// <summary>Logs a message, and says whether there is a game to pass it to.</summary>
    private bool Trace(string line)
    {
        Log.Error("SDKCallbackInf " + line);
        return callback is not null;
    }
}
