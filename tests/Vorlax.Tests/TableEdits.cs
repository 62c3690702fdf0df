namespace Vorlax.Tests;

/// <summary>Puts other tables in front of the shipped ones.</summary>
internal static class TableEdits
{
    public static Action<AssetCatalog> Replacing(string table, string rows) =>
        catalog => catalog.Add(DataManager.TableFolder + table, () => $"<{table}s>{rows}</{table}s>");
}
