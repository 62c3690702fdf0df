namespace Vorlax;

/// <summary>Gives a field a label, and optionally a range, in the level editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CNNameAttribute(float min, float max, string label) : Attribute
{
    public readonly float min = min;
    public readonly float max = max;
    public readonly string label = label;

    public CNNameAttribute(string label)
        : this(-1, -1, label)
    {
    }
}

/// <summary>Gives each element of an array a title in the level editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MyArrayAttribute(params string[] titles) : Attribute
{
    public readonly string[] header = [.. titles];
}

/// <summary>Starts a section above an array in the level editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayHeader(string name) : Attribute
{
    public readonly string name = name;
    public readonly string header = name;
}

/// <summary>Starts a section above an enumeration in the level editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumLabelAttribute(string label) : Attribute
{
    public readonly string header = label;
}
