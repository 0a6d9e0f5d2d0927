namespace Kordane.Game;

/// <summary>Where the hero was, doing what, when the road had carried the world so far.</summary>
public readonly record struct Footstep(Vector3 Position, StatusHero Status, float Travelled);
