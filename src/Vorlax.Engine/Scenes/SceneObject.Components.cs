/*
 * Holds the components of a scene object and finds them by type on the object itself, up its
 * parents or down its children. Searches walk the list in order of attachment, and those for a
 * single component stop at the first match. Add and Detach change the list and tell the scene;
 * Component.Destroy retires a component before it calls Detach.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// A view of the list's own storage, so add or remove no component while the span is in use.
    /// </summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        // Throws if the component already has an owner, so it runs before the list is touched.
        component.Attach(this);
        components.Add(component);
        hasWatchers |= component is IPoseWatcher;
        scene.Changed();
        // Creation comes first, because RefreshRunning keeps a component that is not yet created
        // switched off.
        component.CreateIfActive();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that this object's template must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            // Only the child's own switch counts, so a search begun on an inactive object still
            // enters its switched-on children.
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to the caller's list.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Hands a named message to every receiver on this object; without one it is dropped.</summary>
    public void Send(string operation, object? argument = null)
    {
        // GetAll builds a new list, so a receiver may add or remove components during the loop.
        foreach (var receiver in GetAll<IMessageReceiver>())
        {
            Log.Guard(() => receiver.Receive(operation, argument));
        }
    }

    internal void Detach(Component component)
    {
        // Dismantle walks the list by index while the object is dying, so it must not shrink then.
        if (!dying)
        {
            components.Remove(component);
            scene.Changed();
        }
    }
}
