namespace Kordane.Game;

/// <summary>What the hero is doing, which the chaser repeats.</summary>
public enum StatusHero
{
    idle,
    run,
    jump,
    down,
    left,
    right,
    fall,
    fallA,
    fallB,
    fallC,
}
