namespace Kordane.Game;

/// <summary>For a picture that is a part of a scene's artwork, which the engine draws like any other.</summary>
public sealed class SpriteeObserver : ImageObserver;
