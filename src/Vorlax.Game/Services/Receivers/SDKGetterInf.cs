/*
 * Answers the questions that the library puts to the game. Call picks the method by operation
 * name, and the names come from nameof, so renaming a method changes what the library must ask
 * for. User data comes from the callback, while activity data comes from VyrSDK.Game.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>The proxy through which the library asks the game questions.</summary>
public sealed class SDKGetterInf : IForeignObject
{
    public const string InterfaceName = "com.vyr.sdks.account.SDKGetterInf";

    public SDKCallback? callback;

    public SDKGetterInf() => PrintLog("Init");

    public static void PrintLog(string message) => Log.Error("SDKGetterInf " + message);

    public string getUserData()
    {
        PrintLog("getUserData");
        // A missing callback or null user data becomes an empty string, so null is not returned.
        return callback?.GetUserData() ?? "";
    }

    public string GetActivityNeedDataJson()
    {
        PrintLog("GetActivityNeedData");
        var game = VyrSDK.Game;
        // Built anew for each question, so the figures are those at the moment of asking.
        return new JsonObject
        {
            ["score"] = game.GetMaxScore(),
            ["dropCount"] = game.GetUserData(),
            ["level"] = game.GetGameLevel(
            true)
        }.TextForm();
    }

    public object? Call(string operation, params object?[] arguments)
    {
        switch (operation)
        {
            case nameof(getUserData):
                return getUserData();
            case nameof(GetActivityNeedDataJson):
                return GetActivityNeedDataJson();
            case nameof(PrintLog):
                // The first argument must be a string; a call with no arguments or another type
                // throws.
                PrintLog((string)arguments[0]!);
                return null;
            default:
                // An unknown question throws, unlike the receivers, which ignore unknown
                // operations.
                throw new MissingMethodException(InterfaceName, operation);
        }
    }
}
