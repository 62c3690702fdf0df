/*
 * Receives the sign-in and invitation messages from OnPlayGameSDKCallback; fullData is null if no
 * user could be parsed.
 */
namespace Vorlax;

/// <summary>Hears about sign-in and invitations.</summary>
public interface OnPlayGameGlobalListener
{
    public void OnGetPlayerId(string playerId, string playerName, PlayGameUserInfo? fullData);

    public void OnInvitationReceived(string invitorId, string invitorName);

    public void OnInvitationRemoved(string playerId);
}
