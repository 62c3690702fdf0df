/*
 * Lends out copies of a template and reuses returned ones. An instance is either in inUse under
 * its name or on the m_Objects stack, and Get and ReStore move it between the two.
 */
namespace Vorlax.Legacy;

/// <summary>Hands out copies of one component's object, each under a name by which it can be found again.</summary>
public sealed class MonoObjectPool<T> where T : Component
{
    private readonly T templete;
    private readonly Stack<T> m_Objects = new();
    private readonly Dictionary<string, T> inUse = [];

    public MonoObjectPool(T template)
    {
        templete = template;
        template.Owner.SetActive(false);
    }

    public T Get(string name)
    {
        // A name already in use gets the same instance back, not a second copy.
        if (!inUse.TryGetValue(name, out var instance))
        {
            instance = m_Objects.Count > 0 ? m_Objects.Pop() : create(name);
            inUse.Add(name, instance);
        }

        instance.Owner.SetActive(true);
        return instance;
    }

    public T? Find(string name) => inUse.GetValueOrDefault(name);

    public void ReStore(T instance)
    {
        // Searches by instance, entry by entry. With no match the default entry has a null key,
        // and the call does nothing.
        if (inUse.FirstOrDefault(entry => entry.Value == instance).Key is { } name)
        {
            ReStore(name);
        }
    }

    public void ReStore(string name)
    {
        // Only a name in use is returned, so a second ReStore cannot push the instance twice.
        if (inUse.Remove(name, out var instance))
        {
            instance.Owner.SetActive(false);
            m_Objects.Push(instance);
        }
    }

    private T create(string name)
    {
        var copy = templete.Owner.Clone(templete.Owner.Parent);
        copy.Name = name;
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        return copy.Require<T>();
    }
}
