/*
 * Turns a named message of the multiplayer service into a listener call. Handle parses the text
 * into one reply, then GlobalCall and RoomCall each look the operation up and return a delegate,
 * or null if it is not theirs. Tell runs that delegate on the shared events of PlayGameAPI first
 * and on this object's own listener second.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>Passes each message of the multiplayer service to the shared events, then to its own listener.</summary>
public sealed class OnPlayGameSDKCallback : Receiver
{
    /// <summary>
    /// Either listener may stay null; the shared events are still told.
    /// </summary>
    public OnPlayGameListener? mListener;
    public OnPlayGameGlobalListener? mGlobalListener;

    protected override void Handle(string operation, string text)
    {
        var reply = SDKMessage.Parse(text);
        Tell(PlayGameAPI.GlobalDelegate, GlobalCall(operation, reply), mGlobalListener);
        Tell(PlayGameAPI.GameDelegate, RoomCall(operation, reply), mListener);
    }

    /// <summary>
    /// A null call means the operation belongs to the other group or is unknown, and nobody is
    /// told.
    /// </summary>
    private static void Tell<T>(T events, Action<T>? call, T? listener) where T : class
    {
        call?.Invoke(events);
        if (listener is not null)
        {
            call?.Invoke(listener);
        }
    }

    private static Action<OnPlayGameGlobalListener>? GlobalCall(string operation, SDKMessage reply)
    {
        // Parsed for every operation, though only OnGetPlayerId uses it; if it is null, the id and
        // name are sent as empty text.
        var player = PlayGameUserInfo.Parse(reply.data);
        return operation switch
        {
            "OnGetPlayerId" => to => to.OnGetPlayerId(player?.playerId ?? "", player?.displayName ?? "", player),
            "OnInvitationReceived" => to => to.OnInvitationReceived(reply.tryGet("id", ""), reply.data),
            "OnInvitationRemoved" => to => to.OnInvitationRemoved(reply.data),
            _ => null,
        };
    }

    private static Action<OnPlayGameListener>? RoomCall(string operation, SDKMessage reply)
    {
        // Gives an empty list, not null, when "ids" does not read as an array. The shared events
        // and the listener get the same list, so a change made by one is seen by the next.
        List<string> peers = [.. (JsonExtension.Read(reply.tryGet("ids", "")) as JsonArray ?? []).Select(id => id.TextForm())];
        return operation switch
        {
            "OnNoLogin" => to => to.OnNoLogin(),
            "OnInRoomError" => to => to.OnInRoomError(),
            "OnGameStart" => to => to.OnGameStart(),
            "OnRoomCreated" => to => to.OnRoomCreated(reply.data),
            "OnRoomConnecting" => to => to.OnRoomConnecting(reply.data),
            "OnConnectedToRoom" => to => to.OnConnectedToRoom(reply.data),
            "OnRoomConnected" => to => to.OnRoomConnected(reply.data),
            "OnLeftRoom" => to => to.OnLeftRoom(reply.data),
            "OnDisconnectedFromRoom" => to => to.OnDisconnectedFromRoom(reply.data),
            "OnJoinedRoom" => to => to.OnJoinedRoom(reply.data),
            "OnError" => to => to.OnError(reply.data),
            "OnPeerJoined" => to => to.OnPeerJoined(reply.data, peers),
            "OnPeersConnected" => to => to.OnPeersConnected(reply.data, peers),
            "OnPeerLeft" => to => to.OnPeerLeft(reply.data, peers),
            "OnPeersDisconnected" => to => to.OnPeersDisconnected(reply.data, peers),
            "OnMessage" => to => to.OnMessage(reply.tryGet("id", ""), reply.tryGet("name", ""), reply.data),
            _ => null,
        };
    }
}
