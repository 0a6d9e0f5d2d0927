namespace Kordane.Desktop;

/// <param name="Position">From the window's top left corner.</param>
/// <param name="IsDown">The left button's new state, or null if the mouse only moved.</param>
internal readonly record struct MouseEvent(Vector2 Position, bool? IsDown);
