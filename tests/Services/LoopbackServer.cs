/*
 * Records what a client sends over a raw TCP listener. The constructor starts listening and leaves
 * Serve looping in the background, one connection at a time. A request is queued before its reply
 * is written, so a caller that has its answer can rely on Requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanternkeep.Tests.Services;

/// <summary>A real HTTP listener on this machine that notes each request and gives them all one answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer(int status = 200, string reply = "{}")
    {
        _listener.Start();
        // Start settles which free port is used, so this has to follow it; the stored text stays
        // usable after Dispose.
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(() => Serve(status, reply));
    }

    public string Url { get; }

    /// <summary>The request line and headers, and the body.</summary>
    public ConcurrentQueue<(List<string> Head, string Body)> Requests { get; } = new();

    public void Dispose() => _listener.Dispose();

    private async Task Serve(int status, string reply)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);

            // Content-Length counts bytes and Latin-1 gives one char per byte, so "등" is read as
            // three chars and only then decoded as UTF-8.
            var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(':')[1])];
            await reader.ReadBlockAsync(body);
            Requests.Enqueue((head, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Answer\r\nConnection: close\r\n\r\n{reply}"));
        }
    }
}
