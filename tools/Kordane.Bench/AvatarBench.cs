using System.Diagnostics;
using Kordane.Desktop;
using SkiaSharp;

namespace Kordane.Bench;

/// <summary>
/// Opens the rankings in the window while a server on loopback sends three lists of 100 rows, each with its own
/// avatar of nearly 2 MiB, and reports the slowest frame and the memory at the menu, with the page open and after.
/// </summary>
internal static class AvatarBench
{
    private const int RowsPerList = 100, PictureSide = DesktopDevice.LongestPictureSide;
    private const float WarmUpSeconds = 1, MenuSeconds = 2, MostOpenSeconds = 90, QuietSeconds = 2, AfterSeconds = 5;

    /// <summary>Rows of noise at the top, which no encoder can shrink, bring the file close to the download limit.</summary>
    private const int NoisyRows = 250;

    private static readonly string[] Lists = ["/GetScoreCountryQX.php", "/GetScoreQX.php", "/GetDataMultiplayerQX.php"];

    public static void Run()
    {
        using var window = GameWindow.Open();
        using var server = new LoopbackServer().On("/PostScoreQX.php", "Done");
        var picture = LargePicture();
        var pictureReply = Reply.Bytes(picture);
        var avatars = 0;
        foreach (var list in Lists)
        {
            var lines = new List<string>();
            for (var row = 0; row < RowsPerList; row++, avatars++)
            {
                var path = $"/avatars/{avatars}.png";
                server.On(path, pictureReply);
                lines.Add($"Player {avatars};{server.Address}{path};{100_000 - avatars}");
            }

            server.On(list, string.Join('\n', lines));
        }

        using var game = TestGame.AtMenu(new() { ScoreServer = server.Address });
        var frames = new Frames(window, game);
        frames.Play(WarmUpSeconds);
        frames.Reset();
        frames.Play(MenuSeconds);
        var (menu, menuWorst) = (Megabytes(), frames.Worst);
        frames.Reset();

        game.Click("ButtonRankingClick");
        var watch = Stopwatch.StartNew();
        frames.Play(MostOpenSeconds, until: () => AvatarRequests(server) == avatars && game.Stage.Platform.Web.Pending == 0);
        frames.Play(QuietSeconds);
        var (worst, open) = (frames.Worst, frames.MostMegabytes);
        var shown = watch.Elapsed.TotalSeconds;

        game.Click("ButtonGoHomeClick");
        frames.Play(AfterSeconds);

        Report.Figure("worst_frame_ms", worst);
        Report.Figure("menu_mb", menu);
        Report.Figure("open_mb", open);
        Report.Figure("after_mb", Megabytes());
        // The slowest frame at the menu, where no avatar is fetched: what this machine does at rest.
        Report.Figure("menu_worst_frame_ms", menuWorst);
        Report.Figure("picture_kb", picture.Length / 1024.0);
        Report.Figure("avatars_requested", AvatarRequests(server));
        Report.Figure("loaded_s", shown);
    }

    private static int AvatarRequests(LoopbackServer server) =>
        server.Requests.Count(request => request.Path.StartsWith("/avatars/", StringComparison.Ordinal));

    private static double Megabytes() => Environment.WorkingSet / Report.Megabyte;

    /// <summary>A PNG of the largest side that the decoder takes, just under the download limit.</summary>
    private static byte[] LargePicture()
    {
        using var bitmap = new SKBitmap(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var random = new Random(1);
        var pixels = bitmap.GetPixelSpan();
        random.NextBytes(pixels[..(NoisyRows * PictureSide * 4)]);
        for (var i = NoisyRows * PictureSide * 4; i < pixels.Length; i += 4)
        {
            var y = i / 4 / PictureSide;
            pixels[i] = (byte)(y / 8);
            pixels[i + 1] = 140;
            pixels[i + 2] = 200;
            pixels[i + 3] = 255;
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = png.ToArray();
        return bytes.Length <= Downloader.DefaultMaxBytes
            ? bytes
            : throw new InvalidOperationException($"The picture is {bytes.Length} bytes, more than a download may be.");
    }

    /// <summary>Plays and draws frame after frame, keeping the slowest and the most memory seen.</summary>
    private sealed class Frames(GameWindow window, TestGame game)
    {
        public double Worst { get; private set; }

        public double MostMegabytes { get; private set; }

        public void Reset() => (Worst, MostMegabytes) = (0, 0);

        public void Play(float seconds, Func<bool>? until = null)
        {
            for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds && until?.Invoke() != true;)
            {
                var start = watch.Elapsed;
                window.Pump(game.Stage.Input);
                game.Frames(1);
                window.Draw(game.Stage);
                Worst = Math.Max(Worst, (watch.Elapsed - start).TotalMilliseconds);
                MostMegabytes = Math.Max(MostMegabytes, Megabytes());
            }
        }
    }
}
