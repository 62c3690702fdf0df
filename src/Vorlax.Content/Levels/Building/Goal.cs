using System.Xml.Linq;

namespace Vorlax.Content.Levels;

/// <summary>A mission's line on the HUD: a key of "Objectives.xml", and the area that takes the place of "{place}" in it.</summary>
public sealed record Goal(int MissionId, string Key, string Area)
{
    private const string AreaSlot = "{place}";

    private static readonly Lazy<Dictionary<string, XElement>> Wordings = new(() => XDocument
        .Parse(ContentFiles.Text("DataConfig/Objectives.xml")).Root!.Elements()
        .ToDictionary(text => (string)text.Attribute("Key")!));

    /// <summary>The description file of a scene's missions in one language, "CH" or "EN".</summary>
    public static string Describe(IEnumerable<Goal> goals, string language) => new XElement(
        "MissionData",
        goals.Select(goal => new XElement("Data", new XAttribute("MissionID", goal.MissionId), goal.In(language)))).ToString();

    private string In(string language)
    {
        string line = Wording(Key, language);
        return line.Contains(AreaSlot, StringComparison.Ordinal) ? line.Replace(AreaSlot, Wording(Area, language)) : line;
    }

    private string Wording(string key, string language) => (string?)Wordings.Value.GetValueOrDefault(key)?.Attribute(language)
        ?? throw new InvalidOperationException($"Mission {MissionId}: Objectives.xml has no {language} text for {key}.");
}
