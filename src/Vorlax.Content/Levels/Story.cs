using System.Xml.Linq;

namespace Vorlax.Content.Levels;

/// <summary>What plots need to know of the dialogue table.</summary>
public static class Story
{
    public const float SecondsPerLine = 3.6f;

    private static readonly Lazy<Dictionary<int, int>> LineCounts = new(() => XDocument
        .Parse(ContentFiles.Text("DataConfig/DialogueData.xml")).Root!.Elements()
        .Where(line => (int?)line.Attribute("Type") == 2)
        .CountBy(line => (int)line.Attribute("Tag")!)
        .ToDictionary());

    /// <summary>How long an in-game dialogue runs, or null if there is none of that tag.</summary>
    public static float? SecondsOf(int tag) => LineCounts.Value.TryGetValue(tag, out int lines) ? lines * SecondsPerLine : null;
}
