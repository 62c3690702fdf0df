namespace Vorlax.Legacy;

/// <summary>Logs the end of a connection, which its object is told of by message.</summary>
public sealed class ConnectScript : Component, IMessageReceiver
{
    public void Receive(string operation, object? argument)
    {
        if (operation == "OnDisconnectedFromServer")
        {
            Log.Info("DisConnected...");
        }
    }
}
