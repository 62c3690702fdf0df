/*
 * Raises each call about a multiplayer room again as an event of the same name, with the arguments
 * unchanged. PlayGameAPI.GameDelegate gives the shared instance, and OnPlayGameSDKCallback calls
 * it before its own listener. The methods are explicit implementations, as the events already take
 * their names; outside code must hold the object as an OnPlayGameListener to raise them.
 */
namespace Vorlax;

/// <summary>A listener that offers what it hears as events.</summary>
public sealed class PlayGameRoomEvents : OnPlayGameListener
{
    public event Action? OnNoLogin;
    public event Action? OnInRoomError;
    public event Action<string>? OnRoomCreated;
    /// <summary>
    /// The first argument is the room id, the second the ids of the peers concerned; all
    /// subscribers share that one list.
    /// </summary>
    public event Action<string, List<string>>? OnPeerJoined;
    public event Action<string>? OnRoomConnecting;
    public event Action<string>? OnConnectedToRoom;
    public event Action<string, List<string>>? OnPeersConnected;
    public event Action<string>? OnRoomConnected;
    public event Action? OnGameStart;
    public event Action<string>? OnLeftRoom;
    public event Action<string>? OnDisconnectedFromRoom;
    public event Action<string, List<string>>? OnPeerLeft;
    public event Action<string, List<string>>? OnPeersDisconnected;
    public event Action<string>? OnJoinedRoom;
    public event Action<string>? OnError;
    /// <summary>
    /// The arguments are, in order, player id, player name and message text.
    /// </summary>
    public event Action<string, string, string>? OnMessage;

    /// <summary>
    /// With no subscriber the event is null, and the call passes without effect.
    /// </summary>
    void OnPlayGameListener.OnNoLogin() => OnNoLogin?.Invoke();

    void OnPlayGameListener.OnInRoomError() => OnInRoomError?.Invoke();

    void OnPlayGameListener.OnRoomCreated(string roomId) => OnRoomCreated?.Invoke(roomId);

    void OnPlayGameListener.OnPeerJoined(string roomId, List<string> peerIds) => OnPeerJoined?.Invoke(roomId, peerIds);

    void OnPlayGameListener.OnRoomConnecting(string roomId) => OnRoomConnecting?.Invoke(roomId);

    void OnPlayGameListener.OnConnectedToRoom(string roomId) => OnConnectedToRoom?.Invoke(roomId);

    void OnPlayGameListener.OnPeersConnected(string roomId, List<string> peerIds) => OnPeersConnected?.Invoke(roomId, peerIds);

    void OnPlayGameListener.OnRoomConnected(string roomId) => OnRoomConnected?.Invoke(roomId);

    void OnPlayGameListener.OnGameStart() => OnGameStart?.Invoke();

    void OnPlayGameListener.OnLeftRoom(string roomId) => OnLeftRoom?.Invoke(roomId);

    void OnPlayGameListener.OnDisconnectedFromRoom(string roomId) => OnDisconnectedFromRoom?.Invoke(roomId);

    void OnPlayGameListener.OnPeerLeft(string roomId, List<string> peerIds) => OnPeerLeft?.Invoke(roomId, peerIds);

    void OnPlayGameListener.OnPeersDisconnected(string roomId, List<string> peerIds) => OnPeersDisconnected?.Invoke(roomId, peerIds);

    void OnPlayGameListener.OnJoinedRoom(string roomId) => OnJoinedRoom?.Invoke(roomId);

    void OnPlayGameListener.OnError(string message) => OnError?.Invoke(message);

    /// <summary>
    /// From OnPlayGameSDKCallback the id and name arrive as empty text when the reply lacks them.
    /// </summary>
    void OnPlayGameListener.OnMessage(string playerId, string playerName, string message) =>
        OnMessage?.Invoke(playerId, playerName, message);
}
