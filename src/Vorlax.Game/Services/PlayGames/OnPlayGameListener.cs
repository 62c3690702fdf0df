namespace Vorlax;

/// <summary>Hears about a multiplayer room.</summary>
public interface OnPlayGameListener
{
    void OnNoLogin();

    void OnInRoomError();

    void OnRoomCreated(string roomId);

    void OnPeerJoined(string roomId, List<string> peerIds);

    void OnRoomConnecting(string roomId);

    void OnConnectedToRoom(string roomId);

    void OnPeersConnected(string roomId, List<string> peerIds);

    void OnRoomConnected(string roomId);

    void OnGameStart();

    void OnLeftRoom(string roomId);

    void OnDisconnectedFromRoom(string roomId);

    void OnPeerLeft(string roomId, List<string> peerIds);

    void OnPeersDisconnected(string roomId, List<string> peerIds);

    void OnJoinedRoom(string roomId);

    void OnError(string message);

    void OnMessage(string playerId, string playerName, string message);
}
