using System.Globalization;

namespace Vorlax.Engine;

/// <summary>Everything that comes into a run from outside. The same options and input give the same run.</summary>
public sealed record WorldOptions
{
    public required AssetCatalog Catalog { get; init; }

    public required ISaveStorage Storage { get; init; }

    /// <summary>The folder for this player's files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The wall clock: the system's in the game, one that a test moves by hand.</summary>
    public required TimeProvider Time { get; init; }

    public int Seed { get; init; }

    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public int MemoryMb { get; init; } = 8192;

    public bool DebugSwitch { get; init; }

    public ILogSink? LogSink { get; init; }

    /// <summary>What <see cref="Input.Axis"/> and <see cref="Input.Button"/> read, which the game names.</summary>
    public InputNames InputNames { get; init; } = InputNames.None;

    /// <summary>Where sound goes. Without one, sounds keep their timing and are never synthesised.</summary>
    public Mixer? Mixer { get; init; }
}
