/*
 * Passes analytics to a foreign class that Init finds by name and keeps in mJava. While mJava is
 * null, as before Init, sends do nothing.
 */
namespace Vorlax;

public sealed class Analy_GP : IAnaly
{
    public const string ClassName = "com.vyr.sdks.analysis.Analystics";

    private IForeignObject? mJava;

    public override void Init() => mJava = ForeignLibrary.Find(ClassName);

    public override void SendLog(string category, string action, string label) => mJava?.Call("Send", category, action, label);

    /// <summary>
    /// The flag crosses over as 1 or 0, not as a bool.
    /// </summary>
    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        mJava?.Call("sendStreamEvent", eventName, param, newUserEvent ? 1 : 0);

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        mJava?.Call("sendStreamEventJson", eventName, json, newUserEvent ? 1 : 0);
}
