using System.Security.Cryptography;
using System.Text;

namespace Vorlax;

/// <summary>One transfer into the pack cache, running in the background. Only a complete, readable pack ever enters the cache.</summary>
internal sealed class PackDownload : IPending
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);
    private static readonly HttpClient Client = new() { Timeout = SilenceLimit };

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task transfer;
    private volatile float progress;

    public PackDownload(string name, string address, string cachePath) => transfer = Task.Run(() => Fetch(name, address, cachePath));

    public bool IsDone => transfer.IsCompleted;

    public float Progress => progress;

    /// <summary>Why the transfer failed; null while it runs and when it has succeeded.</summary>
    public string? Error => transfer.IsCanceled ? "The server did not answer in time." : transfer.Exception?.InnerException?.Message;

    /// <summary>The name of the file in which the cache keeps an address at a version.</summary>
    public static string CacheName(string address, int version) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 16) + "-" + version.ToText();

    public void Cancel() => cancellation.Cancel();

    private async Task Fetch(string name, string address, string cachePath)
    {
        ContentPack.RequirePlainName(name);
        if (File.Exists(cachePath))
        {
            return;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new InvalidOperationException("No pack server is set.");
        }

        using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        response.EnsureSuccessStatusCode();
        using var received = await Receive(response.Content);

        // Reading it through rejects a pack that was cut short or is no pack at all.
        ContentPack.Read(new MemoryStream(received.GetBuffer(), 0, (int)received.Length));
        cancellation.Token.ThrowIfCancellationRequested();
        Directory.CreateDirectory(Path.GetDirectoryName(cachePath)!);
        AtomicFile.Write(cachePath, received.GetBuffer().AsSpan(0, (int)received.Length));
    }

    private async Task<MemoryStream> Receive(HttpContent content)
    {
        await using var body = await content.ReadAsStreamAsync(cancellation.Token);
        var received = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (true)
        {
            cancellation.CancelAfter(SilenceLimit);
            int count = await body.ReadAsync(chunk, cancellation.Token);
            if (count == 0)
            {
                return received;
            }

            received.Write(chunk, 0, count);
            if (received.Length > ContentPack.MaxBytes)
            {
                throw new InvalidDataException("The pack is too large.");
            }

            progress = content.Headers.ContentLength is > 0 and long total ? (float)received.Length / total : 0;
        }
    }
}
