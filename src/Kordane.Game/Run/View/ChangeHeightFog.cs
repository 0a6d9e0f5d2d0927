namespace Kordane.Game;

/// <summary>Draws the fog in and fades the skyline as the balloon rises, so that the change of place is not seen.</summary>
public sealed class ChangeHeightFog : Component
{
    public float maxHeight = 50;

    // Where the fog starts and ends: on the ground, and at its closest.
    public Vector2 fogOrigin = new(70, 130), fogMinValue = new(0, 30);

    public required Material matBGFakeCity;
    public Colour colorOrigin = Colour.White;

    public void ResetValue() => Apply(fogOrigin, colorOrigin);

    protected override void OnPhysicsStep()
    {
        if (!Modules.mainCharacter.Exists() || Modules.statusGame != StatusGame.flyScene)
            return;

        var clearness = 1 - Modules.mainCharacter.Position.Y / maxHeight;
        Apply(Vector2.Max(fogMinValue, fogOrigin * clearness), colorOrigin.WithAlpha(Math.Clamp(clearness, 0, 1)));
    }

    private void Apply(Vector2 fog, Colour backdrop)
    {
        var atmosphere = Owner.Get<Camera>().Atmosphere;
        (atmosphere.FogStart, atmosphere.FogEnd, matBGFakeCity.Tint) = (fog.X, fog.Y, backdrop);
    }
}
