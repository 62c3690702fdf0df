namespace MarlinModule;

/// <summary>A list of units for each pool.</summary>
public sealed class AdPools : Dictionary<AdType, List<AdDetail>>
{
    /// <summary>The pool's list, which is made if there is none.</summary>
    public List<AdDetail> Of(AdType pool) => TryGetValue(pool, out var units) ? units : this[pool] = [];

    /// <summary>The pool's units, without making the pool exist.</summary>
    public IReadOnlyList<AdDetail> In(AdType pool) => this.GetValueOrDefault(pool) ?? [];
}
