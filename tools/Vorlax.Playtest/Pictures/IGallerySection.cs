namespace Vorlax.Playtest;

/// <summary>One folder of the gallery. Every class that implements this is found and run.</summary>
public interface IGallerySection
{
    public string Name { get; }

    public IEnumerable<Exhibit> Exhibits();
}

/// <summary>
/// One picture. <paramref name="Take"/> starts a game, arranges it and returns <see cref="Studio.Take"/> or a sheet of such.
/// </summary>
public sealed record Exhibit(string Name, Func<Texture> Take);
