/*
 * Keeps the roots of the running scene and swaps in another when a queued load finishes. BeginLoad
 * only queues; AdvanceLoads moves the oldest load on and, once it is done, unloads the old scene,
 * builds and wakes the new one, then raises Loaded.
 */
namespace Vorlax.Engine.Scenes;

internal sealed class SceneState
{
    private readonly Queue<SceneLoad> loads = new();

    public event Action<string>? Loaded;

    public string Name { get; private set; } = "";

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Scratch space of the activations in progress.</summary>
    public List<Component> Affected { get; } = [];

    public Mailbox Mailbox { get; } = new();

    public int Version { get; private set; }

    public void Changed() => Version++;

    public SceneLoad BeginLoad(string name, int frames)
    {
        var load = new SceneLoad(name, frames);
        loads.Enqueue(load);
        return load;
    }

    public void DeliverMessages() => Mailbox.Deliver();

    public void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load))
        {
            return;
        }

        load.Advance();
        if (load.IsDone)
        {
            // Dequeued before the swap, so a load whose template is missing is not tried again.
            Replace(loads.Dequeue().Name);
        }
    }

    public void Unload(bool includeKept)
    {
        // The scene goes before the services, which its destroy hooks may still call.
        foreach (var root in Roots.Where(root => includeKept || !root.IsKept).OrderBy(root => root.IsKept).ToList())
        {
            // The list is a snapshot, so a root that has gained a parent since is skipped here.
            if (root.Parent is null)
            {
                root.Destroy();
            }
        }
    }

    private void Replace(string name)
    {
        // Checked before unloading: without a template the old scene and Name stay and Loaded is
        // not raised.
        if (Assets.Load<SceneTemplate>(name) is not { } template)
        {
            return;
        }

        Unload(includeKept: false);
        Name = name;
        var builder = new SceneBuilder();
        Log.Guard(() => template.Build(builder));
        SceneObject.Wake([.. builder.Roots]);
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(() => handler(name));
        }
    }
}
