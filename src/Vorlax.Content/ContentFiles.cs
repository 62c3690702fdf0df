namespace Vorlax.Content;

/// <summary>The XML and SVG files built into this assembly, by their path in the project.</summary>
public static class ContentFiles
{
    private static readonly Dictionary<string, string> Resources =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Under(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string Text(string path)
    {
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(Resources[path])!);
        return reader.ReadToEnd();
    }
}
