using System.Globalization;
using System.Xml.Linq;

namespace Vorlax.Legacy;

/// <summary>Opens "config.xml" and reads its attributes. A number that does not parse is an error.</summary>
static class ConfigFile
{
    /// <summary>Makes sure that a folder below the data folder exists, and gives its whole path.</summary>
    public static string Folder(string path) => Directory.CreateDirectory(Path.Join(Device.DataFolder, path)).FullName;

    public static XDocument Load(string folder)
    {
        using var file = File.OpenRead(Path.Join(folder, "config.xml"));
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
