using System.Text;

namespace Kordane.Engine;

/// <summary>A request under way. Poll <see cref="IsDone"/>; once it is true, nothing here changes again.</summary>
public sealed class WebCall : IDisposable
{
    private const char ByteOrderMark = '\uFEFF';

    private readonly Action? abort;
    private volatile Outcome? outcome;

    internal WebCall(string address, Action? abort = null) => (Address, this.abort) = (address, abort);

    public string Address { get; }

    public bool IsDone => outcome is not null;

    /// <summary>Why the call failed. Null while it is under way, and after a success.</summary>
    public string? Error => outcome?.Error;

    public bool Failed => Error is not null;

    /// <summary>The body of the reply. Empty unless the call succeeded.</summary>
    public byte[] Bytes => outcome?.Bytes ?? [];

    /// <summary>What the call's reader made of the reply, whose bytes it then let go. Null unless the call succeeded.</summary>
    public object? Value => outcome?.Value;

    /// <summary>The body of the reply, read as UTF-8. Empty unless the call succeeded.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);

    /// <summary>Abandons a call that is under way, which then reads as failed. A finished call keeps its reply.</summary>
    public void Dispose() => Fail("The request was abandoned.");

    internal void Succeed(Reply reply) => Finish(new Outcome(reply.Bytes, reply.Value, Error: null));

    internal void Fail(string error)
    {
        if (Finish(new Outcome([], Value: null, error)))
            abort?.Invoke();
    }

    // The reply, the time limit and the caller race from different threads: the first one wins.
    private bool Finish(Outcome result) => Interlocked.CompareExchange(ref outcome, result, null) is null;

    internal sealed record Reply(byte[] Bytes, object? Value);

    private sealed record Outcome(byte[] Bytes, object? Value, string? Error);
}
