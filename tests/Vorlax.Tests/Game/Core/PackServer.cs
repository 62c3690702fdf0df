using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlax.Tests.Core;

/// <summary>A web server on the loopback address that serves content packs, and can stall half way through one.</summary>
internal sealed class PackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public PackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>While it is reset, the second half of a file is held back.</summary>
    public ManualResetEventSlim Flowing { get; } = new(true);

    public static byte[] Pack(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Steps the game while the real transfer or file read catches up.</summary>
    public static void Await(TestGame game, Func<bool> condition) => game.RunUntil(() => SpinWait.SpinUntil(condition, 10), 60);

    public void Dispose()
    {
        Flowing.Set();
        listener.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The game hung up.
            }
            catch (Exception e) when (e is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);

        // A download cancelled at once may hang up before it has asked for anything: that is no request.
        if (reader.ReadLine()?.Split(' ')[1] is not { } path)
        {
            return;
        }

        while (!string.IsNullOrEmpty(reader.ReadLine()))
        {
        }

        Requests.Enqueue(path);
        byte[] body = Files.GetValueOrDefault(path, []);
        string status = body.Length > 0 ? "200 OK" : "404 Not Found";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body.AsSpan(0, body.Length / 2));
        Flowing.Wait();
        stream.Write(body.AsSpan(body.Length / 2));
    }
}
