using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace DataCenter;

/// <summary>Reads the XML tables of game data, and reads and writes the JSON lists of the player's progress.</summary>
public static partial class DataManager
{
    public const string TableFolder = "DataConfig/";
    public const string FormatError = "Error: xml data format error";

    /// <summary>Loads a table whose rows bear its name and whose root bears that name's plural.</summary>
    public static List<T> LoadTable<T>(string name) where T : new() => ParseXmlData<T>(name, name + "s", name);

    /// <summary>Makes a record of each row, filling its public fields from the attributes of the same names.</summary>
    public static List<T> ParseXmlData<T>(string fileName, string rootName, string rowName) where T : new()
    {
        var records = new List<T>();
        foreach (var row in LoadRoot(fileName, rootName).Elements(rowName))
        {
            object record = new T();
            foreach (var field in RecordFields<T>.All)
            {
                if (row.Attribute(field.Name)?.Value is not { } text)
                {
                    continue;
                }

                try
                {
                    field.SetValue(record, ParseValue(text, field.FieldType));
                }
                catch (Exception e) when (e is FormatException or OverflowException)
                {
                    Log.Error($"{FormatError}: {fileName}, row {(records.Count + 1).ToText()}, {field.Name}=\"{text}\"");
                }
            }

            records.Add((T)record);
        }

        return records;
    }

    public static int[] StringToArray(string text) => Array.ConvertAll(text.Split(','), ParseInt);

    public static List<int> StringToList(string text) => [.. StringToArray(text)];

    public static Dictionary<string, string> LoadImageName()
    {
        var names = new Dictionary<string, string>();
        foreach (var entry in LoadRoot("ImageName", "ImageNames").Elements())
        {
            names.TryAdd(entry.Name.LocalName, entry.Value);
        }

        return names;
    }

    /// <summary>A table that is absent or is not well formed is reported and reads as empty.</summary>
    private static XElement LoadRoot(string fileName, string rootName)
    {
        try
        {
            if (Assets.Load<string>(TableFolder + fileName) is { } text && XDocument.Parse(text).Element(rootName) is { } root)
            {
                return root;
            }

            Log.Error($"{FormatError}: {fileName} has no element {rootName}");
        }
        catch (XmlException e)
        {
            Log.Error($"{FormatError}: {fileName}, {e.Message}");
        }

        return new XElement(rootName);
    }

    private static object ParseValue(string text, Type type) => type switch
    {
        _ when type == typeof(bool) => text is "true" or "false" ? text == "true" : throw new FormatException(),
        _ when type == typeof(int[]) => StringToArray(text),
        _ when type == typeof(List<int>) => StringToList(text),
        _ when type == typeof(float) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        { IsEnum: true } => Enum.ToObject(type, ParseInt(text)),
        _ => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
    };

    private static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
