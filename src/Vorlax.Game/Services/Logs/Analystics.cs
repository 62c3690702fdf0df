/*
 * Hands its calls to the IAnaly that VyrControl chooses. It keeps no state and looks the
 * implementation up each time, so a new Analystics object still reaches the same one.
 */
namespace Vorlax;

/// <summary>The bridge's analytics service.</summary>
public sealed class Analystics
{
    private static IAnaly Impl => VyrControl.getAnalyImpl();

    public void Init() => Impl.Init();

    public void SendLog(string category, string action, string label) => Impl.SendLog(category, action, label);

    public void SendStreamEvent(string eventName, string param, bool newUserEvent) => Impl.SendStreamEvent(eventName, param, newUserEvent);

    public void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        Impl.SendStreamEventJson(eventName, json, newUserEvent);
}
