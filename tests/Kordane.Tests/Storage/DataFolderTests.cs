/*
 * Exercises DataFolder on a real temporary directory: saving, recovery from damaged files, blocked
 * writes, grouping and exclusive use. Closing a folder and opening it again stands for a restart
 * of the game, so a test that needs a second launch must dispose of the first. The tests put
 * damage or obstacles on the disk between launches, then check the values, the files and the lines
 * collected in errors. xUnit creates the class anew for each test, so directory and list are not
 * shared between them.
 */
using System.Text.Json;

namespace Kordane.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kordane-");
    private readonly List<string> errors = [];

    /// <summary>
    /// The event is static and outlives this object, so Dispose has to take the handler off again
    /// or later tests would still write to this list.
    /// </summary>
    public DataFolderTests() => Log.Written += Record;

    public void Dispose()
    {
        Log.Written -= Record;
        root.Delete(recursive: true);
    }

    [Fact]
    public void ValuesAndDeletionsSurviveARestart()
    {
        const string Awkward = "\"Việt\"\n\\ 跑";
        using (var first = Open())
        {
            first.Preferences.SetText("name", Awkward);
            // Half of a surrogate pair is not valid text. Only the absence of errors is checked
            // for it, so it must not spoil the save of the other values.
            first.Preferences.SetText("halfACharacter", "\uD83D");
            first.Preferences.SetInt("zero", 0);
            first.Preferences.SetInt("deleted", 1);
            first.Preferences.Save();
            // No Save follows the deletion, so closing the folder has to write it.
            first.Preferences.Delete("deleted");
        }

        using var second = Open();
        var saved = second.Preferences;
        // The stored 0 must win over the default of 9, so zero is not treated as absent.
        Assert.Equal((Awkward, 0), (saved.GetText("name"), saved.GetInt("zero", 9)));
        // Asking for a value as the wrong type gives the default, without converting it.
        Assert.Equal(("none", 9), (saved.GetText("zero", "none"), saved.GetInt("name", 9)));
        Assert.False(saved.Has("deleted"));
        Assert.Empty(errors);
    }

    [Fact]
    public void ASaveThatChangesNothingWritesNothing()
    {
        SaveCoins(5);
        BlockWritesTo("preferences.json");
        BlockWritesTo("device-id");

        // The value goes to 6 and back to 5 before the save. With both files blocked, an attempted
        // write would be logged, so an empty error list shows that none was made.
        SaveCoins(6, 5);

        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("cut short")]
    [InlineData("noise")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 1.5}")]
    [InlineData("{\"coins\": null}")]
    public void DamageToAnyOneFileLosesNothing(string damage)
    {
        // Saving 4 first makes a stale copy visible: recovery must give 5, from whichever file is
        // left.
        SaveCoins(4);
        var id = SaveCoins(5);
        Assert.Matches("^[0-9a-f]{32}$", id);

        // The list is read once, before any damage, so files that recovery adds are not visited.
        // Damage builds up from one pass to the next, so each opening must also restore the
        // damaged copy, or the next pass would leave no sound one.
        foreach (var path in Directory.GetFiles(root.FullName))
        {
            var bytes = File.ReadAllBytes(path);
            // The fixed seed gives the same noise on each run. For the other kinds of damage an
            // empty array is filled, which changes nothing.
            new Random(1).NextBytes(damage == "noise" ? bytes : []);
            File.WriteAllBytes(path, damage switch
            {
                "cut short" => bytes[..(bytes.Length / 2)],
                "noise" => bytes,
                _ => System.Text.Encoding.UTF8.GetBytes(damage),
            });

            using var folder = Open();
            Assert.Equal((id, 5), (folder.DeviceId, folder.Preferences.GetInt("coins")));
        }
    }

    /// <summary>
    /// The last entry nests 70 arrays, deeper than the 64 levels that System.Text.Json reads by
    /// default.
    /// </summary>
    public static TheoryData<string> Misfits =>
        ["1.5", "true", "null", "[1, 2]", "{\"coins\": 7}", $"{new string('[', 70)}1{new string(']', 70)}"];

    [Theory]
    [MemberData(nameof(Misfits))]
    public void AValueThatIsNeitherTextNorAWholeNumberCostsOnlyItselfWhenBothCopiesHoldIt(string bad)
    {
        // With the bad value in both copies, neither can supply a good one, so it has to be
        // dropped alone. The 2.0 has a decimal point but is still a whole number and must be read
        // as 2.
        WriteBothCopies($$"""{ "coins": 5, "bad": {{bad}}, "name": "Ana", "whole": 2.0 }""");

        using (var folder = Open())
        {
            var saved = folder.Preferences;
            Assert.Equal((5, "Ana", 2), (saved.GetInt("coins"), saved.GetText("name"), saved.GetInt("whole")));
            Assert.False(saved.Has("bad"));
        }

        Assert.Empty(Directory.GetFiles(root.FullName, "*.damaged*"));
        // Nothing was set or saved by the test, so the bad entry has to leave the file through
        // opening and closing alone.
        Assert.DoesNotContain("bad", File.ReadAllText(PathOf("preferences.json")));
    }

    /// <summary>
    /// The rows step past ever wider types: 2147483648 is one more than an int holds, 1e30 is
    /// beyond a long, and 1e400 is beyond a double.
    /// </summary>
    [Theory]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("1e400", int.MaxValue)]
    [InlineData("-2147483649", int.MinValue)]
    [InlineData("-1e400", int.MinValue)]
    public void AWholeNumberBeyondWhatAValueCanHoldIsHeldAtTheMostOrTheLeast(string stored, int held)
    {
        WriteBothCopies($$"""{ "launches": {{stored}}, "coins": 5 }""");

        using var folder = Open();
        Assert.Equal((held, 5), (folder.Preferences.GetInt("launches"), folder.Preferences.GetInt("coins")));
        Assert.Empty(errors);
    }

    [Fact]
    public void AByteOrderMarkThatAnEditorAddedIsNoDamage()
    {
        // WriteAllText adds no mark of its own, so the character in the string is what puts one
        // into the file.
        WriteBothCopies("\uFEFF{ \"coins\": 5 }");

        using var folder = Open();
        Assert.Equal(5, folder.Preferences.GetInt("coins"));
        Assert.Empty(errors);
    }

    [Fact]
    public void WithNoSoundCopyTheDefaultsAreUsedAndEveryDamagedFileIsKept()
    {
        foreach (var damage in new[] { "{first", "{second" })
        {
            File.WriteAllText(PathOf("preferences.json"), damage);
            using var folder = Open();
            Assert.False(folder.Preferences.Has("coins"));
        }

        // The second damaged file must not replace the first one kept. Order is needed because the
        // directory listing promises no order.
        Assert.Equal(["{first", "{second"], Directory.GetFiles(root.FullName, "*.damaged*").Select(File.ReadAllText).Order());
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void SavesInsideAGroupReachTheDiskTogetherWhenTheOutermostGroupEnds()
    {
        SaveCoins(5);
        using var folder = Open();
        var saved = folder.Preferences;
        using (saved.Together())
        {
            saved.SetInt("coins", 0);
            saved.Save();
            using (saved.Together())
            {
                saved.SetInt("boards", 1);
                saved.Save();
            }

            // A game killed here loses the whole purchase, and never pays for nothing.
            Assert.Equal((5, false), Stored());
        }

        // No Save is called after the outer group ends; leaving it is what writes.
        Assert.Equal((0, true), Stored());

        (int Coins, bool Boards) Stored()
        {
            // Reads the file itself, because the open folder would answer from its unsaved values.
            using var stored = JsonDocument.Parse(File.ReadAllText(PathOf("preferences.json")));
            return (stored.RootElement.GetProperty("coins").GetInt32(), stored.RootElement.TryGetProperty("boards", out _));
        }
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        SaveCoins(5);
        var old = File.ReadAllText(PathOf("preferences.json"));
        var obstacle = BlockWritesTo("preferences.json");
        using var folder = Open();

        folder.Preferences.SetInt("coins", 6);
        folder.Preferences.Save();
        Assert.Single(errors);
        Assert.Equal(old, File.ReadAllText(PathOf("preferences.json")));
        Assert.True(folder.Preferences.IsFailing);

        obstacle.Delete();
        // Nothing has changed since the failed save, so the value must still count as unwritten
        // for this call to do anything.
        folder.Preferences.Save();
        Assert.Contains("\"coins\": 6", File.ReadAllText(PathOf("preferences.json")));
        Assert.False(folder.Preferences.IsFailing);
    }

    [Fact]
    public void NoValueIsWrittenBeforeTheIdentifierThatItIsBoundTo()
    {
        BlockWritesTo("device-id");
        using var folder = Open();
        folder.Preferences.SetInt("coins", 5);
        folder.Preferences.Save();

        Assert.True(folder.Preferences.IsFailing);
        // The blocked identifier holds back the preferences too, although their own path is free.
        Assert.False(File.Exists(PathOf("preferences.json")));
    }

    [Fact]
    public void AFolderThatItsFileSystemCannotSyncIsNoFailedSave()
    {
        // The system's folder of processes answers as some network and user-space file systems do, with EINVAL.
        const string Unsyncable = "/proc";

        Assert.True(FolderSync.Sync(Unsyncable));
        Assert.True(FolderSync.Sync(Unsyncable));
        // Two calls may log one line at most, so the condition is not reported at each sync.
        Assert.True(errors.Count <= 1);
    }

    [Fact]
    public void AnIdentifierThatCouldNotBeWrittenGoesOutWithTheNextSave()
    {
        var obstacle = BlockWritesTo("device-id");
        var first = Open();
        obstacle.Delete();
        first.Preferences.SetInt("coins", 5);
        // Disposed by hand, because the folder must be closed before the second opening, and
        // closing is what writes the identifier and the coins.
        first.Dispose();

        using var second = Open();
        Assert.Equal(first.DeviceId, second.DeviceId);
    }

    [Fact]
    public void ASecondGameIsTurnedAway()
    {
        using var first = Open();

        Assert.Contains(root.FullName, Assert.Throws<DataFolderException>(Open).Message);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndPlayGoesOn()
    {
        // A plain file stands where a parent directory would be needed, so file/data cannot be
        // created.
        File.WriteAllText(PathOf("file"), "");
        using var folder = DataFolder.Open(PathOf("file/data"));
        Assert.NotEmpty(errors);

        folder.Preferences.SetInt("coins", 5);
        folder.Preferences.Save();
        // The value is served from memory, as there is nowhere to store it.
        Assert.Equal(5, folder.Preferences.GetInt("coins"));
    }

    private DataFolder Open() => DataFolder.Open(root.FullName);

    /// <summary>
    /// Giving both copies the same content rules out recovery from the other one, so a test sees
    /// how the content itself is read.
    /// </summary>
    private void WriteBothCopies(string preferences)
    {
        foreach (var name in new[] { "preferences.json", "preferences.json.spare" })
            File.WriteAllText(PathOf(name), preferences);
    }

    private string PathOf(string name) => Path.Combine(root.FullName, name);

    /// <summary>One launch of the game, which sets each value in turn and then saves. Gives the device identifier.</summary>
    private string SaveCoins(params int[] values)
    {
        // The folder closes when the method returns, which lets the caller open it again.
        using var folder = Open();
        foreach (var coins in values)
            folder.Preferences.SetInt("coins", coins);

        folder.Preferences.Save();
        return folder.DeviceId;
    }

    // Permissions would not stop an administrator, but a folder where the new file should go stops anyone.
    private DirectoryInfo BlockWritesTo(string name) => root.CreateSubdirectory($"{name}.new");

    /// <summary>
    /// The level is ignored, so a logged line of any kind counts as an error in these tests.
    /// </summary>
    private void Record(LogLevel level, string line) => errors.Add(line);
}
