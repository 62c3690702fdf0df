using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlax.Engine.Scenes;

/// <summary>Calls the per-frame hooks of running components, in the order in which they were enabled.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, Hook> Overridden = new();
    private static readonly Hook[] Scheduled = [Hook.Start, Hook.FixedUpdate, Hook.Update, Hook.LateUpdate, Hook.Overlay];

    private readonly List<Component>[] lists = Array.ConvertAll(Scheduled, _ => new List<Component>());

    public static Hook OverriddenBy(Type type) => Overridden.GetOrAdd(type, FindOverrides);

    public void Add(Component component)
    {
        Hook wanted = component.Hooks & ~component.Listed & (component.Started ? ~Hook.Start : ~default(Hook));
        for (int i = 0; i < Scheduled.Length; i++)
        {
            if ((wanted & Scheduled[i]) != 0)
            {
                component.Listed |= Scheduled[i];
                lists[i].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        List<Component> waiting = lists[0];
        for (int i = 0; i < waiting.Count; i++)
        {
            Component component = waiting[i];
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
        List<Component> list = lists[Scheduled.IndexOf(hook)];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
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

    private static Hook FindOverrides(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Hook hooks = default;
        for (; type != typeof(Component); type = type.BaseType!)
        {
            foreach (MethodInfo method in type.GetMethods(Declared))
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
