using System.Collections.Concurrent;

namespace Vorlax.Engine.Scenes;

/// <summary>Messages for objects by name. Any thread may post; they are delivered in order, between frames.</summary>
public sealed class Mailbox
{
    private readonly ConcurrentQueue<(string ObjectName, string Operation, string? Text)> queue = new();

    public void Post(string objectName, string operation, string? text = null) => queue.Enqueue((objectName, operation, text));

    internal void Deliver()
    {
        // What a receiver posts in reply waits for the next frame.
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var message); left--)
        {
            Scene.Find(message.ObjectName)?.Send(message.Operation, message.Text);
        }
    }
}
