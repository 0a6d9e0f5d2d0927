using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>The native window: it shows a stage and hands it the player's input. Only one can be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Kordane";

    /// <summary>Room for the title bar and a task bar.</summary>
    private const float DisplayShare = 0.9f;

    private readonly Renderer renderer;

    private GameWindow() => renderer = new();

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>How many meshes and triangles the last frame drew.</summary>
    public (int Draws, int Triangles) MeshLoad => renderer.MeshLoad;

    /// <param name="scale">Window pixels to a screen unit, where the display has room.</param>
    public static GameWindow Open(float scale = 1)
    {
        var size = Overlay.ScreenSize * scale;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new();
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
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Render(Stage stage) => renderer.Draw(stage, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
