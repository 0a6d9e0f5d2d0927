/*
 * Serves the publisher's pages from a LoopbackServer and builds Settings that point at them. The
 * constructor registers a working reply for each path, Launch starts a game on those settings, and
 * Hits counts what was then requested. A test changes a page through Server.On or Promote, and the
 * next request to that path gets the new reply.
 */
using SkiaSharp;

namespace Kordane.Tests;

/// <summary>A publisher's web host on loopback, on which everything works until a test replaces a reply.</summary>
public sealed class PublisherSite : IDisposable
{
    public const string Probe = "/", Time = "/time.php", Common = "/common", Base = "/base", Switches = "/switches";
    public const string Picture = "/https.png", Counter = "/gamedownload/installcount.php";

    public PublisherSite(string baseData = "{}", string switches = "{}")
    {
        using var bitmap = new SKBitmap(4, 4);
        Server.On(Probe, "ok").On(Time, "1-2-2040#9:30:0\n").On(Base, baseData).On(Switches, switches).On(Counter, "ok")
            .On(Picture, Reply.Bytes(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()));
        // The Server initializer has run before this body, so its address can already go into the
        // picture link.
        Promote("com.example.kites");
    }

    public LoopbackServer Server { get; } = new();

    public Settings Settings => new()
    {
        PublisherHost = Server.Address,
        ProbePage = Server.Address + Probe,
        CommonDataURL = Server.Address + Common,
        BaseDataURL = Server.Address + Base,
        RemoteSwitchesURL = Server.Address + Switches,
        StorePage = "https://store.example/kordane",
    };

    public void Promote(string package) => Server.On(Common, $$"""
        {
          "Other": 1,
          "MenuAd": { "NorvixAd": { "Portrait_Link": "{{Server.Address}}{{Picture}}", "PackageName": "{{package}}" } }
        }
        """);

    /// <summary>
    /// The query is ignored, so a request for "/time.php?x=1" counts as a hit on "/time.php".
    /// </summary>
    public int Hits(string path) => Server.Requests.Count(request => request.Path == path);

    /// <summary>A launch by a player who has been through the consent form, with no scene loaded yet.</summary>
    public TestGame Launch()
    {
        var game = new TestGame(Settings).PastTutorial();
        game.Preferences.SetInt("GDPRConsent", 1);
        return game;
    }

    public void Dispose() => Server.Dispose();
}
