namespace Kordane.Engine;

/// <summary>Swallows presses, as the body of a box does.</summary>
public sealed class Blocker : Control;
