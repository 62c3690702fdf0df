/*
 * Builds a second subtree from a live one by reflection, in passes whose order matters. CopyTree
 * first makes the objects and a fresh twin of each component, noting every pair in a map; only
 * then are fields copied, so that a reference to a component found late in the tree already has
 * its twin. CopiedFrom follows once all the fields are in place, and the root is given its parent
 * and woken last. The map and the list of pairs serve a single clone; the field lists per type are
 * cached for later ones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlax.Engine.Scenes;

/// <summary>Keeps a field out of copies: the copy has what its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>A plain class that belongs to the component holding it, and is copied with it rather than shared.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClonedWithOwnerAttribute : Attribute;

/// <summary>
/// Copies a live subtree field by field. Arrays, lists and dictionaries are copied; references into the subtree are remapped;
/// assets and delegates are shared, so a copied button still calls the page it came from. A read-only field of any other class
/// keeps the copy's own instance.
/// </summary>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>
    /// Keyed by identity, so that two distinct objects that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject source, SceneObject? parent)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source, new SceneObject(source.Name + Template.CloneSuffix, null, dormant: true));
        cloner.components.ForEach(pair => cloner.CopyFields(pair.Source, pair.Copy));
        cloner.components.ForEach(pair => pair.Copy.CopiedFrom(pair.Source));
        root.SetParent(parent, keepWorldPose: false);
        if (parent is null)
        {
            // Without a parent, the local pose copied from the source would lose what the source's
            // own parents added, so its world pose is used instead.
            root.SetLocalPose(source.Position, source.Rotation, source.WorldScale);
        }

        SceneObject.Wake(root);
        return root;
    }

    private static FieldInfo[] FindFields(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Walks up the base types because reflection on a derived type leaves out their private
        // fields. It stops at Component, whose own state the copy must not take over.
        return type == typeof(Component) || type == typeof(object)
            ? []
            : [.. FindFields(type.BaseType!), .. type.GetFields(Declared).Where(field => !field.IsDefined(typeof(NotClonedAttribute)))];
    }

    private SceneObject CopyTree(SceneObject source, SceneObject copy)
    {
        copies[source] = copy;
        copy.Tag = source.Tag;
        copy.IsStatic = source.IsStatic;
        copy.Layer = source.Layer;
        copy.SetLocalPose(source.LocalPosition, source.LocalRotation, source.LocalScale);
        copy.SetActive(source.ActiveSelf);
        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Children)
        {
            CopyTree(child, new SceneObject(child.Name, copy));
        }

        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in Fields.GetOrAdd(source.GetType(), FindFields))
        {
            object? value = field.GetValue(source);
            object? copied = CopyValue(value);
            // Holds for a read-only reference that CopyValue handed back unchanged, if the copy's
            // constructor has already made its own. A read-only List is not kept, since its copied
            // value is a new object, and strings and delegates are taken from the source.
            bool keepsOwn = field.IsInitOnly && !field.FieldType.IsValueType && ReferenceEquals(value, copied)
                && value is not (string or Delegate) && field.GetValue(copy) is not null;
            if (!keepsOwn)
            {
                field.SetValue(copy, copied);
            }
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
        {
            return null;
        }

        // This lookup remaps references into the subtree, and lets two fields that share one list
        // share one copy of it.
        if (copies.TryGetValue(value, out object? known))
        {
            return known;
        }

        var type = value.GetType();
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (value is Array { Rank: 1 } array)
        {
            var copy = (Array)array.Clone();
            // Value elements were already copied by Clone, so the loop ends at once for them.
            for (int i = 0; !type.GetElementType()!.IsValueType && i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i)), i);
            }

            return copy;
        }

        if (generic != typeof(List<>) && generic != typeof(Dictionary<,>) && !type.IsDefined(typeof(ClonedWithOwnerAttribute)))
        {
            return value;
        }

        // Entered in the map before it is filled, so that a member pointing back to it finds the
        // twin instead of recursing for ever.
        object twin = copies[value] = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(value, twin);
        return twin;
    }

    private void Fill(object source, object copy)
    {
        switch (source)
        {
            case IList list:
                foreach (object? item in list)
                {
                    ((IList)copy).Add(CopyValue(item));
                }

                break;
            case IDictionary table:
                foreach (DictionaryEntry entry in table)
                {
                    ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
                }

                break;
            default:
                CopyFields(source, copy);
                break;
        }
    }
}
