namespace Kordane.Game;

/// <summary>Marks the picture that is shown while the game starts. It has no behaviour.</summary>
public sealed class SplashManager : Component;
