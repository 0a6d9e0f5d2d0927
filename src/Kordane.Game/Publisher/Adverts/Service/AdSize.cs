namespace Kordane.Game;

/// <summary>In screen units.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    public static readonly AdSize Banner = new(468, 60);
    public static readonly AdSize MediumRectangle = new(300, 250);
}
