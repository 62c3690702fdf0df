using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorlax.Host.Publisher;

/// <summary>
/// Where everything meant for the publisher ends up: JSON lines in the data folder. Called as a class, it notes the call.
/// </summary>
internal sealed class Journal : IForeignObject
{
    private const string FileName = "events.jsonl";

    private readonly IFileStorage files = Device.Files;

    public static JsonNode? ToJson(object? value) => value switch
    {
        int number => number,
        bool flag => flag,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    public void Append(JsonObject record)
    {
        record.Insert(0, "time", Clock.Now.ToString("s", CultureInfo.InvariantCulture));
        files.AppendLine(FileName, record.TextForm());
    }

    public object? Call(string operation, params object?[] arguments)
    {
        Append(new JsonObject { ["event"] = operation, ["values"] = new JsonArray([.. arguments.Select(ToJson)]) });
        return null;
    }
}
