/*
 * Fills IAnaly with empty bodies, so callers in an editor run use Analystics as usual and need no
 * check of their own.
 */
namespace Vorlax;

/// <summary>An editor run sends no analytics.</summary>
public sealed class Analy_Editor : IAnaly
{
    public override void Init() { }

    public override void SendLog(string category, string action, string label) { }

    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) { }

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) { }
}
