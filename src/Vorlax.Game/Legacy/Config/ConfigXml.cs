using System.Globalization;
using System.Xml.Linq;

namespace Vorlax.Legacy;

/// <summary>Opens "config.xml" and reads its attributes. A number that does not parse is an error.</summary>
static class ConfigXml
{
    /// <summary>Reads "config.xml" in a folder among the player's files.</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    public static XDocument Load(string folder)
    {
        string name = folder.TrimEnd('/') + "/config.xml";
        using var file = Device.Files.OpenRead(name) ?? throw new FileNotFoundException("There is no config.xml.", name);
        return XDocument.Load(file);
    }

    public static string Required(this XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"{element.Name} has no {name}.");

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static int Int(this XElement element, string name, int absent = 0) => element.Text(name) is { } text ? ParseInt(text) : absent;

    public static float Float(this XElement element, string name, float absent = 0) =>
        element.Text(name) is { } text ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) : absent;

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
