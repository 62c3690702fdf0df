using System.Reflection;
using System.Reflection.Emit;

namespace DataCenter;

/// <summary>The public fields of a record type, base fields first, each class's in the order it declares them.</summary>
internal static class RecordFields<T>
{
    public static readonly FieldInfo[] All = [.. Of(typeof(T))];

    /// <summary>
    /// For each field, a reader if it holds an integer, an enum or a flag (0 or 1). Records are saved several times at every kill, and
    /// reflection would box each value.
    /// </summary>
    public static Func<T, int>?[] WholeNumbers => field ??= Array.ConvertAll(All, ReaderOf);

    private static Func<T, int>? ReaderOf(FieldInfo member)
    {
        if (Type.GetTypeCode(member.FieldType) is not (TypeCode.Int32 or TypeCode.Boolean))
        {
            return null;
        }

        var reader = new DynamicMethod(member.Name, typeof(int), [typeof(T)], typeof(T).Module, skipVisibility: true);
        ILGenerator code = reader.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Ldfld, member);
        code.Emit(OpCodes.Ret);
        return reader.CreateDelegate<Func<T, int>>();
    }

    private static IEnumerable<FieldInfo> Of(Type? type) => type == null
        ? []
        : Of(type.BaseType).Concat(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));
}
