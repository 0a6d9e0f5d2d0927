/*
 * Checks how the ranking page fetches the players' pictures: one fetch for each address, four at a
 * time, and limits on what is accepted. A loopback server hands out score lists whose lines point
 * back to its own picture paths. The tests open the page, wait until the rows hold something other
 * than the default icon, and then compare the server's requests with the pictures shown.
 */
using Kordane.Desktop;

namespace Kordane.Tests;

public sealed class AvatarTests : IDisposable
{
    private const string Country = "/GetScoreCountryQX.php", World = "/GetScoreQX.php";

    /// <summary>
    /// The page asks for its lists only after its post is answered with Done, so each test here
    /// depends on this reply.
    /// </summary>
    private readonly LoopbackServer server = new LoopbackServer().On("/PostScoreQX.php", "Done");

    public void Dispose() => server.Dispose();

    [Fact]
    public void RowsOfOneAddressShareOneFetchAndAnotherVisitFetchesNothing()
    {
        server.On("/a.png", Reply.Bytes(DesktopDeviceTests.RedPng(8, 8)))
            .On(Country, Lines(5, _ => "/a.png")).On(World, Lines(2, _ => "/a.png"));
        using var game = AtMenu();

        // Five country rows and two world rows make seven pictures, all from one address.
        game.Click("ButtonRankingClick").WaitUntil(() => Avatars().Count == 7 && Avatars().All(IsFetched));
        game.Click("ButtonGoHomeClick").Click("ButtonRankingClick").WaitUntil(() => Avatars().Count == 7).Wait(1);

        Assert.Single(server.Requests, request => request.Path == "/a.png");
        Assert.All(Avatars(), avatar => Assert.Equal(8, avatar.Width));
    }

    [Fact]
    public void NoMoreThanFourAreFetchedAtOnce()
    {
        // Holds back each picture until the test has counted the requests. Asynchronous
        // continuations keep SetResult from sending the replies on the test's own thread.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var picture = Reply.Bytes(DesktopDeviceTests.RedPng(8, 8));
        for (var row = 0; row < 12; row++)
            server.On($"/{row}.png", new((stream, stop) => gate.Task.WaitAsync(stop).ContinueWith(_ => picture.Send(stream, stop), stop).Unwrap()));
        server.On(Country, Lines(12, row => $"/{row}.png"));
        using var game = AtMenu();

        // The extra two seconds give a fifth request the time to turn up.
        game.Click("ButtonRankingClick").WaitUntil(() => Fetches() == 4).Wait(2);
        Assert.Equal(4, Fetches());

        gate.SetResult();
        game.WaitUntil(() => Avatars().Count == 12 && Avatars().All(IsFetched));
        Assert.Equal(12, Fetches());

        int Fetches() => server.Requests.Count(request => request.Path.EndsWith(".png", StringComparison.Ordinal));
    }

    [Fact]
    public void AHugePictureLeavesOnlyItsCornerAndAHostileOneNothing()
    {
        server.On("/huge.png", Reply.Bytes(DesktopDeviceTests.RedPng(DesktopDevice.LongestPictureSide, DesktopDevice.LongestPictureSide)))
            .On("/wide.png", Reply.Bytes(DesktopDeviceTests.RedPng(DesktopDevice.LongestPictureSide + 1, 1)))
            .On("/cut.png", Reply.Bytes(DesktopDeviceTests.RedPng(500, 500)[..200]))
            .On("/endless.png", Reply.Huge)
            .On(Country, Lines(4, row => new[] { "/huge.png", "/wide.png", "/cut.png", "/endless.png" }[row]));
        using var game = AtMenu();

        game.Click("ButtonRankingClick").WaitUntil(() => Avatars().Count == 4 && IsFetched(Avatars()[0]));
        game.WaitUntil(() => game.Stage.Platform.Web.Pending == 0, seconds: 60).Wait(0.5f);

        // The corner kept is 128 by 128 with four bytes for each pixel, 65536 bytes in all.
        Assert.Equal((128, 128, 128 * 128 * 4), (Avatars()[0].Width, Avatars()[0].Height, Avatars()[0].Pixels!.Length));
        Assert.All(Avatars()[1..], avatar => Assert.Same(Icons.Avatar, avatar));
    }

    private static bool IsFetched(Picture avatar) => avatar != Icons.Avatar;

    /// <summary>
    /// Country rows come first, then world rows. Without a country list the result is empty even if
    /// the world list has rows, so waiting on a count also waits for the country list.
    /// </summary>
    private static List<Picture> Avatars() =>
        [.. PageAchievement.Instance!.parentListCountry.FindDescendant("Content")?.Children
            .Concat(PageAchievement.Instance.parentListWorld.FindDescendant("Content")?.Children ?? [])
            .Select(row => row.Child("Avatar").Get<PictureView>().Picture!) ?? []];

    /// <summary>
    /// Row 0 reads P0, the picture's full address and 100, and each further row scores one less,
    /// which keeps the list in falling order.
    /// </summary>
    private string Lines(int count, Func<int, string> path) =>
        string.Concat(Enumerable.Range(0, count).Select(row => $"P{row};{server.Address}{path(row)};{100 - row}\n"));

    private TestGame AtMenu() => TestGame.AtMenu(new() { ScoreServer = server.Address });
}
