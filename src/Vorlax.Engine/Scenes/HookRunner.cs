using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlax.Engine.Scenes;

/// <summary>
/// Calls the per-frame hooks of running components: by <see cref="Component.UpdateOrder"/>, and within one order in the order in which
/// they were enabled.
/// </summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, Hook> Overridden = new();
    private static readonly Hook[] Scheduled = [Hook.Start, Hook.FixedUpdate, Hook.Update, Hook.LateUpdate, Hook.Overlay];

    private readonly List<Component>[] lists = Array.ConvertAll(Scheduled, _ => new List<Component>());
    private readonly bool[] unsorted = new bool[Scheduled.Length];

    public static Hook OverriddenBy(Type type) => Overridden.GetOrAdd(type, FindOverrides);

    public void Add(Component component)
    {
        var wanted = component.Hooks & ~component.Listed & (component.Started ? ~Hook.Start : ~default(Hook));
        for (int i = 0; i < Scheduled.Length; i++)
        {
            if ((wanted & Scheduled[i]) != 0)
            {
                component.Listed |= Scheduled[i];
                var list = lists[i];
                unsorted[i] |= list.Count > 0 && list[^1].Order > component.Order;
                list.Add(component);
            }
        }
    }

    public void RunStarts()
    {
        var waiting = Sorted(0);
        for (int i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.Listed &= ~Hook.Start;
            if (component.IsRunning && !component.Started)
            {
                component.Started = true;
                component.Call(Hook.Start);
            }
        }

        waiting.Clear();
    }

    public void Run(Hook hook)
    {
        var list = Sorted(Scheduled.IndexOf(hook));
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            list[kept++] = component;
            if (component.Started || (component.Hooks & Hook.Start) == 0)
            {
                component.Call(hook);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Puts late arrivals of a lower order in their place, keeping the rest as they were. It is done before a list runs and never
    /// while it does, so that a component switched on by another's hook waits for the next frame, as it would at the end.
    /// </summary>
    private List<Component> Sorted(int index)
    {
        var list = lists[index];
        if (!unsorted[index])
        {
            return list;
        }

        unsorted[index] = false;
        for (int i = 1; i < list.Count; i++)
        {
            var moving = list[i];
            int at = i;
            for (; at > 0 && list[at - 1].Order > moving.Order; at--)
            {
                list[at] = list[at - 1];
            }

            list[at] = moving;
        }

        return list;
    }

    private static Hook FindOverrides(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Hook hooks = default;
        for (; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.GetBaseDefinition().DeclaringType == typeof(Component) && Enum.TryParse(method.Name.AsSpan(2), out Hook hook))
                {
                    hooks |= hook;
                }
            }
        }

        return hooks;
    }
}
