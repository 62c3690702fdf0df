namespace Vorlax;

/// <summary>Counts and balances stop at the limits of what they hold rather than wrap round to the other end.</summary>
public static class Counting
{
    public static int Plus(this int count, int added) => (int)Math.Clamp((long)count + added, int.MinValue, int.MaxValue);
}
