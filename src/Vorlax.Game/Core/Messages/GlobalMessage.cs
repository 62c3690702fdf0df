namespace Vorlax;

/// <summary>Broadcasts a few global events, at once and in order of registration.</summary>
public sealed class GlobalMessage : Singleton<GlobalMessage>
{
    private readonly List<IMessageHandler> allHandlers = [];

    public void SendGlobalMessage(MessageType type)
    {
        for (int i = 0; i < allHandlers.Count; i++)
        {
            allHandlers[i].HandleMessage(type);
        }
    }

    public void RegisterMessageHandler(IMessageHandler handler) => allHandlers.Add(handler);

    public void RemoveMessageHandler(IMessageHandler handler) => allHandlers.Remove(handler);
}
