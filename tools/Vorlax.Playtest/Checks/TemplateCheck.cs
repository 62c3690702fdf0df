using System.Reflection;

namespace Vorlax.Playtest;

/// <summary>
/// Every template builds, finds the assets it asks for, and sets each public field of its components that may not be null.
/// </summary>
public sealed class TemplateCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Faults(TestGame game) =>
    [
        .. Assets.Catalog.Paths<Template>().Order(StringComparer.Ordinal).SelectMany(FaultsOf),
        .. game.World.Log.Missing.Select(name => "a template asks for the missing " + name),
    ];

    private List<string> FaultsOf(string path)
    {
        try
        {
            // Switched off, it runs no hook and so shows just what its builder has set.
            var root = Assets.Require<Template>(path).InstantiateInactive();
            List<string> faults =
                [.. root.GetAllInChildren<Component>(includeInactive: true).SelectMany(Unwired).Select(field => $"{path}: {field}")];
            root.Destroy();
            return faults;
        }
        catch (Exception e)
        {
            return [$"{path}: {e.Message}"];
        }
    }

    /// <summary>A page's list of widgets or pictures starts out empty rather than null, so that is how a forgotten one looks.</summary>
    private static bool IsEmptyWidgetList(Component component, FieldInfo field, object value) =>
        component.OrNull() is GamePage or ArsenalPanel && value is System.Collections.ICollection { Count: 0 }
        && (field.FieldType.GetElementType() ?? field.FieldType.GenericTypeArguments.FirstOrDefault()) is { } item
        && (item.IsAssignableTo(typeof(Component)) || item == typeof(SceneObject) || item == typeof(Sprite));

    private IEnumerable<string> Unwired(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(SetAtRunTimeAttribute)) || field.FieldType.IsValueType
                || nullability.Create(field) is not { ReadState: NullabilityState.NotNull } info)
            {
                continue;
            }

            object? value = field.GetValue(component);
            if (value is null || (value is object?[] items && info.ElementType?.ReadState == NullabilityState.NotNull
                && items.Contains(null)) || IsEmptyWidgetList(component, field, value))
            {
                yield return $"{component.GetType().Name}.{field.Name} is not wired";
            }
        }
    }
}
