namespace Kordane.Desktop;

/// <param name="Width">In font sizes.</param>
internal readonly record struct TextLine(int Start, int End, float Width);
