/*
 * Reports true only when the answer reads as 1, then destroys its object, so each instance serves
 * a single answer.
 */
namespace Vorlax;

/// <summary>Waits to hear whether the player shared.</summary>
public sealed class OnShareResult : Receiver
{
    public Action<bool>? callback;

    protected override void Handle(string operation, string text)
    {
        if (operation == OnStringResult.METHOD)
        {
            callback?.Invoke(text.AsInt() == 1);
            Owner.Destroy();
        }
    }
}
