namespace Vorlax;

/// <summary>A component that the publisher's library sends messages to. Its object outlives scene loads.</summary>
public abstract class Receiver : Component, IMessageReceiver
{
    public static T Create<T>(string objectName, T receiver) where T : Receiver => new SceneObject(objectName).Add(receiver);

    /// <summary>A name for a receiver that must not be mistaken for an earlier one.</summary>
    public static string Stamped(string prefix) => FormattableString.Invariant($"{prefix}{Clock.Now.Ticks}");

    public void Receive(string operation, object? argument)
    {
        try
        {
            Handle(operation, argument as string ?? "");
        }
        catch (FormatException exception)
        {
            // A message from outside that is malformed is no fault of the game's.
            Log.Error($"{GetType().Name} {operation}: {exception.Message}");
        }
    }

    protected static int Number(string text) => text.AsInt() ?? throw new FormatException($"\"{text}\" is not a whole number.");

    protected abstract void Handle(string operation, string text);

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
