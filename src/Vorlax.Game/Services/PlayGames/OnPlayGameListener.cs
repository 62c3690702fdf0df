/*
 * Declares the room callbacks that OnPlayGameSDKCallback makes, matching each operation name to
 * the method of the same name, and that PlayGameRoomEvents raises again as events.
 */
namespace Vorlax;

/// <summary>Hears about a multiplayer room.</summary>
public interface OnPlayGameListener
{
    public void OnNoLogin();

    public void OnInRoomError();

    public void OnRoomCreated(string roomId);

    /// <summary>
    /// The peer ids come from the "ids" entry of the reply; the list is empty, not null, when that
    /// is no array.
    /// </summary>
    public void OnPeerJoined(string roomId, List<string> peerIds);

    public void OnRoomConnecting(string roomId);

    public void OnConnectedToRoom(string roomId);

    public void OnPeersConnected(string roomId, List<string> peerIds);

    public void OnRoomConnected(string roomId);

    public void OnGameStart();

    public void OnLeftRoom(string roomId);

    public void OnDisconnectedFromRoom(string roomId);

    public void OnPeerLeft(string roomId, List<string> peerIds);

    public void OnPeersDisconnected(string roomId, List<string> peerIds);

    public void OnJoinedRoom(string roomId);

    public void OnError(string message);

    public void OnMessage(string playerId, string playerName, string message);
}
