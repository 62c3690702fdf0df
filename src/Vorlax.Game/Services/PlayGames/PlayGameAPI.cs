/*
 * Calls the foreign multiplayer class and sets up the receivers that hear its replies. Listen
 * creates a receiver under a stamped name and returns the name of its owner, which the foreign
 * side is given to answer to.
 */
namespace Vorlax;

/// <summary>The platform's sign-in and multiplayer service. The game has no use for it yet.</summary>
public static class PlayGameAPI
{
    public const string ClassName = "com.vyr.playgames.PlayGameAPI";

    public static PlayGameGlobalEvents GlobalDelegate => World.State<PlayGameGlobalEvents>();

    public static PlayGameRoomEvents GameDelegate => World.State<PlayGameRoomEvents>();

    /// <summary>
    /// A missing listener or callback is passed on as an empty name, with no receiver created.
    /// </summary>
    public static void Init(OnPlayGameGlobalListener? listener, Action<bool>? slientLoginCallback)
    {
        string events = listener is null ? "" : Listen("GoogleGame_Init_Result_", new OnPlayGameSDKCallback { mGlobalListener = listener });
        Call("doInit", ForeignLibrary.Activity, AwaitSignIn("GoogleGame_SignSlient_Result_", slientLoginCallback), events);
    }

    internal static void Call(string operation, params object?[] arguments) => ForeignLibrary.Find(ClassName).Call(operation, arguments);

    internal static string Listen(string prefix, Receiver receiver) => Receiver.Create(Receiver.Stamped(prefix), receiver).Owner.Name;

    /// <summary>
    /// Sign-in counts as successful when the reply carries any data; empty data reports false.
    /// </summary>
    internal static string AwaitSignIn(string prefix, Action<bool>? callback) =>
        callback is null
            ? "" : Listen(prefix, new OnStringResult { callback = reply => callback(SDKMessage.Parse(reply).data.Length > 0) });
}
