namespace Vorlax;

/// <summary>For calls into the publisher's library whose failure must never reach the player.</summary>
internal static class Attempt
{
    /// <summary>False if the action threw.</summary>
    public static bool Quietly(Action action) => Or(false, () =>
    {
        action();
        return true;
    });

    public static T Or<T>(T fallback, Func<T> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
