namespace Vorlax.Engine.Scenes;

/// <summary>The loaded scene. Searches see active objects only, in the order of the tree.</summary>
public static class Scene
{
    /// <summary>Raised after the new scene's creation and enable hooks, before its first frame.</summary>
    public static event Action<string> Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    public static string Name => State.Name;

    public static IReadOnlyList<SceneObject> Roots => State.Roots;

    /// <summary>Changes whenever an object or component is added, removed, moved in the tree or switched.</summary>
    public static int Version => State.Version;

    /// <summary>Takes messages from any thread.</summary>
    public static Mailbox Mailbox => State.Mailbox;

    private static SceneState State => World.Current.Scenes;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => State.BeginLoad(name, frames: 1);

    /// <summary>Replaces the scene a few frames from now, which lets a loading page be drawn first.</summary>
    public static SceneLoad LoadAsync(string name) => State.BeginLoad(name, frames: 3);

    /// <summary>Queues a message for the object of a name. It arrives before the next frame.</summary>
    public static void Post(string objectName, string operation, string? text = null) => Mailbox.Post(objectName, operation, text);

    /// <summary>The first object of a name, or at the end of a path that may begin anywhere in the tree.</summary>
    public static SceneObject? Find(string path) => Find(State.Roots, path);

    public static List<SceneObject> FindAllByTag(string tag) => [.. Active(State.Roots).Where(candidate => candidate.Tag == tag)];

    public static T? FindComponent<T>() where T : class
    {
        foreach (var root in State.Roots)
        {
            if (root.ActiveInHierarchy && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in State.Roots)
        {
            if (includeInactive || root.ActiveInHierarchy)
            {
                root.GetAllInChildren(found, includeInactive);
            }
        }

        return found;
    }

    private static SceneObject? Find(IReadOnlyList<SceneObject> objects, string path)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (!objects[i].ActiveInHierarchy)
            {
                continue;
            }

            if ((objects[i].Match(path) is { ActiveInHierarchy: true } match ? match : Find(objects[i].Children, path)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static IEnumerable<SceneObject> Active(IReadOnlyList<SceneObject> objects) =>
        objects.Where(candidate => candidate.ActiveInHierarchy).SelectMany(candidate => Active(candidate.Children).Prepend(candidate));
}
