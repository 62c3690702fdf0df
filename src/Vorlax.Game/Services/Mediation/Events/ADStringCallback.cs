/*
 * Creates a separately named receiver for each request, carrying the caller's callback; the base
 * class handles the answer before it is logged.
 */
namespace MarlinModule;

/// <summary>Waits for one answer of the ad platform.</summary>
public sealed class ADStringCallback : OnStringResult
{
    public static ADStringCallback newInstance(string tag, Action<string>? callback) =>
        Create(Stamped(tag + "_Result_Callback_"), new ADStringCallback { callback = callback });

    protected override void Answer(string text)
    {
        base.Answer(text);
        LogHelper.logI("ADStringCallback OnResult: {0}", text);
    }
}
