namespace Kordane.Game;

/// <summary>The power-ups that can be made to last longer.</summary>
public enum Upgrade
{
    Jetpack,
    Sneaker,
    Magnet,
    Multiplier,
    Hoverbike,
    Hoverboard,
}
