/*
 * Decodes an advertisement message into a success flag, a type, a code and a number. The operation
 * name picks a row of Results, and the text is split at underscores into the type and, for rows
 * that carry one, the number. The object stays alive afterwards, so an owner that wants it gone
 * must destroy it from the callback.
 */
namespace Vorlax;

/// <summary>Receives the older advertisement interface's results.</summary>
public sealed class AdResultCallback : Receiver
{
    private static readonly Dictionary<string, (bool Success, AdPlayResultCode Code, bool HasValue)> Results = new()
    {
        ["OnSuccess"] = (true, AdPlayResultCode.成功, false),
        ["OnVIPSkip"] = (true, AdPlayResultCode.VIP跳过, false),
        ["OnFail"] = (false, AdPlayResultCode.未知, false),
        ["OnSkip"] = (false, AdPlayResultCode.跳过, false),
        ["OnNoData"] = (false, AdPlayResultCode.无数据, false),
        ["OnPlaying"] = (false, AdPlayResultCode.其他广告播放中, false),
        ["OnLimit"] = (false, AdPlayResultCode.上限, false),
        ["OnCD"] = (false, AdPlayResultCode.CD, true),
        ["OnVyrWallReward"] = (true, AdPlayResultCode.成功, true),
    };

    public Action<bool, PushType, AdPlayResultCode, float>? callback;

    public string toString()
    {
        Log.Error("toString");
        return $"[{nameof(AdResultCallback)}]";
    }

    protected override void Handle(string operation, string text)
    {
        if (!Results.TryGetValue(operation, out var result))
        {
            return;
        }

        Log.Error(result.HasValue ? $"{operation}:{text}" : operation);
        string[] parts = text.Split('_');
        // "OnCD" with the text "1_30" reports false, Video, CD and 30. A second part that is not a
        // number throws, Receive logs it, and the callback is not run.
        float value = !result.HasValue
            ? 0 : parts.ElementAtOrDefault(1).AsFloat() ?? throw new FormatException($"\"{text}\" has no value.");
        callback?.Invoke(result.Success, (PushType)Number(parts[0]), result.Code, value);
    }
}
