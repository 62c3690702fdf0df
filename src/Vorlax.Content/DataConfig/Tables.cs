using System.Xml.Linq;

namespace Vorlax.Content.DataConfig;

/// <summary>Registers the XML files of this folder as text assets. The files under Language are joined into one table.</summary>
public static class Tables
{
    private const string Folder = "DataConfig";
    private const string LanguageFolder = Folder + "/Language";

    public static void Register(AssetCatalog catalog)
    {
        foreach (string file in ContentFiles.Under(Folder).Except(ContentFiles.Under(LanguageFolder)))
        {
            catalog.Add(Path.ChangeExtension(file, null), () => ContentFiles.Text(file));
        }

        catalog.Add(Folder + "/LanguageData", JoinLanguageFiles);
    }

    private static string JoinLanguageFiles()
    {
        var rows = ContentFiles.Under(LanguageFolder).SelectMany(file => XElement.Parse(ContentFiles.Text(file)).Elements());
        return new XElement("LanguageDatas", rows).ToString(SaveOptions.DisableFormatting);
    }
}
