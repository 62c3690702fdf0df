/*
 * Splits a JSON reply into a status, a data text and a dictionary of whatever other fields it
 * carries.
 */
using System.Text.Json.Nodes;

namespace Vorlax;

/// <summary>A reply of the multiplayer service.</summary>
public sealed class SDKMessage
{
    /// <summary>
    /// Stays -1 when the reply has no status or is not a JSON object; a status that is present but
    /// unreadable as a whole number becomes 0.
    /// </summary>
    public int status = -1;
    public string data = "";
    /// <summary>
    /// Stays null until the first other key arrives, so readers should go through tryGet.
    /// </summary>
    public Dictionary<string, string>? values;

    public static SDKMessage Parse(string message)
    {
        var reply = new SDKMessage();
        foreach ((string key, var value) in JsonExtension.ReadObject(message) ?? [])
        {
            switch (key)
            {
                case nameof(status):
                    reply.status = value.TextForm().AsInt() ?? 0;
                    break;
                case nameof(data):
                    reply.data = value.TextForm();
                    break;
                default:
                    (reply.values ??= [])[key] = value.TextForm();
                    break;
            }
        }

        return reply;
    }

    public string tryGet(string key, string defaultVal) => values?.GetValueOrDefault(key) ?? defaultVal;
}
