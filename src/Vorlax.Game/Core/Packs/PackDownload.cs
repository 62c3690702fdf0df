using System.Security.Cryptography;
using System.Text;

namespace Vorlax;

/// <summary>One transfer into the pack cache, running in the background. Only a complete, readable pack ever enters the cache.</summary>
internal sealed class PackDownload : IPending
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);

    /// <summary>The whole transfer, so that a server that trickles cannot hold it for ever: the largest pack at about 1 Mbit/s.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(10);

    private static readonly HttpClient Client = new() { Timeout = SilenceLimit };

    private readonly CancellationTokenSource cancellation = new();
    private readonly CancellationTokenSource overdue;
    private readonly Task transfer;
    private volatile float progress;

    /// <param name="cacheName">The pack's name among the player's files.</param>
    public PackDownload(string name, string address, string cacheName)
    {
        // The deadline runs on the game's clock, and is set here, where the game runs.
        overdue = new CancellationTokenSource(Deadline, Clock.Provider);
        IFileStorage files = Device.Files;
        transfer = Task.Run(() => Fetch(name, address, files, cacheName));
    }

    public bool IsDone => transfer.IsCompleted;

    public float Progress => progress;

    /// <summary>Why the transfer failed; null while it runs and when it has succeeded.</summary>
    public string? Error => transfer.IsCanceled
        ? overdue.IsCancellationRequested ? "The download took too long." : "The server did not answer in time."
        : transfer.Exception?.InnerException?.Message;

    /// <summary>The name of the file in which the cache keeps an address at a version.</summary>
    public static string CacheName(string address, int version) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 16) + "-" + version.ToText();

    public void Cancel() => cancellation.Cancel();

    private async Task Fetch(string name, string address, IFileStorage files, string cacheName)
    {
        ContentPack.RequirePlainName(name);
        if (files.Exists(cacheName))
        {
            return;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new InvalidOperationException("No pack server is set.");
        }

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token, overdue.Token);
        using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, stop.Token);
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength > ContentPack.MaxDownloadBytes)
        {
            throw new InvalidDataException("The pack is too large.");
        }

        using var received = await Receive(response.Content, stop.Token);

        // Reading it through rejects a pack that was cut short or is no pack at all.
        ContentPack.Read(new MemoryStream(received.GetBuffer(), 0, (int)received.Length));
        stop.Token.ThrowIfCancellationRequested();
        files.Write(cacheName, received.ToArray());
    }

    private async Task<MemoryStream> Receive(HttpContent content, CancellationToken stop)
    {
        await using var body = await content.ReadAsStreamAsync(stop);
        var received = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (true)
        {
            cancellation.CancelAfter(SilenceLimit);
            int count = await body.ReadAsync(chunk, stop);
            if (count == 0)
            {
                return received;
            }

            received.Write(chunk, 0, count);
            if (received.Length > ContentPack.MaxDownloadBytes)
            {
                throw new InvalidDataException("The pack is too large.");
            }

            progress = content.Headers.ContentLength is > 0 and long total ? (float)received.Length / total : 0;
        }
    }
}
