using System.Buffers;

namespace Kordane.Engine;

/// <summary>
/// Makes HTTP requests off the calling thread. Addresses and replies are not trusted: whatever goes wrong with one
/// is a failed <see cref="WebCall"/>, never an exception or a wait.
/// </summary>
public sealed class Downloader : IDisposable
{
    public const int DefaultMaxBytes = 2 * 1024 * 1024;

    /// <summary>Buffers for the replies that are read as they come, a few of each size kept for reuse.</summary>
    private const int BuffersKept = 4;

    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(15);
    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(DefaultMaxBytes + 1, BuffersKept);

    private readonly HttpClient client;
    private readonly TimeSpan timeLimit;
    private readonly List<WebCall> calls = [];

    /// <param name="handler">Answers in place of the network, on worker threads. It is disposed with the downloader.</param>
    /// <param name="timeout">The real time allowed for a whole call, up to the last byte of the reply.</param>
    public Downloader(HttpMessageHandler? handler = null, TimeSpan? timeout = null)
    {
        client = handler is null ? new HttpClient() : new HttpClient(handler);
        client.Timeout = Timeout.InfiniteTimeSpan;
        timeLimit = timeout ?? DefaultTimeLimit;
    }

    /// <summary>How many calls are not done yet.</summary>
    public int Pending
    {
        get
        {
            ForgetFinishedCalls();
            return calls.Count;
        }
    }

    /// <summary>A call to an address that begins like this is not done yet.</summary>
    public bool Awaits(string server) =>
        calls.Exists(call => !call.IsDone && call.Address.StartsWith(server, StringComparison.Ordinal));

    public WebCall Get(string address, int maxBytes = DefaultMaxBytes) =>
        Start(HttpMethod.Get, address, body: null, (reply, stop) => Keep(reply, maxBytes, stop));

    /// <summary>
    /// Reads the reply on the worker thread too, so that the call keeps only what was made of it and not the bytes.
    /// A reply that <paramref name="read"/> turns into nothing is a failed call.
    /// </summary>
    public WebCall Get(string address, Func<ReadOnlySpan<byte>, object?> read, int maxBytes = DefaultMaxBytes) =>
        Start(HttpMethod.Get, address, body: null, (reply, stop) => Read(reply, maxBytes, read, stop));

    /// <summary>Posts a URL-encoded form with the fields in the order given.</summary>
    public WebCall Post(string address, params (string Name, string Value)[] fields)
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return Start(HttpMethod.Post, address, form, (reply, stop) => Keep(reply, DefaultMaxBytes, stop));
    }

    /// <summary>Abandons every call that is under way.</summary>
    public void Dispose()
    {
        calls.ForEach(call => call.Dispose());
        client.Dispose();
    }

    private WebCall Start(HttpMethod method, string address, HttpContent? body, Take take)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            var refused = new WebCall(address);
            refused.Fail("The address is not an http or https address.");
            return refused;
        }

        var stop = new CancellationTokenSource();
        var call = new WebCall(address, abort: () => stop.CancelAsync());
        ForgetFinishedCalls();
        calls.Add(call);
        _ = Complete(call, Task.Run(() => Fetch(new HttpRequestMessage(method, uri) { Content = body }, take, stop.Token)));
        return call;
    }

    private static async Task<WebCall.Reply> Keep(HttpResponseMessage reply, int maxBytes, CancellationToken stop)
    {
        await reply.Content.LoadIntoBufferAsync(maxBytes, stop);
        return new(await reply.Content.ReadAsByteArrayAsync(stop), Value: null);
    }

    /// <summary>The body goes into a borrowed buffer, so that a run of large replies leaves no garbage behind.</summary>
    private static async Task<WebCall.Reply> Read(
        HttpResponseMessage reply, int maxBytes, Func<ReadOnlySpan<byte>, object?> read, CancellationToken stop)
    {
        var buffer = Buffers.Rent(maxBytes + 1);
        try
        {
            await using var body = await reply.Content.ReadAsStreamAsync(stop);
            int length = 0, count;
            while (length <= maxBytes && (count = await body.ReadAsync(buffer.AsMemory(length, maxBytes + 1 - length), stop)) > 0)
                length += count;
            if (length > maxBytes)
                throw new HttpRequestException($"The reply is longer than {maxBytes} bytes.");

            return new([], read(buffer.AsSpan(0, length)) ?? throw new InvalidDataException("The reply could not be read."));
        }
        finally
        {
            Buffers.Return(buffer);
        }
    }

    private async Task Complete(WebCall call, Task<WebCall.Reply> fetch)
    {
        try
        {
            call.Succeed(await fetch.WaitAsync(timeLimit).ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            call.Fail(failure.Message);
        }
    }

    private async Task<WebCall.Reply> Fetch(HttpRequestMessage request, Take take, CancellationToken stop)
    {
        using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        reply.EnsureSuccessStatusCode();
        return await take(reply, stop);
    }

    private delegate Task<WebCall.Reply> Take(HttpResponseMessage reply, CancellationToken stop);

    private void ForgetFinishedCalls() => calls.RemoveAll(call => call.IsDone);
}
