using System.Text.Json.Nodes;

namespace Vorlax.Tests.Services;

/// <summary>A foreign class that writes down its calls and answers only what a test has told it to.</summary>
internal sealed class RecordingLibrary : IForeignObject
{
    public RecordingLibrary(string className) => ForeignLibrary.Register(className, this);

    public List<(string Operation, object?[] Arguments)> Calls { get; } = [];

    public Dictionary<string, object> Answers { get; } = [];

    public object? Call(string operation, params object?[] arguments)
    {
        Calls.Add((operation, arguments));
        return Answers.GetValueOrDefault(operation) is Exception fault ? throw fault : Answers.GetValueOrDefault(operation);
    }

    public object?[] Last(string operation) => Calls.Last(call => call.Operation == operation).Arguments;

    public List<string> Lines(string operation) =>
        [.. Calls.Where(call => call.Operation == operation).Select(call => string.Join(' ', call.Arguments))];

    /// <summary>Every unit that a load was asked for, in order.</summary>
    public List<JsonNode> Loads() =>
        [.. Calls.Where(call => call.Operation == "LoadAd")
            .SelectMany(call => JsonNode.Parse((string)call.Arguments[1]!)!.AsArray()).OfType<JsonNode>()];
}
