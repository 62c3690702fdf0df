/*
 * Sends room, invitation and message requests to PlayGameAPI.Call by operation name. The requests
 * that take a listener pass the result of Listen as their last argument, so the receiver is
 * registered before the request leaves. Leaving a room and sending messages register nothing and
 * report nothing back here.
 */
namespace Vorlax;

/// <summary>Real-time multiplayer rooms.</summary>
public static class RealGameAPI
{
    public static void startQuickGame(int minOtherPlayer, int maxOtherPlayer, OnPlayGameListener? listener) =>
        PlayGameAPI.Call("doQuickGame", minOtherPlayer, maxOtherPlayer, Listen("GoogleGame_Quickgame_Result_", listener));

    public static void startInvite(int minOtherPlayer, int maxOtherPlayer, OnPlayGameListener? listener) =>
        PlayGameAPI.Call("doInvite", minOtherPlayer, maxOtherPlayer, Listen("GoogleGame_Invite_Result_", listener));

    public static void startSeeInvites(OnPlayGameListener? listener) =>
        PlayGameAPI.Call("doSeeInvites", Listen("GoogleGame_SeeInvite_Result_", listener));

    public static void startAcceptInvites(string invitorId, OnPlayGameListener? listener) =>
        PlayGameAPI.Call("doAcceptInvites", invitorId, Listen("GoogleGame_AcceptInvite_Result_", listener));

    public static void startLeaveRoom() => PlayGameAPI.Call("doLeaveRoom");

    /// <summary>
    /// The overloads for text, a single byte and a byte array send the same operation name, so only
    /// the type of the last argument tells them apart.
    /// </summary>
    public static void sendMessageToPlayer(string playerId, string message) => PlayGameAPI.Call("sendMessageToPlayer", playerId, message);

    public static void sendMessageToPlayer(string playerId, byte message) => PlayGameAPI.Call("sendMessageToPlayer", playerId, message);

    public static void sendMessageToPlayer(string playerId, byte[] message) => PlayGameAPI.Call("sendMessageToPlayer", playerId, message);

    public static void sendMessageToRoom(string message) => PlayGameAPI.Call("sendMessageToRoom", message);

    public static void sendMessageToRoom(byte message) => PlayGameAPI.Call("sendMessageToRoom", message);

    public static void sendMessageToRoom(byte[] message) => PlayGameAPI.Call("sendMessageToRoom", message);

    /// <summary>
    /// Without a listener no receiver is registered, and the request carries an empty string in
    /// place of one. The prefix differs for each kind of request.
    /// </summary>
    private static string Listen(string prefix, OnPlayGameListener? listener) =>
        listener is null ? "" : PlayGameAPI.Listen(prefix, new OnPlayGameSDKCallback { mListener = listener });
}
