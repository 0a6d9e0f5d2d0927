namespace Kordane.Game;

/// <summary>Turns the speed lines to suit the shape of the screen.</summary>
public sealed class RotateParticleSpeed : Component
{
    public const float PortraitYaw = -135;

    private const float LandscapeYaw = -110, MiddleYaw = -120;

    public float numChange = 15;

    protected override void OnFrame()
    {
        var widthInHeights = MathF.Floor(Overlay.ScreenSize.X / Overlay.ScreenSize.Y);
        Owner.Angles = new(0, Math.Clamp(MiddleYaw - numChange + numChange * widthInHeights * 5 / 3, PortraitYaw, LandscapeYaw), 0);
    }
}
