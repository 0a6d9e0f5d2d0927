using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kordane.Desktop;

/// <summary>Plays a stage in real time until it quits or its window is closed.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, Speakers speakers)
{
    private const int FastestFrameRate = 60;
    private const int PausedFrameRate = 10;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private volatile bool isInterrupted;
    private bool isPaused;
    private double nextFrameAt;
    private ((int, int) Size, bool HasFocus) lastDrawn;

    private double Now => clock.Elapsed.TotalSeconds;

    private int FrameRate => isPaused
        ? PausedFrameRate
        : stage.TargetFrameRate is > 0 and < FastestFrameRate and var rate ? rate : FastestFrameRate;

    public void Run()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);

        // Closing the terminal that started the game hangs it up.
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        for (var last = Now - Stage.FrameSeconds; !stage.WantsToQuit && !window.IsClosing && !isInterrupted; WaitForNextFrame())
        {
            var now = Now;
            if (isPaused == window.HasFocus)
                stage.SetAppPaused(isPaused = !window.HasFocus);
            if (!isPaused)
                stage.Advance((float)(now - last));
            last = now;
            speakers.Follow(stage.Sounds, isPaused);

            // Nothing moves in a window in the background, so it is drawn again only when it is seen differently.
            var seen = (window.Size, window.HasFocus);
            if (!isPaused || seen != lastDrawn || window.HasLostPicture)
                window.Draw(stage);
            lastDrawn = seen;
        }

        stage.Quit();
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends a game that did not answer the first.
        context.Cancel = !isInterrupted;
        isInterrupted = true;
    });

    /// <summary>Keeps listening while it waits: where the mouse can only be sampled, that is what catches a quick click.</summary>
    private void WaitForNextFrame()
    {
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / FrameRate, Now);
        for (window.Pump(stage.Input); Now < nextFrameAt; window.Pump(stage.Input))
            Thread.Sleep(1);
    }
}
