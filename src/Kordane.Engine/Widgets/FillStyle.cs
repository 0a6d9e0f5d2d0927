namespace Kordane.Engine;

public enum FillStyle
{
    /// <summary>From the left edge.</summary>
    Straight,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}
