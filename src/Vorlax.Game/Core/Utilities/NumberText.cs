using System.Globalization;

namespace Vorlax;

/// <summary>Numbers as text that reads the same under every system locale.</summary>
public static class NumberText
{
    public static string ToText(this int value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this float value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);
}
