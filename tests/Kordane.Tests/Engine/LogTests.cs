/*
 * Checks that text passed to the log cannot forge an entry, while a logged exception keeps its
 * stack trace on lines of its own. The test listens to Log.Written, logs a warning and then a
 * caught exception with an inner one, and inspects the two recorded strings.
 */
namespace Kordane.Tests;

public sealed class LogTests
{
    [Fact]
    public void TextFromOutsideCannotBreakALineButAStackTraceKeepsItsLines()
    {
        List<string> lines = [];
        Log.Written += Record;
        try
        {
            Log.Warning("a\r\nInfo: b\u2028c\u0085d\te\u001b[2J");
            try
            {
                Throw();
            }
            catch (InvalidOperationException failure)
            {
                Log.Fault(failure);
            }
        }
        finally
        {
            // Log.Written is static, so the handler has to come off even when the test fails.
            Log.Written -= Record;
        }

        // Control characters and line separators turn into one space each, so the pair \r\n leaves
        // two.
        Assert.Equal("a  Info: b c d e [2J", lines[0]);
        var fault = lines[1].Split('\n');
        Assert.Equal("System.InvalidOperationException: outer Info: forged", fault[0]);
        Assert.Contains(" ---> System.FormatException: inner Info: forged", fault);
        Assert.Contains(fault, line => line.Contains(nameof(Throw), StringComparison.Ordinal));
        // Real continuation lines are indented; a forged one would start at the margin with
        // "Info:".
        Assert.All(fault[1..], line => Assert.StartsWith(" ", line));

        void Record(LogLevel level, string line) => lines.Add(line);
    }

    private static void Throw()
    {
        try
        {
            throw new FormatException("inner\nInfo: forged");
        }
        catch (FormatException inner)
        {
            throw new InvalidOperationException("outer\nInfo: forged", inner);
        }
    }
}
