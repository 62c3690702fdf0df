namespace Vorlax;

/// <summary>Marks a component's field that code sets before it is needed, so that its template may leave it empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetAtRunTimeAttribute : Attribute;
