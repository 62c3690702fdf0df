/*
 * Builds one journal entry out of several foreign calls: initLogT opens a JSON object, setter
 * calls add fields to it, and sendLog appends it to the journal and closes it.
 */
using System.Text.Json.Nodes;

namespace Vorlax.Host.Publisher;

/// <summary>Gathers a structured log field by field, and writes it as one line.</summary>
internal sealed class LocalGameLog(Journal journal) : IForeignObject
{
    private const string SetterPrefix = "set";

    private JsonObject? open;

    public object? Call(string operation, params object?[] arguments)
    {
        switch (operation)
        {
            case "initLogT":
                open = new JsonObject { ["kind"] = Journal.ToJson(arguments[0]) };
                break;
            case "sendLog" when open is not null:
                journal.Append(open);
                open = null;
                break;
            default:
                // "setLevel" becomes the field "Level"; with no log open, the null-conditional
                // skips the whole assignment.
                open?[operation[SetterPrefix.Length..]] = Journal.ToJson(arguments[0]);
                break;
        }

        return null;
    }
}
