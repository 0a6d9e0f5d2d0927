using Kordane.Content;
using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>The native window: it shows a stage and hands it the player's input. Only one can be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Kordane";

    /// <summary>Room for the title bar and a task bar.</summary>
    private const float DisplayShare = 0.9f;

    private const int SmallestWidth = 120, SmallestHeight = 200;

    private const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;

    private readonly Renderer renderer;
    private readonly InputReader reader = new();

    private GameWindow(bool smoothsAfterwards)
    {
        renderer = new(smoothsAfterwards);
        if (OperatingSystem.IsLinux())
            X11.WatchExposures();
    }

    public bool IsClosing { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Part of the window came back into view without its pixels, as it does where no compositor keeps them, and it must
    /// be drawn again although nothing in it has changed.
    /// </summary>
    public bool HasLostPicture { get; private set; }

    /// <param name="scale">Window pixels to a screen unit, where the display has room.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(float scale = 1)
    {
        CheckDisplay();
        NativeHeap.Tune();
        var size = Overlay.ScreenSize * scale;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Which renderer answers is known only once a window is open. On the processor, multisampling costs more than
        // all the rest of a frame, so it is asked for only on a graphics card, in a second window; elsewhere the
        // finished picture is smoothed. The library keeps the flags of the first window for the second.
        Raylib.SetConfigFlags(Flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        var isSoftware = GraphicsDriver.IsSoftware(GraphicsDriver.Name);
        if (!isSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        WindowIcon.Set(Artwork.WindowIcon);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        FitDisplay(size);
        return new(smoothsAfterwards: isSoftware);
    }

    /// <exception cref="StartupException">There is no display.</exception>
    public static void CheckDisplay()
    {
        if (OperatingSystem.IsLinux())
            X11.CheckDisplay();
    }

    /// <summary>Takes in what has happened to the window since the last call.</summary>
    public void Pump(Input input)
    {
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();
        HasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        HasLostPicture |= OperatingSystem.IsLinux() && X11.TakeExposures();
        reader.Read(input);
    }

    /// <summary>The size of the picture in pixels.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Shows the stage, unless the picture would be the same as the one on show.</summary>
    public void Draw(Stage stage)
    {
        if (renderer.Draw(stage, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), always: HasLostPicture))
            Raylib.SwapScreenBuffer();
        HasLostPicture = false;
    }

    /// <summary>Draws the stage into a PNG file.</summary>
    public void SaveScreenshot(Stage stage, string path)
    {
        renderer.Draw(stage, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), always: true);
        FrameBuffer.Save(path, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitDisplay(Vector2 size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = display * DisplayShare / size;
        if (Math.Min(room.X, room.Y) is not (> 0 and < 1 and var shrink))
            return;

        size *= shrink;
        var corner = Raylib.GetMonitorPosition(monitor) + (display - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
