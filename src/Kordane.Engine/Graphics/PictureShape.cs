namespace Kordane.Engine;

/// <param name="Path">SVG path data, with y running down from the picture's top left corner.</param>
/// <param name="StrokeWidth">Width of a line with round ends and joins; 0 fills the path (non-zero winding).</param>
/// <param name="Blur">Standard deviation of a soft edge; 0 is crisp.</param>
public sealed record PictureShape(string Path, Paint Paint, float StrokeWidth, float Blur, Matrix3x2 Placement);
