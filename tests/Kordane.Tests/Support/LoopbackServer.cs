using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kordane.Tests;

/// <summary>A real HTTP server on a free loopback port. It records every request, and by default answers 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, Reply> replies = new();
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Such as "http://127.0.0.1:41234", with no slash at the end.</summary>
    public string Address { get; }

    /// <summary>Every request so far, in the order of arrival. Each is recorded before it is answered.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    /// <summary>Sets or replaces the reply for a path such as "/scores.php", whatever the method and the query.</summary>
    public LoopbackServer On(string path, Reply reply)
    {
        replies[path] = reply;
        return this;
    }

    /// <summary>Takes the server down: its address refuses connections from then on.</summary>
    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private static async Task<ReceivedRequest> Read(Stream stream, CancellationToken stop)
    {
        // Latin-1 gives one character for each byte, so the stated length counts both.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync(stop) is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                body = new char[int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stop);

        return new ReceivedRequest(start[0], start[1], new string(body));
    }

    private async Task Listen()
    {
        while (!stop.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = await Read(client.GetStream(), stop.Token);
            requests.Enqueue(request);
            await replies.GetValueOrDefault(request.Path, Reply.Status(404)).Send(client.GetStream(), stop.Token);
        }
    }
}
