namespace Kordane.Engine;

/// <summary>
/// Makes HTTP requests off the calling thread. Addresses and replies are not trusted: whatever goes wrong with one
/// is a failed <see cref="WebCall"/>, never an exception or a wait.
/// </summary>
public sealed class Downloader : IDisposable
{
    public const int DefaultMaxBytes = 2 * 1024 * 1024;

    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(15);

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

    public WebCall Get(string address, int maxBytes = DefaultMaxBytes) => Start(HttpMethod.Get, address, body: null, maxBytes);

    /// <summary>Posts a URL-encoded form with the fields in the order given.</summary>
    public WebCall Post(string address, params (string Name, string Value)[] fields)
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return Start(HttpMethod.Post, address, form, DefaultMaxBytes);
    }

    /// <summary>Abandons every call that is under way.</summary>
    public void Dispose()
    {
        calls.ForEach(call => call.Dispose());
        client.Dispose();
    }

    private WebCall Start(HttpMethod method, string address, HttpContent? body, int maxBytes)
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
        _ = Complete(call, Task.Run(() => Fetch(new HttpRequestMessage(method, uri) { Content = body }, maxBytes, stop.Token)));
        return call;
    }

    private async Task Complete(WebCall call, Task<byte[]> fetch)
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

    private async Task<byte[]> Fetch(HttpRequestMessage request, int maxBytes, CancellationToken stop)
    {
        using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        reply.EnsureSuccessStatusCode();
        await reply.Content.LoadIntoBufferAsync(maxBytes, stop);
        return await reply.Content.ReadAsByteArrayAsync(stop);
    }

    private void ForgetFinishedCalls() => calls.RemoveAll(call => call.IsDone);
}
