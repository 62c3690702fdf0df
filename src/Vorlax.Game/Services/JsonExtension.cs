using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>Tolerant readers for the publisher's JSON, in which the number 3 and the text "3" mean the same.</summary>
public static class JsonExtension
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for a text that is not JSON.</summary>
    public static JsonNode? Read(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "", documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonObject? ReadObject(string? text) => Read(text) as JsonObject;

    /// <summary>A text as it is, any other value as compact JSON, and "" for none.</summary>
    public static string TextForm(this JsonNode? node) =>
        node is null ? "" : node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString(Compact);

    public static int? AsInt(this string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    public static float? AsFloat(this string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    public static int optInt(this JsonObject? json, string key, int defaultValue) => json?[key].TextForm().AsInt() ?? defaultValue;

    public static string optString(this JsonObject? json, string key, string defaultValue = "") =>
        json?[key] is { } value ? value.TextForm() : defaultValue;

    public static JsonObject? optJson(this JsonObject? json, string key) => json?[key] as JsonObject;

    public static JsonArray? optArray(this JsonObject? json, string key) => json?[key] as JsonArray;
}
