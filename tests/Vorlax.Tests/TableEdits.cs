using System.Xml.Linq;
using Vorlax.Content;

namespace Vorlax.Tests;

/// <summary>Puts other tables in front of the shipped ones.</summary>
internal static class TableEdits
{
    public static Action<AssetCatalog> Replacing(string table, string rows) =>
        catalog => catalog.Add(DataManager.TableFolder + table, () => $"<{table}s>{rows}</{table}s>");

    public static Action<AssetCatalog> Changing(string table, Action<XElement> change) => catalog => catalog.Add(DataManager.TableFolder + table, () =>
    {
        var root = XElement.Parse(GameContent.Catalog.Find<string>(DataManager.TableFolder + table)!);
        change(root);
        return root.ToString();
    });

    public static XElement Row(this XElement table, int id) => table.Elements().First(row => (int?)row.Attribute("ID") == id);
}
