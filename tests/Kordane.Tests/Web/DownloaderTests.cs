/*
 * Checks Downloader over real sockets against a LoopbackServer. A test sets replies by path,
 * starts calls, usually waits for them in Finished, and then inspects the WebCall. xUnit creates a
 * new instance for each test, so replies, recorded requests and the pending count start afresh.
 */
namespace Kordane.Tests;

public sealed class DownloaderTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly Downloader downloader = new();

    public void Dispose()
    {
        // Some tests dispose one of these themselves, so both must bear a second Dispose.
        downloader.Dispose();
        server.Dispose();
    }

    [Fact]
    public void RequestsArriveAsWrittenAndRepliesAreReadAsUtf8()
    {
        // The byte order mark travels in the body and must be gone from Text.
        server.On("/list", "\uFEFFViệt;12").On("/post", "Done");

        var get = Finished(downloader.Get($"{server.Address}/list?top=3"));
        var post = Finished(downloader.Post($"{server.Address}/post", ("name", "Zoë &a=1"), ("avatar", ""), ("best", "7")));

        Assert.Equal(("Việt;12", null), (get.Text, get.Error));
        Assert.Equal("Done", post.Text);
        // The first call finished before the second began, which fixes the order. In the form, a
        // space becomes "+", "ë" becomes its two UTF-8 bytes, and the empty avatar still sends its
        // key.
        Assert.Equal(
            [new("GET", "/list?top=3", ""), new("POST", "/post", "name=Zo%C3%AB+%26a%3D1&avatar=&best=7")],
            server.Requests);
        Assert.Equal(0, downloader.Pending);
    }

    /// <summary>
    /// Nothing waits here, so a refused address must already have failed when Get returns.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Null")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/avatar.png")]
    public void OnlyWebAddressesAreFetched(string address) => AssertFailed(downloader.Get(address));

    [Fact]
    public void BadRepliesAndADeadServerFailWithNoBody()
    {
        // The last reply redirects to the path it is served on, so following it would go round
        // without end.
        Reply[] replies =
            [Reply.Status(500), Reply.CutOff("1;2"), Reply.Huge, Reply.Redirect("file:///etc/passwd"), Reply.Redirect("/")];
        foreach (var reply in replies)
            AssertFailed(Finished(downloader.Get(server.On("/", reply).Address)));

        server.Dispose();
        AssertFailed(Finished(downloader.Get(server.Address)));
    }

    [Fact]
    public void AReplyMayFillItsLimitButNotPassIt()
    {
        server.On("/", Reply.Bytes([0, 255, 7]));

        // The body has three bytes, so a limit of 3 admits it and 2 does not.
        Assert.Equal([0, 255, 7], Finished(downloader.Get(server.Address, maxBytes: 3)).Bytes);
        AssertFailed(Finished(downloader.Get(server.Address, maxBytes: 2)));
    }

    [Fact]
    public void AReadCallKeepsWhatWasMadeOfTheReplyAndNotItsBytes()
    {
        server.On("/", Reply.Bytes([0, 255, 7]));

        var read = Finished(downloader.Get(server.Address, body => body.Length, maxBytes: 3));
        Assert.Equal((3, 0), (read.Value, read.Bytes.Length));
        // A reader that returns null fails the call, although the reply arrived whole.
        AssertFailed(Finished(downloader.Get(server.Address, _ => null)));
        AssertFailed(Finished(downloader.Get(server.Address, body => body.Length, maxBytes: 2)));
        AssertFailed(Finished(downloader.Get(server.On("/", Reply.Huge).Address, body => body.Length)));
    }

    [Fact]
    public void AHangBeforeOrDuringTheBodyEndsAsAFailure()
    {
        using var impatient = new Downloader(timeout: TimeSpan.FromMilliseconds(200));

        // Hang sends nothing at all, while Stall sends the headers and 4 of 104 promised bytes, so
        // the timeout must cover the body too.
        foreach (var reply in new[] { Reply.Hang, Reply.Stall })
            AssertFailed(Finished(impatient.Get(server.On("/", reply).Address)));
    }

    [Fact]
    public void AbandonedCallsEndAtOnce()
    {
        server.On("/", Reply.Hang);
        var first = downloader.Get(server.Address);
        var second = downloader.Get(server.Address);
        Assert.Equal(2, downloader.Pending);

        // Ending one call takes Pending from 2 to 1 without a wait and leaves the other running.
        first.Dispose();
        AssertFailed(first);
        Assert.False(second.IsDone);
        Assert.Equal(1, downloader.Pending);

        // Disposing the downloader must end the calls that are still open.
        downloader.Dispose();
        AssertFailed(second);
    }

    private static WebCall Finished(WebCall call)
    {
        // The limit turns a call that never ends into a failed test instead of a stuck one.
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(10)));
        return call;
    }

    private static void AssertFailed(WebCall call) => Assert.Equal((true, true, ""), (call.IsDone, call.Failed, call.Text));
}
