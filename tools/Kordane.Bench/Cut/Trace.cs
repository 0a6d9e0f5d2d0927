/*
 * Turns the tracer's log of system calls into the ordered list of file steps that a disk model can
 * replay one by one. Read goes through the log line by line, joins calls that were logged in two
 * halves, and hands each one that succeeded to Add. Add picks the step by the call's name and
 * keeps it only if it touches the given folder, or is a journal line with the given beginning. The
 * patterns and the argument positions in Add rely on the output format that Options asks for, so
 * they must change together.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kordane.Bench;

/// <summary>Reads what the system tracer saw a program do to the files of one folder, and to its journal.</summary>
internal static partial class Trace
{
    /// <summary>What the tracer is to watch, and how it is to write what it sees.</summary>
    public static readonly string[] Options =
    [
        "-f", "--seccomp-bpf", "-qq", "-y", "-xx", "-s", "16777216",
        "-e", "trace=openat,write,pwrite64,ftruncate,fsync,fdatasync,rename,renameat,renameat2,unlink,unlinkat",
    ];

    // Every text and path is written as escaped bytes, a descriptor with the path that it stands for.
    [GeneratedRegex("""^(\d+) +(\w+)\((.*)\) += (-?\d+)(?:<((?:\\x[0-9a-f]{2})*)>)?""")]
    private static partial Regex Call { get; }

    [GeneratedRegex("""(?:"|<)((?:\\x[0-9a-f]{2})*)(?:"|>)""")]
    private static partial Regex Text { get; }

    /// <summary>
    /// With several threads traced, a call may be logged as "12 fsync(... &lt;unfinished ...&gt;"
    /// and later "12 &lt;... fsync resumed&gt;) = 0", with lines of other threads between.
    /// </summary>
    [GeneratedRegex("""^(\d+) +(.*) <unfinished \.\.\.>$""")]
    private static partial Regex Unfinished { get; }

    [GeneratedRegex("""^(\d+) +<\.\.\. \w+ resumed>(.*)$""")]
    private static partial Regex Resumed { get; }

    /// <param name="reports">Begins the journal's lines that say the saves so far have returned.</param>
    public static List<FileStep> Read(string file, string folder, string journal, string reports)
    {
        var steps = new List<FileStep>();
        // Keyed by thread id, which is enough because a thread is inside one system call at a
        // time.
        var started = new Dictionary<string, string>();
        foreach (var raw in File.ReadLines(file))
        {
            var line = raw;
            if (Unfinished.Match(raw) is { Success: true } begun)
            {
                started[begun.Groups[1].Value] = begun.Groups[2].Value;
                continue;
            }

            // The joined call takes its place in the list where it ended, not where it began.
            if (Resumed.Match(raw) is { Success: true } ended && started.Remove(ended.Groups[1].Value, out var first))
                line = $"{ended.Groups[1].Value} {first}{ended.Groups[2].Value}";
            // Failed calls return a negative number and changed nothing; a call cut off by the
            // kill has no number and does not match at all.
            if (Call.Match(line) is { Success: true } call && long.Parse(call.Groups[4].Value, CultureInfo.InvariantCulture) >= 0)
                Add(call, steps, folder, journal, reports);
        }

        return steps;
    }

    private static void Add(Match call, List<FileStep> steps, string folder, string journal, string reports)
    {
        var name = call.Groups[2].Value;
        // Quoted texts and descriptor paths in order of appearance: for a write, 0 is the file's
        // path and 1 the data.
        var texts = Text.Matches(call.Groups[3].Value).Select(text => Bytes(text.Groups[1].Value)).ToList();
        // Splitting at commas is sound because those within texts are escaped. Arguments that are
        // not plain numbers count as 0, which keeps the positions.
        var numbers = call.Groups[3].Value.Split(", ").Select(part => long.TryParse(part, out var n) ? n : 0).ToList();
        // The added slash keeps a sibling such as /t/data2 out of /t/data. The folder itself
        // counts too, since syncing it is what makes names last.
        bool Inside(string path) => path.StartsWith(folder + "/", StringComparison.Ordinal) || path == folder;
        string Path(int index) => Encoding.UTF8.GetString(texts[index]);

        switch (name)
        {
            // The path comes from the returned descriptor, not from the argument.
            case "openat" when Encoding.UTF8.GetString(Bytes(call.Groups[5].Value)) is var path && Inside(path):
                if (call.Groups[3].Value.Contains("O_CREAT", StringComparison.Ordinal))
                    steps.Add(new(StepKind.Create, path));
                // Follows the creation, as the file must exist to be cut; the length stays at its
                // default of 0.
                if (call.Groups[3].Value.Contains("O_TRUNC", StringComparison.Ordinal))
                    steps.Add(new(StepKind.Truncate, path));
                break;
            case "pwrite64" or "write" when Path(0) == journal:
                if (Encoding.UTF8.GetString(texts[1]).StartsWith(reports, StringComparison.Ordinal))
                    steps.Add(new(StepKind.Reported, journal));
                break;
            case "pwrite64" when Inside(Path(0)):
                steps.Add(new(StepKind.Write, Path(0), Offset: numbers[^1], Data: texts[1]));
                break;
            case "write" when Inside(Path(0)):
                // This call carries no offset; -1 makes Disk append the data at the file's end.
                steps.Add(new(StepKind.Write, Path(0), Offset: -1, Data: texts[1]));
                break;
            case "ftruncate" when Inside(Path(0)):
                steps.Add(new(StepKind.Truncate, Path(0), Length: numbers[^1]));
                break;
            case "fsync" or "fdatasync" when Inside(Path(0)):
                steps.Add(new(StepKind.Sync, Path(0)));
                break;
            case "rename" when Inside(Path(0)):
                steps.Add(new(StepKind.Rename, Path(0), Target: Path(1)));
                break;
            case "renameat" or "renameat2" when Inside(Path(1)):
                // Texts 0 and 2 are the directories that the names are relative to.
                steps.Add(new(StepKind.Rename, Path(1), Target: Path(3)));
                break;
            case "unlink" when Inside(Path(0)):
                steps.Add(new(StepKind.Delete, Path(0)));
                break;
            case "unlinkat" when Inside(Path(1)):
                steps.Add(new(StepKind.Delete, Path(1)));
                break;
        }
    }

    private static byte[] Bytes(string escaped)
    {
        // Each byte takes four characters, its digits at the third and fourth: \x2f\x61 is 8 long
        // and gives the 2 bytes of "/a".
        var bytes = new byte[escaped.Length / 4];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = byte.Parse(escaped.AsSpan((4 * i) + 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return bytes;
    }
}
