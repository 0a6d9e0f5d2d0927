using System.Text;

namespace Kordane.Tests;

/// <summary>What a <see cref="LoopbackServer"/> does with a request. A text converts to a plain reply.</summary>
public sealed record Reply(Func<Stream, CancellationToken, Task> Send)
{
    /// <summary>Never answers.</summary>
    public static Reply Hang { get; } = new((_, stop) => Task.Delay(Timeout.Infinite, stop));

    /// <summary>Starts the body and never finishes it.</summary>
    public static Reply Stall { get; } = new(async (stream, stop) =>
    {
        await CutOff("half").Send(stream, stop);
        await Hang.Send(stream, stop);
    });

    /// <summary>A body of no stated length that goes on until the client hangs up.</summary>
    public static Reply Huge { get; } = new(async (stream, stop) =>
    {
        await Raw(200, headers: "", body: []).Send(stream, stop);
        var block = Encoding.ASCII.GetBytes(new string('x', 64 * 1024));
        while (true)
            await stream.WriteAsync(block, stop);
    });

    public static implicit operator Reply(string text) => Text(text);

    public static Reply Text(string text) => Bytes(Encoding.UTF8.GetBytes(text));

    public static Reply Bytes(byte[] bytes, int status = 200) => Raw(status, $"Content-Length: {bytes.Length}\r\n", bytes);

    public static Reply Status(int status, string text = "Something went wrong") => Bytes(Encoding.UTF8.GetBytes(text), status);

    public static Reply Redirect(string address) => Raw(302, $"Location: {address}\r\nContent-Length: 0\r\n", body: []);

    /// <summary>Promises more than this text, then hangs up.</summary>
    public static Reply CutOff(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Raw(200, $"Content-Length: {bytes.Length + 100}\r\n", bytes);
    }

    private static Reply Raw(int status, string headers, byte[] body)
    {
        byte[] message = [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n{headers}\r\n"), .. body];
        return new Reply((stream, stop) => stream.WriteAsync(message, stop).AsTask());
    }
}
