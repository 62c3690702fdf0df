/*
 * Collects frame times and answers questions about their spread, which need at least one entry.
 */
namespace Vorlax.Playtest;

/// <summary>The lengths of some frames, in milliseconds.</summary>
internal sealed class Timings(int capacity = 0)
{
    private readonly List<double> times = new(capacity);

    public int Count => times.Count;

    public double Median => Percentile(50);

    public double Longest => times.Max();

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    /// <summary>
    /// Sorts on each call and rounds the position down: of four times, the median is at 3 * 50 /
    /// 100 = 1, the second shortest.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
