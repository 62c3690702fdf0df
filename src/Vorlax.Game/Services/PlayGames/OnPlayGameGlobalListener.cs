namespace Vorlax;

/// <summary>Hears about sign-in and invitations.</summary>
public interface OnPlayGameGlobalListener
{
    void OnGetPlayerId(string playerId, string playerName, PlayGameUserInfo? fullData);

    void OnInvitationReceived(string invitorId, string invitorName);

    void OnInvitationRemoved(string playerId);
}
