using System.Text.Json;

namespace Vorlax.Engine.Storage;

/// <summary>The kinds of value that a JSON text holds at each place in it, the items of an array taken together.</summary>
internal sealed class JsonForm
{
    private readonly Dictionary<string, Kind> kinds = new(StringComparer.Ordinal);

    [Flags]
    private enum Kind
    {
        Object = 1,
        Array = 2,
        Text = 4,
        Whole = 8,
        Fraction = 16,
        Flag = 32,
        Null = 64,
    }

    /// <summary>Null unless the text is one whole JSON object or array.</summary>
    public static JsonForm? Of(string? text)
    {
        if (text?.TrimStart() is not ['{' or '[', ..])
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            var form = new JsonForm();
            form.Add("", document.RootElement);
            return form;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The items of a list saved as an object whose one member is an array; -1 for any other text.</summary>
    public static int Rows(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.EnumerateObject().ToList() is [{ Value.ValueKind: JsonValueKind.Array } list]
                ? list.Value.GetArrayLength()
                : -1;
        }
        catch (JsonException)
        {
            return -1;
        }
    }

    /// <summary>Whether the other holds, wherever this one holds anything, only the kinds that this one holds there.</summary>
    public bool Admits(JsonForm? other) => other != null && other.kinds[""] == kinds[""] && other.kinds.All(entry =>
        !kinds.TryGetValue(entry.Key, out var known) || (entry.Value & ~(known.HasFlag(Kind.Fraction) ? known | Kind.Whole : known)) == 0);

    private static Kind KindOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => Kind.Object,
        JsonValueKind.Array => Kind.Array,
        JsonValueKind.String => Kind.Text,
        JsonValueKind.Number => element.TryGetInt32(out _) ? Kind.Whole : Kind.Fraction,
        JsonValueKind.True or JsonValueKind.False => Kind.Flag,
        _ => Kind.Null,
    };

    private void Add(string place, JsonElement element)
    {
        kinds[place] = kinds.GetValueOrDefault(place) | KindOf(element);
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in element.EnumerateObject())
            {
                Add($"{place}/{member.Name}", member.Value);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
            {
                Add(place + "[]", item);
            }
        }
    }
}
