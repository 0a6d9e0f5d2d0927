namespace Kordane.Game;

/// <summary>A loading marker that hides once the picture that it waits for has come.</summary>
public sealed class AutoDisableMe : Component
{
    public required PictureView imageCheck;

    protected override void OnPhysicsStep()
    {
        if (imageCheck.Picture is not null)
            Owner.Hide();
    }
}
