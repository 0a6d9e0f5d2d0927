namespace Kordane.Desktop;

/// <param name="Offset">From the left end of its letter's baseline, in font sizes, with y running down.</param>
internal readonly record struct Glyph(ushort Id, Vector2 Offset);
