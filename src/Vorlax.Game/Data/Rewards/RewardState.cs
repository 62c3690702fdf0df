namespace DataCenter;

/// <summary>The values of the <c>State</c> of daily missions, log-on awards and fund gifts.</summary>
public static class RewardState
{
    public const int Pending = 0;
    public const int Ready = 1;
    public const int Taken = 2;

    internal static int Known(int state) => state is Ready or Taken ? state : Pending;
}
