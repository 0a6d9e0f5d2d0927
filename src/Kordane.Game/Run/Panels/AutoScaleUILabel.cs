namespace Kordane.Game;

/// <summary>Widens a label and its background with the length of the text.</summary>
public sealed class AutoScaleUILabel : Component
{
    public float widthStart = 100, widthPerUnit = 7;
    public required SceneObject background;

    private float deltaWidth;

    protected override void OnFirstFrame() => deltaWidth = background.Size.X - Owner.Size.X;

    protected override void OnFrame()
    {
        background.Size = background.Size with { X = widthStart + widthPerUnit * Owner.Get<Label>().Text.Length };
        Owner.Size = Owner.Size with { X = background.Size.X - deltaWidth };
    }
}
