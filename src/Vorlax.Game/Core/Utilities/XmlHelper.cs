using System.Xml;
using System.Xml.Serialization;

namespace Vorlax;

/// <summary>Reads and writes whole objects as XML.</summary>
public static class XmlHelper
{
    /// <summary>Reads the text asset of that name under "data/".</summary>
    public static T ParseFileTextAsset<T>(string fileName)
    {
        string path = "data/" + fileName;
        string text = Assets.Load<string>(path) ?? throw new FileNotFoundException("There is no such text asset.", path);
        using var reader = XmlReader.Create(new StringReader(text));
        return (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
    }

    /// <summary>Writes a file among the player's files.</summary>
    public static void SaveFile(string fileName, object value)
    {
        if (!fileName.EndsWith(".xml", StringComparison.Ordinal))
        {
            throw new ArgumentException("输入的文件名有误！");
        }

        var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Indent = true }))
        {
            new XmlSerializer(value.GetType()).Serialize(writer, value);
        }

        Device.Files.Write(fileName, bytes.ToArray());
    }
}
