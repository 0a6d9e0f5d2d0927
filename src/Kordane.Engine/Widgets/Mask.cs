namespace Kordane.Engine;

/// <summary>Keeps what is below its object, drawing and presses alike, inside its upright rectangle.</summary>
public sealed class Mask : Widget;
