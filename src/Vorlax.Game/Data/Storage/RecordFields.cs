using System.Reflection;

namespace DataCenter;

/// <summary>The public fields of a record type, base fields first, each class's in the order it declares them.</summary>
internal static class RecordFields<T>
{
    public static readonly FieldInfo[] All = [.. Of(typeof(T))];

    private static IEnumerable<FieldInfo> Of(Type? type) => type == null
        ? []
        : Of(type.BaseType).Concat(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));
}
