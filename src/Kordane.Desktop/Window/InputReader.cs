using System.Collections.Concurrent;
using Raylib_cs;

namespace Kordane.Desktop;

/// <summary>Turns the mouse into the game's finger, and the keyboard into its back key and typing.</summary>
internal sealed class InputReader
{
    private readonly ConcurrentQueue<MouseEvent>? watchedMouse = OperatingSystem.IsLinux() ? X11.WatchMouse() : null;
    private Vector2 pointer;
    private bool isDown;

    /// <summary>Reports what the window library's last poll found.</summary>
    public void Read(Input input)
    {
        if (watchedMouse is null)
            Report(new(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left)), input);
        while (watchedMouse is not null && watchedMouse.TryDequeue(out var next))
            Report(next, input);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Wheel(notches);
        ReadKeys(input);
    }

    private static void ReadKeys(Input input)
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            if (character <= char.MaxValue)
                input.Type((char)character);
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (key == KeyboardKey.Escape)
                input.Back();
            else if (key == KeyboardKey.Backspace)
                input.Type('\b');
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Type('\b');
    }

    private void Report(MouseEvent mouse, Input input)
    {
        var height = Raylib.GetScreenHeight();
        var view = Viewport.Within(Raylib.GetScreenWidth(), height);
        var point = view.ToScreen(mouse.Position with { Y = height - mouse.Position.Y });
        if (point != pointer)
            input.Move(pointer = point);
        if (mouse.IsDown is not { } down || down == isDown)
            return;

        // A widget that waits off the screen must not take a press on the bars beside the view.
        isDown = down;
        if (!down)
            input.Release();
        else if (point == Vector2.Clamp(point, Vector2.Zero, Overlay.ScreenSize))
            input.Press(point);
    }
}
