using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Vorlax;

/// <summary>
/// A zip archive of assets, which are data and never code. An entry's ending gives its kind and the rest is the asset's name:
/// ".model" is a <see cref="PackModel"/> as JSON, ".texture" a <see cref="PackTexture"/> as JSON, ".text" plain UTF-8.
/// </summary>
public sealed class ContentPack
{
    /// <summary>The most that a pack may hold, packed or unpacked.</summary>
    public const long MaxBytes = 256 << 20;

    /// <summary>
    /// The most that a download may bring, whatever length the server gives or leaves out. A level's pack is its scenery and a few
    /// lightmaps, some tens of megabytes at the most.
    /// </summary>
    public const long MaxDownloadBytes = 64 << 20;

    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    private readonly Dictionary<(Type Type, string Name), object> assets = [];

    private ContentPack()
    {
    }

    /// <summary>Whether a pack or entry name stays inside its folder.</summary>
    public static bool IsPlainName(string name) => name.Length > 0 && name[0] != '.' && !name.Any(c => c is '/' or '\\' or ':' or < ' ');

    /// <summary>Reads and checks the whole pack, so that nothing taken from it can fail later. Closes the stream.</summary>
    /// <exception cref="InvalidDataException">The pack is cut short or malformed.</exception>
    public static ContentPack Read(Stream stream)
    {
        using var source = stream;
        using var archive = new ZipArchive(source, ZipArchiveMode.Read);
        if (archive.Entries.Sum(entry => (double)entry.Length) > MaxBytes)
        {
            throw new InvalidDataException("The pack is too large.");
        }

        var pack = new ContentPack();
        foreach (var entry in archive.Entries)
        {
            RequirePlainName(entry.FullName);
            object asset = ReadAsset(entry, out string name);
            pack.assets[(asset.GetType(), name)] = asset;
        }

        return pack;
    }

    /// <summary>The <see cref="Template"/>, <see cref="Texture"/> or text of that name, or null.</summary>
    public T? Load<T>(string name) where T : class => (T?)assets.GetValueOrDefault((typeof(T), name));

    public PackAssetLoad<T> LoadAsync<T>(string name) where T : class => new(Load<T>(name));

    internal static void RequirePlainName(string name)
    {
        if (!IsPlainName(name))
        {
            throw new InvalidDataException($"\"{name}\" is not a plain name.");
        }
    }

    private static object ReadAsset(ZipArchiveEntry entry, out string name)
    {
        name = Path.GetFileNameWithoutExtension(entry.FullName);
        using var reader = new StreamReader(entry.Open(), Encoding.UTF8);
        string text = reader.ReadToEnd();
        return Path.GetExtension(entry.FullName) switch
        {
            ".model" => new Template(name, Parse<PackModel>(text).ToBuilder()),
            ".texture" => Parse<PackTexture>(text).ToTexture(),
            ".text" => text,
            _ => throw new InvalidDataException($"\"{entry.FullName}\" is no kind of asset that a pack may hold."),
        };
    }

    private static T Parse<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json) ?? throw new JsonException("The asset is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}

/// <summary>An asset of a pack that arrives on a later frame, as those of the game's own content do.</summary>
public sealed class PackAssetLoad<T>(T? asset) : IPending where T : class
{
    private readonly int askedFrame = Clock.Frame;

    public bool IsDone => Clock.Frame > askedFrame;

    public T? Asset => IsDone ? asset : null;
}
