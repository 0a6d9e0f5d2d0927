namespace Kordane.Game;

/// <summary>Scales a page to the screen's height, or to its width where the screen is so tall that the sides would be cut off.</summary>
public sealed class ScreenAdJustment(Vector2 screen) : Component
{
    private const float TallRatio = 2;

    protected override void OnFirstFrame()
    {
        var room = screen / Owner.Size;
        Owner.Scaled(screen.Y / screen.X >= TallRatio ? room.X : room.Y);
    }
}
