/*
 * Tints two shared materials from either the winning or the losing pair of colours, so backdrop
 * and glow change together.
 */
namespace Kordane.Game;

/// <summary>Colours the backdrop of a race's result.</summary>
public sealed class ColorBGWinLose : Component
{
    public required Material matBackground, matGlow;
    public Colour winBackground, loseBackground, winGlow, loseGlow;

    public void SetColor(bool winStatus) =>
        (matBackground.Tint, matGlow.Tint) = winStatus ? (winBackground, winGlow) : (loseBackground, loseGlow);
}
