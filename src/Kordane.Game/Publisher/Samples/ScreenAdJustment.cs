namespace Kordane.Game;

/// <summary>Scales a page to the screen's height, or to its width where a tall screen would cut off the sides.</summary>
public sealed class ScreenAdJustment(Vector2 screen) : Component
{
    private const float TallRatio = 2;

    protected override void OnFirstFrame()
    {
        var room = screen / Owner.Size;
        Owner.Scaled(screen.Y / screen.X >= TallRatio ? room.X : room.Y);
    }
}
