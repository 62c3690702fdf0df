/*
 * Lets Analystics work with the GP or the editor form alike; Init has to run before the sends.
 */
namespace Vorlax;

/// <summary>The analytics of one platform.</summary>
public abstract class IAnaly
{
    public abstract void Init();

    public abstract void SendLog(string category, string action, string label);

    public abstract void SendStreamEvent(string eventName, string param, bool newUserEvent);

    public abstract void SendStreamEventJson(string eventName, string json, bool newUserEvent);
}
