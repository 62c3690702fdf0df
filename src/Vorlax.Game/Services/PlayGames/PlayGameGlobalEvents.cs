/*
 * Raises each sign-in or invitation call again as an event of the same name. The methods are
 * explicit because a class cannot hold an event and a method of one name, so they are called only
 * through OnPlayGameGlobalListener.
 */
namespace Vorlax;

/// <summary>A listener that offers what it hears as events.</summary>
public sealed class PlayGameGlobalEvents : OnPlayGameGlobalListener
{
    public event Action<string, string, PlayGameUserInfo?>? OnGetPlayerId;
    public event Action<string, string>? OnInvitationReceived;
    public event Action<string>? OnInvitationRemoved;

    void OnPlayGameGlobalListener.OnGetPlayerId(string playerId, string playerName, PlayGameUserInfo? fullData) =>
        OnGetPlayerId?.Invoke(playerId, playerName, fullData);

    void OnPlayGameGlobalListener.OnInvitationReceived(string invitorId, string invitorName) =>
        OnInvitationReceived?.Invoke(invitorId, invitorName);

    void OnPlayGameGlobalListener.OnInvitationRemoved(string playerId) => OnInvitationRemoved?.Invoke(playerId);
}
