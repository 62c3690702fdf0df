namespace MarlinModule;

/// <summary>The rule of one position: the percent chance of an interstitial there, and its shows a day.</summary>
public sealed record AdCoverParam(int position, int mPushRate, int maxPlayTimeOneDay)
{
    public override string ToString() => FormattableString.Invariant($"位置[{position}] 概率[{mPushRate}] 日限定次数[{maxPlayTimeOneDay}] ");
}
