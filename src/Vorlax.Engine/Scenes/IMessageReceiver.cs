namespace Vorlax.Engine.Scenes;

/// <summary>A component that takes messages by name. It ignores the names it does not know.</summary>
public interface IMessageReceiver
{
    public void Receive(string operation, object? argument);
}
