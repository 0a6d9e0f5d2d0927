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

    private readonly Renderer renderer = new();
    private readonly InputReader reader = new();

    private GameWindow() { }

    public bool IsClosing { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <param name="scale">Window pixels to a screen unit, where the display has room.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(float scale = 1)
    {
        CheckDisplay();
        var size = Overlay.ScreenSize * scale;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        WindowIcon.Set(Artwork.WindowIcon);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        FitDisplay(size);
        return new();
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
        reader.Read(input);
    }

    public void Draw(Stage stage)
    {
        Render(stage);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the stage into a PNG file.</summary>
    public void SaveScreenshot(Stage stage, string path)
    {
        Render(stage);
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

    private void Render(Stage stage) => renderer.Draw(stage, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
