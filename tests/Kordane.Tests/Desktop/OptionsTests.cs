/*
 * Checks how the command line and the settings file named on it become Settings, and that unusable
 * input ends in a StartupException whose message points at the cause. Each test writes its content
 * to a temporary file and hands the path to Options.Parse.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, and each test case has its own, since xUnit makes a
    /// new instance for each.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void ASettingsFileChangesOnlyWhatItNames()
    {
        // One name is written in camel case and the other as the property is, and both must be
        // found.
        File.WriteAllText(file, """{ "scoreServer": "http://localhost:8080", "DebugOverlay": true }""");

        var settings = Options.Parse(["--settings", file])!.Settings;

        Assert.Equal(("http://localhost:8080", true), (settings.ScoreServer, settings.DebugOverlay));
        Assert.Equal(new Settings().ScrambleKey, settings.ScrambleKey);
    }

    /// <summary>
    /// The second text is the part of the message that leads to the fault: a line for broken JSON,
    /// or the name of a property that is unknown, repeated or of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"DebugOverlay\": tru }", "line 2")]
    [InlineData("null", "one JSON object")]
    [InlineData("""{ "ScoreSever": "" }""", "ScoreSever")]
    [InlineData("""{ "DebugOverlay": "yes" }""", "DebugOverlay")]
    [InlineData("""{ "ScoreServer": null }""", "ScoreServer")]
    [InlineData("""{ "StorePage": "a", "StorePage": "b" }""", "StorePage")]
    public void AMalformedSettingsFileIsRefusedWithItsFault(string content, string fault)
    {
        File.WriteAllText(file, content);

        Assert.Contains(fault, Assert.Throws<StartupException>(() => Options.Parse(["--settings", file])).Message);
    }

    /// <summary>
    /// 3 GiB is more than an int can count, so the length has to be compared as a long.
    /// </summary>
    [Theory]
    [InlineData(SettingsFile.MostBytes + 1L)]
    [InlineData(3L << 30)]
    public void ASettingsFileOverAMebibyteIsRefusedBeforeItIsRead(long length)
    {
        // SetLength gives the file its size without any content being written. The stream is
        // closed before Parse opens the file.
        using (var stream = File.OpenWrite(file))
            stream.SetLength(length);

        var refusal = Assert.Throws<StartupException>(() => Options.Parse(["--settings", file])).Message;
        Assert.Equal((true, true), (refusal.Contains(file), refusal.Contains("1 MiB")));
    }

    [Fact]
    public void ASettingsFileOfAMebibyteIsStillRead()
    {
        var settings = """{ "DebugOverlay": true }""";
        // Spaces after the object are valid JSON and take one byte each, so the file is exactly as
        // long as the limit allows.
        File.WriteAllText(file, settings.PadRight(SettingsFile.MostBytes));

        Assert.True(Options.Parse(["--settings", file])!.Settings.DebugOverlay);
    }

    /// <summary>
    /// The first text is what the message must contain, and the rest are the arguments: an option
    /// with no value, with an empty one, and with a file that does not exist.
    /// </summary>
    [Theory]
    [InlineData("--data", "--data")]
    [InlineData("--data", "--data", "")]
    [InlineData("absent.json", "--settings", "absent.json")]
    public void AnOptionWithoutAUsableValueIsNamed(string named, params string[] arguments) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => Options.Parse(arguments)).Message);
}
