/*
 * Passes the text of an OnResult message to Answer, which subclasses may override, and then
 * normally removes itself. The object's name is the address for the reply.
 */
namespace Vorlax;

/// <summary>Waits for one answer.</summary>
public class OnStringResult : Receiver
{
    public const string METHOD = "OnResult";

    public Action<string>? callback;
    /// <summary>
    /// Set this to false to keep the receiver for further answers.
    /// </summary>
    public bool autoDestroy = true;

    public static OnStringResult createCallback(string tag, Action<string>? callback) =>
        Named(Stamped(tag + "_Result_Callback_"), callback);

    public static OnStringResult Named(string objectName, Action<string>? callback) =>
        Create(objectName, new OnStringResult { callback = callback });

    protected override void Handle(string operation, string text)
    {
        if (operation != METHOD)
        {
            return;
        }

        Answer(text);
        // On an object named for SDKLinkUI only this component is removed, because destroying the
        // object would take the link with it.
        if (autoDestroy && Owner.Name.Contains(nameof(SDKLinkUI), StringComparison.Ordinal))
        {
            Destroy();
        }
        else if (autoDestroy)
        {
            Owner.Destroy();
        }
    }

    protected virtual void Answer(string text) => callback?.Invoke(text);
}
